using static Duskhold.Game.Tests.Yard;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>What the attack key does, with an enemy locked and without.</summary>
public sealed class AttackKeyTests
{
    const int PetrolBomb = 606021;
    const int Shotgun = 606012;

    /// <summary>
    /// An enemy in plain sight but beyond the reach of the searches used to be answered with "No target", as if there
    /// were none; it is out of reach, and the toast says so and how to go for it. One whose drawing only touches the
    /// camera's view from past the edge of the screen cannot be clicked, and is none; so is one that lies under the
    /// minimap and the clock, as one does nine metres east of the hero.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, null)]
    [InlineData(7f, -3f, "OUT_OF_REACH")]
    [InlineData(9f, 0f, "NO_TARGET")]
    [InlineData(null, 0f, "NO_TARGET")]
    [InlineData(0f, 11f, "NO_TARGET")]
    [InlineData(-9f, -3f, "NO_TARGET")]
    public void TheKeyGoesForAnEnemyInReachAndTellsOneOutOfReachFromNone(float? east, float north, string? toast)
    {
        using var yard = new Yard();
        if (east is { } away)
            Assert.True(yard.Place(Zombie, away, north, yaw: 90).IsVisible);

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        string? expected = toast switch
        {
            "OUT_OF_REACH" => GameText.OUT_OF_REACH,
            "NO_TARGET" => GameText.NO_TARGET,
            _ => null,
        };
        Assert.Equal(expected, yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null);
        Assert.Equal(toast == null, TheHero.GetAction() is ActionClickZombie);
    }

    /// <summary>
    /// A gun goes for an enemy beyond its range by walking the hero up to it, which a player who pressed to fire took
    /// for a key gone wrong: the screen says why he walks, whether the enemy was locked or only in view. Within range,
    /// or with a blade, whose every blow starts with a walk, nothing is said.
    /// </summary>
    [Theory]
    [InlineData(Shotgun, 7f, -3f, false, true)]
    [InlineData(Shotgun, 7f, -3f, true, true)]
    [InlineData(Shotgun, 4f, -2f, false, false)]
    [InlineData(Pistol, 7f, -3f, true, false)]
    [InlineData(Machete, 2.5f, 0f, false, false)]
    public void AGunThatTheKeySendsWalkingAtAnEnemyOutOfItsRangeSaysSo(
        int weapon,
        float east,
        float north,
        bool locked,
        bool toldOfIt
    )
    {
        using var yard = new Yard();
        ArmLoaded(yard, weapon);
        var target = yard.Place(Zombie, east, north, yaw: 270);
        target.SetAI("");
        if (locked)
            TheHero.focus = target;

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        Assert.Equal(
            toldOfIt ? GameText.CLOSING_IN : null,
            yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null
        );
        Assert.IsAssignableFrom<ActionAssault>(TheHero.GetAction());
        yard.Box.Until(() => target.hp < target.roleData!.hp, seconds: 6);
    }

    /// <summary>
    /// The attack key asks whether an enemy is in view, and each one on the screen is looked for under the HUD's panels,
    /// by its feet, its body and its eyes: the asking makes no garbage, however often the key is pressed.
    /// </summary>
    [Fact]
    public void AskingWhetherAnEnemyIsInViewMakesNoGarbage()
    {
        using var yard = new Yard();
        Assert.True(yard.Place(Zombie, 7, -3, yaw: 90).IsVisible);
        Assert.True(LevelBuilder.instance.HasEnemyInView());

        var garbage = new Garbage();
        for (int i = 0; i < 20; i++)
        {
            garbage.Begin();
            LevelBuilder.instance.HasEnemyInView();
            garbage.End();
        }

        Assert.Equal(0, garbage.Bytes);
        Assert.NotEqual(0, garbage.Counted);
    }

