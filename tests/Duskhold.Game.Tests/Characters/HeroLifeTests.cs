using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>The hero between blows, at the edge of death, and across a load.</summary>
public sealed class HeroLifeTests
{
    static PlayerData Survivor => PlayerData.Instance;

    [Fact]
    public void TheAttackKeyStrikesAgainFromTheStance()
    {
        using var yard = new Yard();
        var foe = yard.Place(Zombie, 0, 1.2f, yaw: 180);
        (foe.hp, TheHero.invincible) = (100_000, true);
        TheHero.SetBool(Role.KEY_DONT_PLAY_BEATEN, true);
        TheHero.AddAction(TheHero.Get<ActionPrepare>(foe));
        yard.Box.Step(2);

        yard.Box.Press(Pilot.AttackKey);

        yard.Box.Until(() => foe.hp < 100_000, seconds: 2);
    }

    [Fact]
    public void ThePowerThatAStoryGivesAFallenHeroIsKept()
    {
        using var yard = new Yard();
        Survivor.SetUndead(true);
        StoryManager.instance.KeyFired += key =>
        {
            if (key.StartsWith("TriggerHeroRelive"))
                Survivor.AddPower(49);
        };

        Survivor.AddPower(-1000);

        Assert.Equal(50, Survivor.curPower);
    }

    [Fact]
    public void AHeroWhoDiesOnTheMapDiesOnce()
    {
        using var box = OnTheMap.Start();
        Survivor.SetPower(0);
        box.Until(() => !TheHero.alive);

        for (var frame = 0; frame < 10; frame++)
        {
            box.Step();
            Assert.Equal((false, UIType.DeadView), (TheHero.alive, box.TopView));
        }
    }

    [Fact]
    public void TheDeathCardOutlastsTheStrikeKeyAndGoesWithTheKeyItShows()
    {
        using var box = OnTheMap.Start();
        Survivor.SetPower(0);
        box.Until(() => !TheHero.alive);
        box.Step(5);

        for (var press = 0; press < 5; press++)
        {
            box.Press(Key.Space);
            box.Step(3);
        }
        Assert.Equal(UIType.DeadView, box.TopView);

        box.Press(Key.Enter);
        box.Step(3);
        Assert.NotEqual(UIType.DeadView, box.TopView);
    }

    [Fact]
    public void AKeyPressedAsTheHeroFallsLeavesOnlyTheDeathCardAndNothingAfterTheRetry()
    {
        using var yard = new Yard();
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        Survivor.SetPower(0);
        yard.Box.Until(() => !TheHero.alive);

        yard.Box.Press(Key.Escape);
        yard.Box.Until(() => yard.Box.TopView == UIType.DeadView, seconds: 10);
        Assert.Equal(2, UIManager.Instance.GetUICount());

        yard.Box.StepSeconds(1); // the card is read before it is answered
        yard.Box.Press(Key.Enter);
        yard.Box.Until(() => TheHero.alive && LevelBuilder.instance.buildFinished, seconds: 30);
        yard.Box.Step(10);
        Assert.Equal(UIType.PlayerStateView, yard.Box.TopView);
    }

    /// <summary>
    /// A death in a fight comes within a blow or two, so the card names what dealt the last one. After the retry, a hero
    /// who wastes away is told of the want that did it and not of the old blow, and a death that neither brought names
    /// nothing.
    /// </summary>
    [Fact]
    public void TheDeathCardNamesWhatKilledTheHero()
    {
        using var yard = new Yard();
        string Cause() => yard.Box.Shows("Txt_Cause") ? yard.Box.TextOf("Txt_Cause") : "";
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        var foe = yard.Place(Zombie, 0, 1, yaw: 180);
        Survivor.SetPower(1);
        yard.Box.Until(() => yard.Box.TopView == UIType.DeadView, seconds: 20);
        Assert.Equal((true, foe.roleData!.name), (yard.Box.Shows("Txt_CauseHeading"), Cause()));

        string[] wants = ["", "Starvation"];
        foreach (string want in wants)
        {
            yard.Box.StepSeconds(1); // the card is read before it is answered
            yard.Box.Press(Key.Enter);
            yard.Box.Until(() => TheHero.alive && LevelBuilder.instance.buildFinished, seconds: 30);
            yard.Box.Step(10);
            if (want != "")
                Survivor.SetBellyfull(0);
            Survivor.SetPower(0);
            yard.Box.Until(() => yard.Box.TopView == UIType.DeadView, seconds: 10);
            Assert.Equal((want != "", want), (yard.Box.Shows("Txt_CauseHeading"), Cause()));
        }
    }

