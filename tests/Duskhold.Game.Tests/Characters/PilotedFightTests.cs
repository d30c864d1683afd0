using static Duskhold.Game.Tests.Yard;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>Fights as a player has them: with keys and clicks alone.</summary>
public sealed class PilotedFightTests
{
    const int Ripper = 100015;
    const int PipeBomb = 606022;
    const int PetrolBomb = 606021;
    const int Shotgun = 606012;
    const int Shells = 606013;

    /// <summary>
    /// A fight as a person has it on Normal: the hospital's dead walk up to a hero who stands his ground, and he starts
    /// on the key a moment after the first is a step away, then presses it twice a second. One is cut down with most
    /// of his life left, with the knife as with the heavier blades; two at once leave him standing.
    /// </summary>
    [Theory]
    [InlineData(Dagger, 1, 1, 80)]
    [InlineData(Dagger, 2, 1, 80)]
    [InlineData(NailBat, 1, 1, 80)]
    [InlineData(Machete, 2, 1, 80)]
    [InlineData(Dagger, 1, 2, 50)]
    [InlineData(Dagger, 2, 2, 50)]
    public void APersonAtTheKeyWinsAFaceToFaceFight(int blade, int hero, int dead, float lifeLeft)
    {
        const int Patient = 100350;
        float left = StagedFight(
            blade,
            hero,
            [.. Enumerable.Repeat(Patient, dead)],
            reaction: 0.4f,
            between: 0.5f,
            firstEast: 0
        );

        Assert.True(left >= lifeLeft, $"{left} of the hero's life is left");
    }

    /// <summary>
    /// Two or three of the Smith hospital's dead reach a hero together, as they do on its upper floor, and the player
    /// looks at the screen before each press: the first a second after the first of them is a step away, the next
    /// every second and a half. With any of the arms that a player has there he comes out of it standing, if the worse
    /// for it; their claws used to come so thick that three took well over half of his life from one with the knife.
    /// </summary>
    [Theory]
    [InlineData(Dagger, 2, 75)]
    [InlineData(Dagger, 3, 55)]
    [InlineData(Machete, 3, 59)]
    [InlineData(Pistol, 3, 59)]
    public void APersonWhoLooksBeforeEachPressOutlivesTheHospitalsDeadTwoOrThreeAtOnce(
        int weapon,
        int dead,
        float lifeLeft
    )
    {
        int[] ward = [100350, 100349, 100351];

        float left = StagedFight(weapon, 1, ward[..dead], reaction: 1, between: 1.5f, firstEast: -1.5f);

        // Still a fight that costs him: a tenth of his life at the least.
        Assert.InRange(left, lifeLeft, 90);
    }

    /// <summary>
    /// Each kind of the dead that the hospital's east wing holds, met with one of its patients, by a player who looks
    /// before each press: the first a second after the first of them is a step away, the next every second and a half.
    /// He comes out of it with two thirds of his life at the least, whatever he fights with, and still the worse for it.
    /// The wing had the city's ripper, which bounded at him faster than he could back off sneaking and tore at him half
    /// as often again as its neighbours clawed: with a patient beside it, it took half of his life.
    /// </summary>
    [Theory]
    [InlineData(Dagger)]
    [InlineData(Machete)]
    [InlineData(Pistol)]
    public void EachOfTheEastWingsDeadWithAPatientBesideItLeavesAPersonTwoThirdsOfHisLife(int weapon)
    {
        const int Patient = 100350;
        var kinds = new SortedSet<int>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var box = Sandbox.In("Hospital_203010", 204104, options: new() { Seed = seed });
            kinds.UnionWith(Pilot.Enemies.Select(enemy => enemy.roleData!.id));
        }
        kinds.Remove(Patient);
        Assert.NotEmpty(kinds);

        var left = kinds.ToDictionary(
            kind => kind,
            kind => StagedFight(weapon, 1, [Patient, kind], reaction: 1, between: 1.5f, firstEast: -1.5f)
        );