    /// <summary>
    /// A zombie five metres off beyond a wall. A gun would reach it but for the wall, and its key said "Out of reach"
    /// of one well within its range; it says that no line is clear. A blade's key still says out of reach.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyTellsAGunThatAWallStandsInTheWay(bool gun)
    {
        using var yard = new Yard(Walled.Value);
        if (gun)
        {
            var row = ThingManager.GetWeaponData(Pistol)!;
            ThingManager.AddThings(new Thing(Pistol, 1, 0, row.durable, Thing.InBag, bullets: row.maxBullet));
            ThingManager.UseThing(ThingManager.GetBagThing(Pistol)!, equip: 1);
        }
        yard.Box.Step(30);
        Assert.True(yard.Place(Zombie, 0, 5, yaw: 180).IsVisible);

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        Assert.Equal(gun ? GameText.NO_CLEAR_LINE : GameText.OUT_OF_REACH, yard.Box.TextOf("Toast2"));
        Assert.IsNotType<ActionClickZombie>(TheHero.GetAction());
    }

    /// <summary>
    /// In a close crowd one claw follows another, and a press made while the hero reels from one used to bring no shot
    /// and no word, so that the gun seemed to have failed. The press is kept for when he is steady, and the screen says
    /// so.
    /// </summary>
    [Fact]
    public void APressWhileTheHeroReelsSaysSoAndFiresOnceHeIsSteady()
    {
        using var yard = new Yard();
        var row = ThingManager.GetWeaponData(Pistol)!;
        ThingManager.AddThings(new Thing(Pistol, 1, 0, row.durable, Thing.InBag, bullets: 12));
        ThingManager.UseThing(ThingManager.GetBagThing(Pistol)!, equip: 1);
        yard.Box.Step(30);
        var zombie = yard.PlaceDummy(north: 2);
        TheHero.AddAction(TheHero.Get<ActionBeaten>(zombie, null));
        yard.Box.Step(2);
        Assert.IsType<ActionBeaten>(TheHero.GetAction());

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        Assert.Equal(GameText.REELING, yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null);
        yard.Box.Until(() => TheHero.weapon.bulletCount < 12, seconds: 3);
    }

    /// <summary>
    /// A player who hammers the key through a fight is told that the hero reels at every press, and each toast used to
    /// be a fresh copy of its layout, built anew while the last one waited out its time: garbage at every press.
    /// </summary>
    [Fact]
    public void PressesWhileTheHeroReelsMakeNoGarbage()
    {
        using var yard = new Yard();
        var zombie = yard.PlaceDummy(north: 2);
        KeyEvent[] press = [new(Key.Space, IsDown: true), new(Key.Space, IsDown: false)];
        // The first press makes the toast, and the first that shows it again sets up what doing so needs.
        var garbage = new Garbage(settling: 2);
        while (garbage.Counted < 3)
        {
            TheHero.AddAction(TheHero.Get<ActionBeaten>(zombie, null));
            yard.Box.Step(2);
            Assert.IsType<ActionBeaten>(TheHero.GetAction());
            garbage.Begin();
            foreach (var key in press)
                Controls.Send(key);
            yard.Box.Step(2);
            garbage.End();
            Assert.Equal(GameText.REELING, yard.Box.TextOf("Toast2"));
        }

        Assert.Equal(0, garbage.Bytes);
        Assert.Single(UIManager.GetCanvas().Children, toast => toast.Name == "Toast2");
    }

