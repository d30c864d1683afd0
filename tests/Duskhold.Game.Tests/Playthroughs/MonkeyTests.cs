namespace Duskhold.Game.Tests;

/// <summary>The monkey must notice a game that no input brings back under the player's control.</summary>
public sealed class MonkeyTests
{
    static readonly Dictionary<string, Action> deadEnds = new()
    {
        ["locked hero"] = LockTheHero,
        ["endless story"] = KeepAStoryRunning,
        ["back to the menu"] = SendThePlayerBackToTheMenu,
    };

    public static TheoryData<string, string> DeadEnds =>
        new()
        {
            { "home", "locked hero" },
            { "fight", "locked hero" },
            { "home", "endless story" },
            { "map", "endless story" },
            { "home", "back to the menu" },
        };

    /// <summary>Each dead end comes back after a reload, as one that has been saved would.</summary>
    [Theory]
    [MemberData(nameof(DeadEnds))]
    public void ADeadEndIsCaught(string start, string deadEnd)
    {
        using var box = Monkey.StartAt(start, new() { Seed = 3 });
        box.Stepped += deadEnds[deadEnd];

        Assert.Throws<PilotStuckException>(() => new Monkey(box, seed: 3).Play(Monkey.PatienceFrames * 3));
    }

    /// <summary>On the map the player has control, though the hero does not walk there.</summary>
    [Fact]
    public void AMapThatIsNeverLeftIsNoDeadEnd()
    {
        using var box = Monkey.StartAt("map", new() { Seed = 3 });
        // The ways off the map: a place's question and confirmation, the HUD's door home, and the pause menu's way to
        // the start menu or out of the game, which asks first.
        var door = PlayerStateView.Instance.Node.FindDeep("Btn_Door")!;
        box.Stepped += () =>
        {
            if (Pilot.TopView is nameof(SpotAskView) or UIType.ConfirmView or UIType.ChooseDialogView)
                UIManager.Instance.Pop();
            door.SetActive(false);
        };

        new Monkey(box, seed: 3).Play(Monkey.PatienceFrames * 2);
        Assert.True(Pilot.IsOnMap);
    }

    static void LockTheHero()
    {
        if (Player.HasInstance)
            Player.Instance.DisableInput = true;
    }

    static void KeepAStoryRunning()
    {
        if (StoryManager.HasInstance && !StoryManager.IsRunning && Player.HasInstance)
            StoryManager.instance.Begin(Forever);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    /// <summary>The start menu always leads on, but not for a game that cannot be taken up from it.</summary>
    static void SendThePlayerBackToTheMenu()
    {
        if (Pilot.TopView == UIType.PlayerStateView && !StoryManager.IsRunning && !Player.Instance.DisableInput)
            LevelBuilder.instance.GoStart();
    }
}