        Assert.All(left, fight => Assert.InRange(fight.Value, 65, 90));
    }

    /// <summary>
    /// Every blow of the hospital's upper floor, its claws, its ripper's and its fat one's, hits harder on the harder
    /// difficulties than on Normal, as the blows of the city's dead do; an attack without rows of its own there would
    /// fall back on Normal's.
    /// </summary>
    [Fact]
    public void TheUpperFloorsBlowsHitHarderOnTheHarderDifficulties()
    {
        var blows = new SortedSet<int>();
        foreach (int room in (int[])[204103, 204104])
            for (int seed = 1; seed <= 6; seed++)
            {
                using var box = Sandbox.In("Hospital_203010", room, options: new() { Seed = seed });
                blows.UnionWith(Pilot.Enemies.SelectMany(enemy => enemy.roleData!.skills));
            }
        float[] Attacks(int difficulty)
        {
            using var box = Sandbox.In("Hospital_203010", 204104, options: new() { Difficulty = difficulty });
            var table = ResManager.Instance.GetData<Skills>();
            return [.. blows.Select(id => table.GetSkillData(id)!.attack)];
        }

        var normal = Attacks(PlayerData.Difficulty_Normal);
        foreach (int difficulty in (int[])[PlayerData.Difficulty_Normal + 1, PlayerData.Difficulty_Hell])
        {
            var harder = Attacks(difficulty);
            Assert.All(
                blows.Index(),
                blow => Assert.True(harder[blow.Index] > normal[blow.Index], $"blow {blow.Item}")
            );
        }
    }

    /// <summary>
    /// The dead walk up to a hero who stands his ground, side by side from so far east of him, and he starts on the attack key so long after
    /// the first is a step away, then presses it again and again so far apart; gives the life that he has left once
    /// they all lie dead.
    /// </summary>
    static float StagedFight(int weapon, int hero, int[] dead, float reaction, float between, float firstEast)
    {
        const float AStep = 1.6f;
        using var yard = new Yard(hero: hero);
        Arm(weapon);
        if (ThingManager.GetWeaponData(weapon)!.maxBullet > 0)
        {
            Give(PistolRounds, 24);
            yard.Box.Press(Pilot.ReloadKey);
            yard.Box.Until(() => TheHero.parellelAction == null);
        }
        yard.Box.Step(30);
        var zombies = dead.Select((id, i) => yard.Place(id, firstEast + i * 1.5f, 5 + i * 0.5f, yaw: 180)).ToList();
        zombies.ForEach(zombie => (zombie.stillOrRandomMove, zombie.haveSeenPlayer) = (false, true));
        int pace = (int)(between * Clock.FramesPerSecond);
        int? firstPress = null;

        for (int frame = 0; frame < 40 * Clock.FramesPerSecond && zombies.Exists(z => z.Alive); frame++)
        {
            bool near = zombies.Exists(z => z.Alive && (z.pos - TheHero.pos).Flat.Length() < AStep);
            firstPress ??= near ? frame + (int)(reaction * Clock.FramesPerSecond) : null;
            if (frame >= firstPress && (frame - firstPress) % pace == 0)
                yard.Box.Press(Pilot.AttackKey);
            yard.Box.Step();
        }

        Assert.All(zombies, zombie => Assert.False(zombie.Alive));
        return PlayerData.Instance.curPower;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZombieHearsOnlyAHeroWhoRunsPastItsBack(bool sneaks)
    {
        using var yard = new Yard();
        var zombie = yard.Place(Zombie, 3, 2.5f, yaw: 0);
        if (!sneaks)
            yard.Box.Press(Key.C);
        bool noticed = false;
        yard.Box.Stepped += () => noticed |= zombie.heardSound || zombie.haveSeenPlayer;
        yard.Pilot.Flees = true;

        yard.Pilot.WalkTo(Middle + new Vector3(7, 0, 0));

        Assert.Equal(!sneaks, noticed);
    }

    [Fact]
    public void OnlyTheEnemiesThatHaveSeenTheHeroAreCountedAsFighting()
    {
        using var yard = new Yard();
        var zombies = Enumerable.Range(0, 3).Select(i => yard.PlaceDummy(north: 3 + i)).ToList();
        zombies.ForEach(zombie => zombie.haveSeenPlayer = false);
        Assert.Equal((0, false), (Role.GetEnemyCount(), TheHero.IsFighting()));

        zombies[0].haveSeenPlayer = zombies[2].haveSeenPlayer = true;
        zombies[2].Node.Tag = Tags.Untagged;

        Assert.Equal((1, true), (Role.GetEnemyCount(), TheHero.IsFighting()));
    }

    /// <summary>
    /// The world stands still while a container's window is open, but a zombie may have come for the hero while he was
    /// opening it, out of sight behind the window; Escape pressed there for a pause dropped him into the fight. Closing
    /// the window, by its key or its button, lands in the pause menu while an enemy is upon him, and in the room when
    /// none is.
    /// </summary>
    [Theory]
    [InlineData(true, true, UIType.PauseView)]
    [InlineData(true, false, UIType.PauseView)]
    [InlineData(false, true, UIType.PlayerStateView)]
    public void ClosingAContainerWithAnEnemyUponTheHeroLandsInThePauseMenu(bool beset, bool byKey, string landsIn)
    {
        using var yard = new Yard();
        yard.PlaceDummy(north: 1.5f).haveSeenPlayer = beset;
        List<Thing> found = [];
        ThingManager.AddThings(found, Thing.Get(Bandage, 1, Thing.InBag));
        UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings(found, 0);
        yard.Box.Step(2);

        if (byKey)
            yard.Box.Press(Key.Escape);
        else
            yard.Box.Click("Btn_Close");
        yard.Box.Step(2);

        Assert.Equal(landsIn, yard.Box.TopView);
        Assert.Equal(beset, TimeManager.isPaused);
    }

    /// <summary>
    /// Two labourers close on the hero and the map is opened at some moment of their first swings. The world then
    /// stands still: no blow starts behind the window. A swing already on its way still lands, and the window says
    /// so, with the life left, where it used to be taken in silence until the window closed on a hero near death.
    /// </summary>
    [Fact]
    public void ABlowThatLandsBehindTheMapIsToldOnIt()
    {
        const int Labourer = 100003;
        var landed = new List<int>();
        for (int wait = 0; wait < 48; wait += 3)
        {
            using var yard = new Yard();
            Enemy[] dead = [yard.Place(Labourer, 0, 3.2f, yaw: 180), yard.Place(Labourer, 1, 3, yaw: 180)];
            foreach (var zombie in dead)
                (zombie.stillOrRandomMove, zombie.haveSeenPlayer) = (false, true);
            yard.Box.Until(() => dead.Any(zombie => (zombie.pos - TheHero.pos).Flat.Length() < 1.6f));
            yard.Box.Step(wait + 1);
            float opened = PlayerData.Instance.curPower;
            yard.Box.Click("Btn_Map");
            yard.Box.Step();
            Assert.Equal(UIType.PlayerInfoView, yard.Box.TopView);

            float seen = opened;
            for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
            {
                yard.Box.Step();
                if (PlayerData.Instance.curPower == seen)
                    continue;
                seen = PlayerData.Instance.curPower;
                landed.Add(wait);
                yard.Box.Step(2);
                string told = string.Format(
                    GameText.STRUCK_BEHIND_A_WINDOW,
                    Maths.RoundToInt(PlayerData.Instance.GetPowerPercent() * 100)
                );
                Assert.Equal((true, told), (yard.Box.Shows("Toast2"), yard.Box.TextOf("Toast2")));
            }
            Assert.Equal(UIType.PlayerInfoView, yard.Box.TopView);
            Assert.InRange(seen, opened - 2 * 12, opened);
        }
        Assert.NotEmpty(landed);
    }

    [Fact]
    public void OneStabInTheBackKillsAGuardWhoNeverTurnsRound()
    {
        using var yard = new Yard();
        var dagger = Arm(Dagger);
        int sharpness = dagger.durable;
        var guard = yard.Place(Ripper, 0, 4, yaw: 0);

        yard.Pilot.Stab(guard);
        yard.Box.Until(() => guard.IsPlayFinish(guard.GetDeadAnimation()));

        Assert.Equal((sharpness - 1, 100), (dagger.durable, PlayerData.Instance.curPower));
        Assert.True(TheHero.weapon.backstab);
    }

    [Theory]
    [InlineData(Pistol, PistolRounds)]
    [InlineData(Shotgun, Shells)]
    public void AnEmptyGunLoadsItselfAndTheKeyTopsItUp(int gun, int ammunition)
    {
        using var yard = new Yard();
        var held = Arm(gun);
        int magazine = TheHero.weapon.data!.maxBullet;
        Give(ammunition, magazine + 1);
        var dummy = yard.PlaceDummy(north: 4);

        foreach (int shots in (int[])[1, 2])
            yard.Pilot.Until(
                () => held.durable == TheHero.weapon.data.durable - shots,
                "shoot",
                meanwhile: () => yard.Box.Press(Pilot.AttackKey)
            );
        Assert.Equal((magazine - 2, 1), (held.bullets, ThingManager.GetThingCount(ammunition)));
        Assert.True(dummy.hp < 100_000);

        yard.Box.Press(Pilot.ReloadKey);
        yard.Box.Until(() => TheHero.parellelAction == null);
        Assert.Equal((magazine - 1, 0), (held.bullets, ThingManager.GetThingCount(ammunition)));
    }

    /// <summary>
    /// A pistol fires at each press that comes after its cooldown, at a person's pace; a press within the cooldown
    /// is not kept for later.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5)]
    [InlineData(0.4f, 10)]
    [InlineData(0.45f, 10)]
    [InlineData(0.5f, 10)]
    [InlineData(0.6f, 10)]
    public void APistolFiresAtEachPressThatItsCooldownAllows(float secondsApart, int shots)
    {
        using var yard = new Yard();
        var held = Arm(Pistol);
        Give(PistolRounds, ThingManager.GetWeaponData(Pistol)!.maxBullet);
        var target = yard.PlaceDummy(north: 3);
        yard.Box.Stepped += () => target.hp = 100_000;
        yard.Box.Press(Pilot.ReloadKey);
        yard.Box.Until(() => TheHero.parellelAction == null);
        yard.Box.Click(Camera.Main!.WorldToScreen(target.pos + Vector3.Up).AsVector2());
        yard.Box.Step();
        Assert.Equal(target, TheHero.focus);
        int unfired = held.durable;

        for (int press = 0; press < 10; press++)
        {
            yard.Box.Press(Pilot.AttackKey);
            yard.Box.StepSeconds(secondsApart);
        }
        yard.Box.StepSeconds(1);

        Assert.Equal(shots, unfired - held.durable);
    }

    /// <summary>A press made while the hero reels from a blow is kept, and the attack follows the reel.</summary>
    [Theory]
    [InlineData(PetrolBomb)]
    [InlineData(Dagger)]
    public void AnAttackAskedForInTheMiddleOfAHitReactionFollowsIt(int weapon)
    {
        using var arena = new Arena();
        var held = Arm(weapon, count: 3);
        int unused = held.count * held.durable;
        var zombie = arena.Place(Zombie, north: 1.2f);
        arena.Box.Until(() => TheHero.GetAction() is ActionBeaten, seconds: 10);

        arena.Box.Press(Pilot.AttackKey);
        arena.Box.Step();
        Assert.Equal(GameText.REELING, arena.Box.TextOf("Toast2"));
        arena.Box.Until(() => TheHero.GetAction() is not ActionBeaten);
        // The word that the blow waits is gone as the blow goes in: it used to stay for seconds after the reel.
        Assert.False(arena.Box.Shows("Toast2"));
        arena.Box.StepSeconds(1);

        Assert.True(held.count * held.durable < unused || !zombie.Alive);
    }

    /// <summary>
    /// An attack that a blow breaks off in its wind-up follows the reel, as a press in the reel does. A bomb so
    /// knocked out of the hand used to be forgotten, and the player under a crowd's claws saw nothing thrown.
    /// </summary>
    [Theory]
    [InlineData(PetrolBomb)]
    [InlineData(Dagger)]
    public void AnAttackThatABlowBreaksOffInItsWindUpFollowsTheReel(int weapon)
    {
        using var yard = new Yard();
        var held = Arm(weapon, count: 3);
        int unused = held.count * held.durable;
        var target = yard.PlaceDummy(north: 1.5f);
        var behind = yard.Place(Zombie, 0, -1.2f, yaw: 0);
        behind.SetAI("");
        TheHero.focus = target;

        yard.Box.Press(Pilot.AttackKey);
        yard.Box.Until(() => TheHero.GetAction() is ActionAttackCanBreak);
        TheHero.Beaten(behind, Skill.Get(behind, 1));
        Assert.IsType<ActionBeaten>(TheHero.GetAction());
        yard.Box.Until(() => TheHero.GetAction() is not ActionBeaten);
        yard.Box.StepSeconds(2);

        Assert.True(held.count * held.durable < unused);
        Assert.True(target.hp < 100_000);
    }

    /// <summary>
    /// On Normal a common zombie that is already upon a fresh hero and fought head-on, the attack key pressed at a
    /// person's pace with no dodging, costs him under a quarter of his life with any of the first blades.
    /// </summary>
    [Theory]
    [InlineData(Dagger, 100000)]
    [InlineData(Dagger, 100016)]
    [InlineData(NailBat, 100001)]
    [InlineData(NailBat, 100002)]
    [InlineData(Machete, 100001)]
    [InlineData(Machete, 100016)]
    public void ACommonZombieFoughtHeadOnCostsUnderAQuarterOfTheHerosLife(int weapon, int zombieId)
    {
        using var yard = new Yard();
        Arm(weapon);
        var zombie = yard.Place(zombieId, 0, 1.3f, yaw: 180);
        zombie.stillOrRandomMove = false;
        zombie.haveSeenPlayer = true;

        for (float end = Clock.RealTime + 20; zombie.Alive && Clock.RealTime < end; yard.Box.StepSeconds(0.5f))
            yard.Box.Press(Pilot.AttackKey);

        Assert.False(zombie.Alive);
        Assert.InRange(PlayerData.Instance.curPower, 75.01f, 100);
    }

    /// <summary>A click on the way out while the hero reels from a blow still takes him there once the reel is over.</summary>
    [Fact]
    public void AHeroSentAwayInTheMiddleOfAHitReactionGoesOnceItIsOver()
    {
        using var arena = new Arena();
        var zombie = arena.Place(Zombie, north: 1.2f);
        zombie.hp = 100_000;
        var gate = LevelBuilder.instance.GetDoor(Door.WORLDMAP_DOOR)!;
        arena.Box.Until(() => TheHero.GetAction() is ActionBeaten, seconds: 10);
        int reels = 0;
        arena.Box.Stepped += () => reels += TheHero.GetAction() is ActionBeaten ? 1 : 0;

        gate.openable!.GotoAndOpen();
        arena.Box.Until(() => Vector3.Distance(TheHero.pos, gate.Node.Position) < 1.5f, seconds: 20);

        Assert.True(reels > 0);
    }

    /// <summary>
    /// A person who runs from the dead holds the walking key towards the way out, and clicks its icon on the way,
    /// without letting the key go. A click made while he reeled from a claw waited for the reel to end, and the key
    /// still held then took the walk's place: he ran on past the gate, or stood pressed against the wall beside it,
    /// until he clicked again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClickOnTheWayOutInTheMiddleOfAHitReactionIsKeptWhileTheKeyIsHeld(int dead)
    {
        using var yard = new Yard();
        Arm(Machete);
        var gate = LevelBuilder.instance.GetDoor(Door.WORLDMAP_DOOR)!.openable!;
        var way = Vector3.Normalize((gate.standPoint - Middle).Flat);
        var start = gate.standPoint - way * 6;
        TheHero.Trans(start, Quaternion.Identity);
        yard.Box.Step(2);
        var side = new Vector3(way.Z, 0, -way.X);
        foreach (int i in Enumerable.Range(0, dead))
        {
            var zombie = LevelBuilder.instance.CreateEnemy(
                Zombie,
                start - way * 1.1f + side * (i - (dead - 1) / 2f) * 1.1f,
                Quaternion.Identity
            )!;
            yard.Box.Step();
            (zombie.stillOrRandomMove, zombie.haveSeenPlayer, zombie.hp) = (false, true, 100_000);
        }
        yard.Box.Until(() => TheHero.GetAction() is ActionBeaten, seconds: 10);
        yard.Pilot.HeadFor(gate.standPoint);
        yard.Box.Step();
        Assert.IsType<ActionBeaten>(TheHero.GetAction());

        gate.GotoAndOpen();
        yard.Box.Until(() => Pilot.IsOnMap || UIManager.Instance.IsUIActive(UIType.LoadingView), seconds: 15);

        yard.Pilot.Hands.LetGo();
        Assert.True(PlayerData.Instance.IsAlive());
    }

    /// <summary>The player is told, and the attack button turns to a punch as the slot turns to the fists.</summary>
    [Fact]
    public void AWeaponThatWearsOutLeavesTheFistsToFinishTheJob()
    {
        using var yard = new Yard();
        Arm(Dagger).durable = 2;
        TheHero.EquipWeapon();
        var told = new HashSet<string>();
        yard.Box.Stepped += () =>
        {
            if (yard.Box.Shows("Toast2"))
                told.Add(yard.Box.TextOf("Toast2"));
        };

        yard.Pilot.Fight(yard.Place(Zombie, 0, 3, yaw: 180));

        Assert.Equal((Fists, false), (TheHero.weapon.itemID, ThingManager.HasThing(Dagger)));
        Assert.Contains("Your weapon broke: Dagger", told);
        Assert.Equal("Fist", yard.Box.Find("Btn_Attack/Img_Icon").Get<Image>()!.Sprite!.Name);
    }

    /// <summary>In a boss's fight a blade that is all but broken gives way to the better one in the bag.</summary>
    [Fact]
    public void AWornOutBladeGivesWayToTheSpareInABossFight()
    {
        using var yard = new Yard();
        var dagger = Arm(Dagger);
        dagger.durable = 13;
        TheHero.EquipWeapon();
        Give(Machete);
        var dummy = yard.PlaceDummy(north: 1.5f);
        int blows = 0;
        yard.Box.Stepped += () =>
        {
            blows += dummy.hp < 100_000 ? 1 : 0;
            dummy.hp = 100_000;
        };

        new BossFight(yard.Pilot) { Foe = () => dummy }.Until(() => blows >= 4, "strike four blows");

        // Two blows left the dagger with fewer than a dozen in it, and the machete struck the other two.
        Assert.Equal((Machete, 11), (TheHero.weapon.itemID, dagger.durable));
    }

    [Fact]
    public void WeaponsAreSwitchedOnTheMove()
    {
        using var yard = new Yard();
        Arm(Dagger);
        Arm(Pistol, slot: 2);

        yard.Pilot.Hands.Hold(Key.A);
        yard.Box.Press(Pilot.SwitchKey);
        yard.Box.Until(() => TheHero.parellelAction == null);

        Assert.Equal(
            (Pistol, Dagger, 2),
            (TheHero.weapon.itemID, TheHero.bagWeapon.itemID, PlayerData.Instance.curEquip)
        );
        Assert.IsType<ActionHandMove>(TheHero.GetAction());
    }

    /// <summary>
    /// The switch key, tapped quicker than a frame at any moment of a fight, swaps the weapons then, and once. In the
    /// middle of a blow the swap used to wait for the blow's end, or was lost, and came later unasked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(24)]
    [InlineData(36)]
    [InlineData(48)]
    [InlineData(60)]
    public void ATapOfTheSwitchKeySwapsTheWeaponsAtOnceAndOnceWhateverTheFightIsAt(int framesIn)
    {
        using var yard = new Yard();
        Arm(Dagger);
        Arm(Machete, slot: 2);
        var dummy = yard.PlaceDummy(north: 1.5f);
        TheHero.AddAction(TheHero.Get<ActionClickZombie>(dummy));
        yard.Box.Until(() => dummy.hp < 100_000);
        yard.Box.Step(framesIn);
        var during = TheHero.GetAction()?.GetActionType();

        Controls.Send(new KeyEvent(Pilot.SwitchKey, IsDown: true));
        Controls.Send(new KeyEvent(Pilot.SwitchKey, IsDown: false));
        yard.Box.StepSeconds(1);
        Assert.True(TheHero.weapon.itemID == Machete, $"the swap pressed during {during} has not come");
        yard.Box.StepSeconds(3);
        Assert.Equal((Machete, Dagger), (TheHero.weapon.itemID, TheHero.bagWeapon.itemID));
    }

    [Fact]
    public void ABombHurtsEverybodyAroundItsVictimAndTheNextIsReady()
    {
        using var yard = new Yard();
        var bombs = Arm(PipeBomb, count: 2);
        Enemy[] crowd = [yard.PlaceDummy(north: 5), yard.PlaceDummy(north: 6)];

        yard.Box.Press(Pilot.AttackKey);
        yard.Box.Until(() => crowd.All(dummy => dummy.hp < 100_000));

        Assert.Equal((PipeBomb, 1), (TheHero.weapon.itemID, bombs.count));
    }

    /// <summary>
    /// A bomb follows its victim, and one thrown at a zombie that has reached the hero bursts at his side; its fire
    /// catches the dead round him and never the hero himself.
    /// </summary>
    [Theory]
    [InlineData(PetrolBomb)]
    [InlineData(PipeBomb)]
    public void ABombThatBurstsAtTheHerosSideSparesHim(int weapon)
    {
        using var arena = new Arena();
        Arm(weapon, count: 2);
        Enemy[] crowd = [arena.Place(Zombie, north: 1), arena.Place(Zombie, north: 0.5f, east: 1)];
        foreach (var zombie in crowd)
            (zombie.hp, zombie.stillOrRandomMove) = (100_000, true);
        foreach (var zombie in crowd)
            zombie.SetAI("");
        TheHero.focus = crowd[0];

        arena.Box.Press(Pilot.AttackKey);
        arena.Box.Until(() => crowd.All(zombie => zombie.hp < 100_000));
        arena.Box.StepSeconds(5);

        Assert.Equal(0, arena.Suffered);
    }

    [Fact]
    public void TheKeysBreakOffAWindUpButNotABlow()
    {
        using var yard = new Yard();
        Arm(606007);
        var dummy = yard.PlaceDummy(north: 1.5f);
        TheHero.focus = dummy;

        foreach (bool committed in (bool[])[false, true])
        {
            yard.Box.Press(Pilot.AttackKey);
            yard.Box.Until(() =>
                committed ? TheHero.GetAction() is ActionAttackCannotBreak : TheHero.GetAction() is ActionAttackCanBreak
            );
            yard.Pilot.Hands.Hold(Key.S);
            yard.Box.Until(() => TheHero.GetAction() is ActionHandMove);
            yard.Pilot.Hands.LetGo();
            yard.Box.StepSeconds(2);
            Assert.Equal(committed, dummy.hp < 100_000);
        }
    }

    [Fact]
    public void AHeroInATentaclesGripStrugglesFree()
    {
        const int LastBoss = 100096;
        using var yard = new Yard(dataSet: ResManager.DLC_ID_BB, hero: 3);
        TheHero.invincible = true;
        yard.Place(LastBoss, 0, 5, yaw: 180).haveSeenPlayer = true;
        yard.Box.Until(() => TheHero.IsPlaying("Twine"), seconds: 120);
        yard.Box.StepSeconds(1);
        Assert.True(TheHero.DisableInput);

        yard.Pilot.Settle();

        Assert.True(TheHero is { DisableInput: false, agent.Enabled: true });
    }

    [Fact]
    public void AHeroWhoDoesNotFightBackFallsAndIsOfferedARetry()
    {
        using var yard = new Yard();
        yard.Place(Ripper, 0, 2, yaw: 180);

        yard.Box.Until(() => yard.Box.TopView == UIType.DeadView, seconds: 120);

        Assert.True(TheHero.IsPlaying(Role.ANIMATOR_DEAD));
        yard.Box.StepSeconds(PressGuard.Seconds);
        Assert.True(Pointers.CanClick(yard.Box.Find("Btn_Retry")));
    }
}
