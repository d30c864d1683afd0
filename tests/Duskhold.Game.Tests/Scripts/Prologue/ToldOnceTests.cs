namespace Duskhold.Game.Tests;

/// <summary>What the prologue tells a player who tries a way that is closed to him, and then tries it again.</summary>
public sealed class ToldOnceTests
{
    /// <summary>Pressed again, the door the hero was attacked behind says it is shut instead of replaying the talk.</summary>
    [Fact]
    public void TheWardsDoorIsTalkedOfOnceAndThenSaidToBeShut()
    {
        using var box = Sandbox.In(
            "Hospital_203991",
            203992,
            prepare: () => StoryState.SetMissions("MISSION_序章用=2")
        );
        var door = LevelBuilder.doorList.Single(each => each.Node.Name == "Door01");
        var said = new List<string>[] { [], [] };
        foreach (var attempt in said)
        {
            door.TransScene();
            for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
            {
                box.Step();
                if (box.Shows(UIType.DialogView) && frame % 10 == 0)
                {
                    attempt.AddUnique("talk");
                    box.Press(Key.Space);
                }
                // The hero's gait may change as the talk ends, and a word tells of it; that is no word of the door's.
                if (box.Shows("Toast2") && box.TextOf("Toast2") is var told && !IsGaitWord(told))
                    attempt.AddUnique(told);
            }
        }

        Assert.Equal(["talk"], said[0]);
        Assert.Equal(["That door stays shut. I'm not going back in there."], said[1]);
        Assert.False(UIManager.Instance.IsUIActive(UIType.LoadingView));
        Assert.Equal(203992, LevelBuilder.instance.roomID);
    }

    static bool IsGaitWord(string text) => text == GameText.GAIT_RUNNING || text == GameText.GAIT_SNEAKING;

    /// <summary>The triggers that send the hero back until a lesson is done, tried by a player who holds the key.</summary>
    [Theory]
    [InlineData("Hospital_203991", 203991, "MISSION_序章用第二段=4, MISSION_序章用第三段=2", "DonotGo")]
    [InlineData("House_203990", 203990, "MISSION_PROLOGUE_TRAINING=3", "ADVFightTrigger")]
    public void TheHeroIsToldWhyOnceAndAfterThatOnlyTurnedBack(string scene, int room, string missions, string trigger)
    {
        using var box = Sandbox.In(scene, room, prepare: () => StoryState.SetMissions(missions));
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var gate = StoryState.Point(trigger);
        var start = gate - new Vector3(0, 0, 1.5f);
        Player.Instance.Trans(start);
        box.Step();
        var pilot = new Pilot(box);

        int turns = 0,
            tellings = 0,
            remarks = 0,
            longestHold = 0,
            held = 0;
        bool hasTold = false,
            wasRemarked = false;
        float farthest = float.MinValue;
        pilot.Hands.Hold(Key.W);
        for (int frame = 0; frame < 15 * Clock.FramesPerSecond; frame++)
        {
            bool wasRunning = StoryManager.IsRunning;
            box.Step();
            if (StoryManager.IsRunning && !wasRunning)
                (turns, hasTold) = (turns + 1, false);
            // The player comes back to the middle of the way for another try.
            if (!StoryManager.IsRunning && wasRunning)
                Player.Instance.Trans(start);
            if (box.Shows(UIType.DialogView))
            {
                tellings += hasTold ? 0 : 1;
                hasTold = true;
                if (frame % 10 == 0)
                    box.Press(Key.Space);
            }
            bool isRemarked = box.Shows("Toast2");
            remarks += isRemarked && !wasRemarked ? 1 : 0;
            wasRemarked = isRemarked;
            held = StoryManager.IsRunning ? held + 1 : 0;
            if (turns > 1)
                longestHold = Math.Max(longestHold, held);
            farthest = MathF.Max(farthest, Pilot.Hero.pos.Z - gate.Z);
        }

        Assert.True(turns >= 4, $"turned back {turns} times, ending at {Pilot.Hero.pos - gate}");
        Assert.Equal(1, tellings);
        Assert.True(remarks >= 1, "nothing said why after the first time");
        Assert.True(farthest < 0.5f, $"the hero got {farthest:0.00} m past the trigger");
        Assert.True(longestHold < Clock.FramesPerSecond, $"a later turn held the hero for {longestHold} frames");
    }
}