    /// <summary>
    /// An enemy that goes where the hero cannot follow, here into a sealed closet, used to leave him at the end of his
    /// way for good, with the walking keys passed over for as long as they were held on the course of the attack, as
    /// the keys that ordered it. The approach gives up and says so, and the same keys take him on.
    /// </summary>
    [Fact]
    public void AnApproachThatCannotGoOnGivesUpAndTheKeysHeldOnItsCourseTakeTheHeroOn()
    {
        using var yard = new Yard();
        var hands = new Hands(yard.Box);
        var zombie = yard.PlaceDummy(north: 2);
        hands.Hold(PlayerStateView.ChordToward(zombie.pos - TheHero.pos));
        yard.Box.Step(3);
        yard.Box.Press(Key.Space);
        yard.Box.Step(2);
        Assert.IsType<ActionClickZombie>(TheHero.GetAction());

        zombie.SetPosition(Closet, Quaternion.Identity);
        bool said = false;
        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            yard.Box.Step();
            said |= yard.Box.Shows("Toast2") && yard.Box.TextOf("Toast2") == GameText.CANNOT_REACH;
        }
        var from = TheHero.pos;
        yard.Box.StepSeconds(1);

        Assert.True(said, "nothing said that the enemy cannot be reached");
        Assert.IsType<ActionHandMove>(TheHero.GetAction());
        Assert.True(Vector3.Distance(from, TheHero.pos) > 1, $"the keys took the hero from {from} to {TheHero.pos}");
    }

    /// <summary>
    /// A zombie that stands with its toes over the legs of the body in the hospital's lobby is struck from every side.
    /// A blow's way used to be measured to the point under its feet, which the body covers, so the hero stopped beside
    /// it and stood there, never striking, while the keys held on his way were passed over.
    /// </summary>
    [Theory]
    [InlineData(11.6f, 15.9f)]
    [InlineData(9.1f, 13.4f)]
    [InlineData(9.8f, 11.6f)]
    [InlineData(11.6f, 10.9f)]
    public void TheKeyStrikesAZombieWithItsToesOverALyingBody(float east, float north)
    {
        const string Lobby = "Hospital_203010";
        using var box = Sandbox.In(Lobby, 204101, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        box.StepSeconds(1);
        var origin = AreaPlan.Of(Lobby)[LevelBuilder.instance.roomID].Origin;
        var zombie = LevelBuilder.instance.CreateEnemy(
            Zombie,
            origin + new Vector3(11.6f, 0, 13.4f),
            Quaternion.Identity
        )!;
        (zombie.stillOrRandomMove, zombie.hp) = (true, 100_000);
        zombie.SetAI("");
        Player.Instance.Trans(origin + new Vector3(east, 0, north));
        box.Step();
        Assert.True(Player.Instance.Raycast(zombie, eyeSee: false), "the body does not cover the zombie's feet");

        new Hands(box).Hold(PlayerStateView.ChordToward(zombie.pos - Player.Instance.pos));
        box.Step(3);
        box.Press(Key.Space);
        box.Until(() => zombie.hp < 100_000, seconds: 4);
    }

    /// <summary>
    /// A locked enemy on the far side of a wall used to send the hero round the wall's end, into whatever else stood
    /// there, with a gun or a bomb in hand as with a blade; the key now says that the wall is in the way, and he stays.
    /// One in the open, within a gun's or a bomb's range, is shot at or has the bomb thrown at it from where he stands.
    /// </summary>
    [Theory]
    [InlineData(Pistol, true)]
    [InlineData(PetrolBomb, true)]
    [InlineData(Machete, true)]
    [InlineData(Pistol, false)]
    [InlineData(PetrolBomb, false)]
    public void ALockedEnemyBehindAWallIsNotGoneRoundToAndOneInTheOpenIsHitFromWhereTheHeroStands(
        int weapon,
        bool behindTheWall
    )
    {
        using var yard = new Yard(Walled.Value);
        var held = ArmLoaded(yard, weapon);
        int unused = held.count * held.durable;
        var target = behindTheWall ? yard.PlaceDummy(north: 5) : yard.Place(Zombie, 5, 0, yaw: 270);
        (target.hp, target.stillOrRandomMove) = (100_000, true);
        target.SetAI("");
        TheHero.focus = target;

        yard.Box.Press(Key.Space);
        bool said = yard.Box.Shows("Toast2") && yard.Box.TextOf("Toast2") == GameText.BEHIND_WALL;
        yard.Box.StepSeconds(3);

        Assert.Equal(behindTheWall, said);
        Assert.True(Vector3.Distance(Middle, TheHero.pos) < 0.1f, $"the hero went to {TheHero.pos}");
        Assert.Equal(behindTheWall, held.count * held.durable == unused);
        Assert.Equal(behindTheWall, target.hp == 100_000);
    }

    /// <summary>
    /// The one locked on to is behind a wall while another claws at the hero. The key used to say only that the wall
    /// was in the way, press after press, and the shotgun never fired while the claws took her life; it goes for the
    /// one at hand, and the lock moves to it.
    /// </summary>
    [Theory]
    [InlineData(Shotgun)]
    [InlineData(Machete)]
    public void WithTheLockedOneBehindAWallTheKeyStrikesTheOneClawingTheHero(int weapon)
    {
        using var yard = new Yard(Walled.Value);
        ArmLoaded(yard, weapon);
        var walledOff = yard.PlaceDummy(north: 5);
        walledOff.stillOrRandomMove = true;
        TheHero.focus = walledOff;
        var clawing = yard.Place(Zombie, 0.3f, -1.3f, yaw: 0);
        (clawing.stillOrRandomMove, clawing.haveSeenPlayer) = (false, true);
        int life = clawing.hp;

        yard.Box.Press(Key.Space);
        yard.Box.Until(() => clawing.hp < life, seconds: 2);

        Assert.Same(clawing, TheHero.focus);
        Assert.Equal(100_000, walledOff.hp);
    }

    /// <summary>
    /// The motel's drinks machine, and the end of a wall by a doorway in the hospital, stood across the line from the
    /// hero's eyes to a locked enemy a few steps round it, and the key said that a wall was in the way. Where the way
    /// round is short, he goes round and strikes or shoots, with a blade as with a gun; the far side of a long wall
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(Machete)]
    [InlineData(Pistol)]
    public void ALockedEnemyAStepRoundAPillarIsGoneRoundTo(int weapon)
    {
        using var yard = new Yard(Pillared.Value);
        ArmLoaded(yard, weapon);
        var target = yard.PlaceDummy(north: 5);
        (target.hp, target.stillOrRandomMove) = (100_000, true);
        target.SetAI("");
        TheHero.focus = target;
        Assert.True(TheHero.Raycast(target, eyeSee: true), "the pillar is not in the way");

        yard.Box.Press(Key.Space);
        string? said = yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null;
        yard.Box.Until(() => target.hp < 100_000, seconds: 4);

        Assert.NotEqual(GameText.BEHIND_WALL, said);
    }

    /// <summary>The yard with a pillar two and a half metres north of the middle.</summary>
    static readonly Lazy<ContentLibrary> Pillared = new(() =>
        Sandbox.ContentWith(Files[0], (Files[1].Item1, Files[1].Item2 + "\nprops: [pillar 10 12.5]\n"))
    );

    /// <summary>
    /// A press just before or after the key that changes weapons used to walk the hero on by the reach of the blade he
    /// was putting away; the bomb coming into his hand is thrown from where he stands when both keys are in.
    /// </summary>
    [Theory]
    [InlineData(Key.X, Key.Space)]
    [InlineData(Key.Space, Key.X)]
    public void APressAsTheWeaponsChangeHandsWaitsForTheOneComing(Key first, Key then)
    {
        using var yard = new Yard();
        Arm(Machete, slot: 1);
        var bombs = Arm(PetrolBomb, slot: 2, count: 3);
        var target = yard.PlaceDummy(north: 6);
        TheHero.focus = target;

        yard.Box.Press(first);
        yard.Box.Step(2);
        var from = TheHero.pos;
        yard.Box.Press(then);
        yard.Box.StepSeconds(3);

        Assert.Equal(PetrolBomb, TheHero.weapon.itemID);
        Assert.Equal(2, bombs.count);
        float walked = Vector3.Distance(from, TheHero.pos);
        Assert.True(walked < 0.1f, $"the hero walked {walked} m after the second key");
    }

    /// <summary>
    /// A blow that lands just after a shot leaves the gun short of its cooldown, and a press in the reel that follows
    /// was dropped for that while the screen said that it would be taken once the hero stood again.
    /// </summary>
    [Fact]
    public void APressInAReelJustAfterAShotFiresOnceTheHeroIsSteady()
    {
        using var yard = new Yard();
        var held = ArmLoaded(yard, Pistol);
        var target = yard.PlaceDummy(north: 1.5f);
        TheHero.focus = target;
        yard.Box.Press(Key.Space);
        yard.Box.Until(() => TheHero.GetAction() is ActionPrepare);
        int loaded = held.bullets;

        TheHero.Beaten(target, Skill.Get(target, 1));
        Assert.False(TheHero.weapon.isCoolDown());
        yard.Box.Step(2);
        yard.Box.Press(Key.Space);

        Assert.Equal(GameText.REELING, yard.Box.TextOf("Toast2"));
        yard.Box.Until(() => held.bullets < loaded, seconds: 3);
    }

    /// <summary>
    /// The hero cuts down the enemy he locked on to, and a second one claws at him from behind while the first still
    /// falls. The lock on the body used to keep the key from looking for any other, and the key said "Out of reach"
    /// with the claws in his back.
    /// </summary>
    [Fact]
    public void AZombieClawingFromBehindIsStruckWhileTheLockedOneFalls()
    {
        using var yard = new Yard();
        Arm(Machete);
        yard.Box.Step(30);
        var first = yard.PlaceDummy(north: 1.2f);
        first.hp = 1;
        TheHero.focus = first;
        yard.Box.Press(Key.Space);
        yard.Box.Until(() => !first.Alive, seconds: 3);
        var second = yard.Place(Zombie, 0, -1, yaw: 0);
        (second.stillOrRandomMove, second.hp) = (false, 100_000);
        yard.Box.Until(() => TheHero.GetAction() is ActionBeaten, seconds: 3);
        yard.Box.Until(() => TheHero.GetAction() is not ActionBeaten, seconds: 3);
        Assert.Same(first, TheHero.focus);

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        Assert.False(yard.Box.Shows("Toast2"), yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : "");
        yard.Box.Until(() => second.hp < 100_000, seconds: 3);
    }

    /// <summary>
    /// A click on an enemy only locks on to it: the hero stays where he is until the attack key sends him at it, and a
    /// walk that followed the click would take him into a group before the player chose to go.
    /// </summary>
    [Fact]
    public void AClickOnAnEnemyLocksWithoutAWalkAndTheKeyThenGoesForIt()
    {
        using var yard = new Yard();
        Arm(Machete);
        var target = yard.PlaceDummy(north: 5);
        yard.Box.StepSeconds(1);
        var body = Camera.Viewer!.WorldToScreen(target.EffectAnchor(Role.EFFECT_POS_BODY).Position);

        yard.Box.Click(new Vector2(body.X, body.Y));
        yard.Box.StepSeconds(1);

        Assert.Same(target, TheHero.focus);
        Assert.True(Vector3.Distance(Middle, TheHero.pos) < 0.05f, $"the click took the hero to {TheHero.pos}");
        yard.Box.Press(Key.Space);
        yard.Box.Until(() => target.hp < 100_000, seconds: 4);
    }

    /// <summary>
    /// A gun is aimed from the shoulder, over a bench or a body on the floor, but the key's search for a target looked
    /// for a line from the feet up: with a bench between, a zombie that the gun had in its sights was "out of reach",
    /// and the presses at it as it came fired nothing. The search takes whatever the weapon in hand would strike.
    /// </summary>
    [Fact]
    public void TheKeyFiresAtAZombieBeyondABenchThatTheGunAimsOver()
    {
        using var box = Sandbox.In("Hospital_203014", story: false);
        box.Step(10);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.DestroyEnemy("");
        var row = ThingManager.GetWeaponData(Pistol)!;
        ThingManager.AddThings(new Thing(Pistol, 1, 0, row.durable, Thing.InBag, bullets: row.maxBullet));
        ThingManager.UseThing(ThingManager.GetBagThing(Pistol)!, equip: 1);
        var (stand, beyond) = (new Vector3(7.83f, TheHero.pos.Y, -2.53f), new Vector3(11.33f, TheHero.pos.Y, -2.53f));
        TheHero.Trans(stand, Quaternion.LookRotation(beyond - stand));
        var zombie = LevelBuilder.instance.CreateEnemy(Zombie, beyond, Quaternion.LookRotation(stand - beyond))!;
        zombie.SetAI("");
        box.Step(30);
        Assert.True(TheHero.Raycast(beyond - stand), "nothing stands between the hero's feet and the zombie");

        box.Press(Key.Space);
        box.Until(() => TheHero.weapon.bulletCount < row.maxBullet, seconds: 2);

        Assert.NotEqual(GameText.OUT_OF_REACH, box.Shows("Toast2") ? box.TextOf("Toast2") : null);
    }

    /// <summary>
    /// A player fires again as soon as he sees the shot go, while the gun still kicks and before it is ready: that
    /// press brings no shot, since a gun fires once a press and no faster than it allows, and it used to bring no word
    /// either, so that four presses at a person's quick pace made two shots and seemed half lost. The screen says that
    /// the gun is not ready; the next press, once it is, fires.
    /// </summary>
    [Fact]
    public void APressAsTheGunStillKicksIsToldThatItIsNotReadyAndTheNextOneFires()
    {
        using var yard = new Yard();
        var held = ArmLoaded(yard, Pistol);
        yard.PlaceDummy(north: 3);
        int loaded = held.bullets;
        yard.Box.Press(Key.Space);
        yard.Box.Until(() => TheHero.GetAction() is ActionAttackCannotBreak, seconds: 1);
        Assert.False(TheHero.weapon.isCoolDown());

        yard.Box.Press(Key.Space);

        Assert.Equal(GameText.NOT_READY_YET, yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null);
        yard.Box.StepSeconds(1);
        Assert.Equal(1, loaded - held.bullets);
        yard.Box.Press(Key.Space);
        yard.Box.Until(() => loaded - held.bullets == 2, seconds: 1);
    }

    /// <summary>
    /// The key goes for the locked enemy before any other, and one locked across the room sent the hero walking off
    /// while a zombie at hand clawed at him, with nothing to say why. The screen says so, and what to do instead; with
    /// none at hand, the walk to the locked one needs no word.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkToTheLockedOneAwayFromAZombieAtHandSaysWhy(bool oneAtHand)
    {
        using var yard = new Yard();
        ArmLoaded(yard, Machete);
        var locked = yard.PlaceDummy(north: 7);
        TheHero.focus = locked;
        if (oneAtHand)
        {
            var near = yard.PlaceDummy(north: -1.2f, yaw: 0);
            near.haveSeenPlayer = true;
            Assert.True(near.IsFighting());
        }

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        Assert.IsType<ActionClickZombie>(TheHero.GetAction());
        Assert.Equal(
            oneAtHand ? GameText.LOCKED_ON_ELSEWHERE : null,
            yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null
        );
    }

    /// <summary>
    /// A claw lands a frame or two after the press, as the shot leaves. The gun's clip makes the shot unbreakable a
    /// moment before it fires, and a claw that fell in that moment broke it off all the same: no shot, no word, and
    /// nothing kept for after the reel. The shot goes off, whenever in those frames the claw lands.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AClawAsTheShotLeavesDoesNotSwallowIt(int framesAfter)
    {
        using var yard = new Yard();
        var held = ArmLoaded(yard, Pistol);
        var zombie = yard.PlaceDummy(north: 1.2f);
        int loaded = held.bullets;

        Controls.Send(new KeyEvent(Key.Space, IsDown: true));
        for (int frame = 0; frame < framesAfter; frame++)
        {
            yard.Box.Step();
            if (frame == 0)
                Controls.Send(new KeyEvent(Key.Space, IsDown: false));
        }
        TheHero.Beaten(zombie, Skill.Get(zombie, 1));

        yard.Box.Until(() => held.bullets < loaded, seconds: 2);
    }

    /// <summary>
    /// The hero reloads, a claw makes him reel, and the player presses in the reel, told that the hero strikes once he
    /// is steady. The reel ended before the reload, and took the press that waited behind it along: the reload ended
    /// and no shot came. It comes once the gun is loaded.
    /// </summary>
    [Fact]
    public void APressInAReelThatEndsDuringAReloadFiresOnceTheGunIsLoaded()
    {
        using var yard = new Yard();
        var held = Arm(Pistol);
        Give(PistolRounds, 24);
        yard.Box.Step(30);
        var zombie = yard.PlaceDummy(north: 1.2f);

        yard.Box.Press(Key.R);
        Assert.IsType<ActionHandReload>(TheHero.parellelAction);
        TheHero.Beaten(zombie, Skill.Get(zombie, 1));
        yard.Box.Press(Key.Space);
        Assert.Equal(GameText.REELING, yard.Box.TextOf("Toast2"));
        yard.Box.Until(() => TheHero.GetAction() is not ActionBeaten, seconds: 2);
        Assert.NotNull(TheHero.parellelAction);

        yard.Box.Until(() => zombie.hp < 100_000, seconds: 3);
        Assert.Equal(ThingManager.GetWeaponData(Pistol)!.maxBullet - 1, held.bullets);
    }

    /// <summary>
    /// A zombie with its back to a wall, at point blank or two steps off. The gun's line used to run on past it by the
    /// length of the arm that holds it, into the wall, and the shot was refused: at two steps the key said "Out of
    /// reach" and fired nothing, and nearer in the hero walked into its arms before he fired.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(2f)]
    public void TheGunFiresFromWhereTheHeroStandsAtAZombieWithItsBackToAWall(float away)
    {
        const float AtTheWall = 8.6f;
        using var yard = new Yard();
        var held = ArmLoaded(yard, Pistol);
        var zombie = yard.PlaceDummy(north: AtTheWall);
        var stand = Middle + new Vector3(0, 0, AtTheWall - away);
        TheHero.Trans(stand, Quaternion.LookRotation(zombie.pos - stand));
        yard.Box.Step(2);
        Assert.True(
            Collisions.Raycast(zombie.pos + Vector3.Up, Vector3.Forward, out _, 1, Layers.BuildingMask),
            "the zombie stands with its back to the wall"
        );

        yard.Box.Press(Key.Space);
        yard.Box.Until(() => held.bullets < ThingManager.GetWeaponData(Pistol)!.maxBullet, seconds: 1);

        Assert.True(Vector3.Distance(stand, TheHero.pos) < 0.1f, $"the hero walked to {TheHero.pos}");
    }

    /// <summary>The weapon in the first slot, with a full magazine where it takes one.</summary>
    static Thing ArmLoaded(Yard yard, int weapon)
    {
        var held = Arm(weapon, count: weapon == PetrolBomb ? 3 : 1);
        if (ThingManager.GetWeaponData(weapon)!.maxBullet > 0)
        {
            Give(ThingManager.GetWeaponData(weapon)!.consumeItemID, ThingManager.GetWeaponData(weapon)!.maxBullet);
            yard.Box.Press(Key.R);
            yard.Box.Until(() => TheHero.parellelAction == null);
        }
        yard.Box.Step(30);
        return held;
    }
}