    /// <summary>
    /// Before the player chooses to try again, the death card tells how far back it goes: the day, the hour and the place
    /// of the game that it loads, which is where the retry then puts him, and that what was done since is lost.
    /// </summary>
    [Fact]
    public void TheDeathCardTellsTheMomentThatTryingAgainGoesBackTo()
    {
        using var yard = new Yard();
        var clock = TimeManager.instance;
        clock.SetCurTime(2 * TimeManager.DAY + 17 * TimeManager.HOUR + 14);
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        clock.SetCurTime(3 * TimeManager.DAY + 12 * TimeManager.HOUR + 30);
        Survivor.SetPower(0);
        yard.Box.Until(() => yard.Box.TopView == UIType.DeadView, seconds: 10);
        string told = yard.Box.TextOf("Txt_RetryTo");
        // And that what was done since, at home too, is to be done again.
        Assert.True(yard.Box.Shows("Txt_RetryNote"));

        yard.Box.StepSeconds(1); // the card is read before it is answered
        yard.Box.Press(Key.Enter);
        yard.Box.Until(() => TheHero.alive && LevelBuilder.instance.buildFinished, seconds: 30);
        var place = WorldMapSystem.Instance.GetSceneName();
        Assert.Equal($"{string.Format(GameText.FORMAT_DAY, clock.GetLivedDay())} · 17:14 · {place}", told);
        Assert.Equal(2 * TimeManager.DAY + 17 * TimeManager.HOUR + 14, clock.curTime, tolerance: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBagKeyPressedInABlowOrUnderOneOpensTheBagOnceItIsOver(bool struck)
    {
        using var yard = new Yard();
        var foe = yard.PlaceDummy(1.2f);
        if (struck)
            TheHero.AddAction(TheHero.Get<ActionBeaten>(foe, foe));
        else
        {
            TheHero.ClickZombie(foe);
            yard.Box.Until(() => TheHero.GetAction() is ActionAttackCannotBreak, seconds: 3);
        }
        Assert.True(TheHero.GetAction() is ActionAttackCannotBreak or ActionBeaten);

        yard.Box.Press(Key.B);

        yard.Box.Until(() => yard.Box.TopView == UIType.PlayerInfoView, seconds: 3);
    }

    /// <summary>
    /// Three of the dead claw at the hero and the bag's key is pressed, once, at some moment of their blows. A blow that
    /// landed as the bag came off used to drop it, and the hero stood there under their claws until the death card
    /// came; and a press in a reel waited for it. The bag opens within the time that taking it off takes.
    /// </summary>
    [Fact]
    public void TheBagKeyUnderACrowdsClawsOpensTheBagAtOnceWhateverTheBlowsAreAt()
    {
        const float TakingItOff = 0.55f;
        for (int wait = 0; wait < 120; wait += 10)
        {
            using var yard = new Yard(hero: 2);
            foreach (var (id, east) in ((int, float)[])[(Zombie, -0.8f), (100016, 0), (100003, 0.8f)])
            {
                var zombie = yard.Place(id, east, 1.4f, yaw: 180);
                (zombie.stillOrRandomMove, zombie.haveSeenPlayer, zombie.hp) = (false, true, 100_000);
            }
            yard.Box.Until(() => TheHero.GetAction() is ActionBeaten, seconds: 10);
            yard.Box.Step(wait);

            yard.Box.Press(Key.B);

            float pressed = Clock.Time;
            yard.Box.Until(() => yard.Box.TopView == UIType.PlayerInfoView, seconds: 3);
            Assert.True(
                Clock.Time - pressed <= TakingItOff,
                $"pressed {wait} frames on, the bag took {Clock.Time - pressed} s"
            );
        }
    }

    [Fact]
    public void ALoadedBuffShowsOnTheHeroAgainAndRecordsWithoutARowAreDropped()
    {
        const int Burning = 800012;
        using var yard = new Yard();
        Survivor.SaveData(0);
        GameSave.playerPrefs.SetData<List<PlayerBuff>>("PlayerBuff", [new(1, 9), new(Burning, 9)]);
        GameSave.playerPrefs.SetData<List<PlayerDisease>>("PlayerDisease", [new(1)]);
        GameSave.playerPrefs.SetData<List<PlayerValueRule>>("PlayerValueRule", [new(-5)]);

        Survivor.LoadData(0);
        Player.Create();
        Survivor.Tick();

        Assert.Equal((1, 0), (Survivor.GetBuffCount(), Survivor.GetDiseaseCount()));
        Assert.True(TheHero.Node.FindDeep("Burning")?.ActiveInHierarchy);
    }
}
