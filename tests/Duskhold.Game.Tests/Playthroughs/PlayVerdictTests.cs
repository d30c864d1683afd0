namespace Duskhold.Game.Tests;

/// <summary>
/// On Hell a playthrough may be lost as a player's game may, and that must not fail the step that plays it; a fault must,
/// on every difficulty.
/// </summary>
public sealed class PlayVerdictTests
{
    /// <summary>A stretch in which the hero dies at every move, hungry or not.</summary>
    sealed class Doomed(Pilot pilot, bool starves) : Playthrough(pilot)
    {
        public override bool IsFinished => false;

        protected override int Patience => 2;

        protected override void Move() { }

        public void Die()
        {
            if (starves)
                PlayerData.Instance.SetBellyfull(0);
            throw new GameOverException(Pilot.Situation);
        }
    }

    /// <summary>The error with which a doomed stretch ends its play, after it has spent its tries.</summary>
    static Exception Doom(bool starves)
    {
        using var box = OnTheMap.Start();
        var doomed = new Doomed(new Pilot(box), starves);
        var error = Record.Exception(() => doomed.Play(until: () => Die(doomed)))!;
        Assert.Equal(3, doomed.Retries);
        return error;
    }

    static bool Die(Doomed doomed)
    {
        doomed.Die();
        return true;
    }

    /// <summary>A stretch in which the hero starves in his sleep at every move, which no move sees happen.</summary>
    sealed class Starving(Sandbox box, Pilot pilot) : Playthrough(pilot)
    {
        public override bool IsFinished => false;

        protected override int Patience => 2;

        public int Moves { get; private set; }

        protected override void Move()
        {
            Moves++;
            PlayerData.Instance.SetBellyfull(0);
            PlayerData.Instance.SetPower(1);
            Pilot.Sleep();
            box.Until(() => Pilot.TopView == UIType.DeadView);
        }
    }

    /// <summary>
    /// A death that comes in the middle of a job is a game over like any other: it counts against the tries, and the
    /// stretch is lost once they are spent, instead of retrying for ever.
    /// </summary>
    [Fact]
    public void ADeathInTheMiddleOfAJobCountsAgainstTheTries()
    {
        using var box = Monkey.StartAt("home", new() { Seed = 1 });
        var starving = new Starving(box, new Pilot(box));

        var error = Record.Exception(() => starving.Play(until: () => starving.Moves > 6));

        Assert.Equal(3, starving.Retries);
        Assert.Equal("starved, the last of 3 tries", Assert.IsType<GameLostException>(error).How);
    }

    [Theory]
    [InlineData(false, "out of tries, 3 game overs")]
    [InlineData(true, "starved, the last of 3 tries")]
    public void AStretchOutOfTriesIsLostAndSaysHow(bool starves, string how)
    {
        var lost = Assert.IsType<GameLostException>(Doom(starves));

        Assert.Equal(how, lost.How);
        Assert.Contains("day 1", lost.Message);
        Assert.Equal(PlayCommand.Verdict.Lost, PlayCommand.Judge(PlayerData.Difficulty_Hell, lost, misses: 0));
        Assert.Equal(PlayCommand.Verdict.Failed, PlayCommand.Judge(PlayerData.Difficulty_Normal, lost, misses: 0));
    }

    public static TheoryData<string, int, PlayCommand.Verdict, bool> Endings =>
        new()
        {
            { "won", 0, PlayCommand.Verdict.Won, true },
            { "lost", 0, PlayCommand.Verdict.Lost, true },
            // A loss is no excuse for content that is missing.
            { "lost", 1, PlayCommand.Verdict.Fault, false },
            { "won", 1, PlayCommand.Verdict.Fault, false },
            // A won game that does not show the ending as it should, a pilot going round in circles, a standstill.
            { "stuck", 0, PlayCommand.Verdict.Fault, false },
            { "broken", 0, PlayCommand.Verdict.Fault, false },
        };

    [Theory]
    [MemberData(nameof(Endings))]
    public void OnHellOnlyAFaultFailsTheStep(string ending, int misses, PlayCommand.Verdict verdict, bool passes)
    {
        Exception? error = ending switch
        {
            "lost" => new GameLostException("out of tries, 9 game overs", "day 41 00:32"),
            "stuck" => new PilotStuckException("Stuck trying to make sure that the corridor ends on its title"),
            "broken" => new InvalidOperationException(),
            _ => null,
        };

        var judged = PlayCommand.Judge(PlayerData.Difficulty_Hell, error, misses);

        Assert.Equal(verdict, judged);
        Assert.Equal(passes, PlayCommand.Passes(judged));
    }
}
