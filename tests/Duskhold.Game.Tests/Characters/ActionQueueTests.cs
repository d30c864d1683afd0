using static Duskhold.Game.Core.PlayerActionType;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class ActionQueueTests
{
    /// <summary>A second action meets a running one under a rule; then whichever is running is ended, and the next.</summary>
    [Theory]
    [InlineData(SiblingEffect.Interrupt, false, "+old -old +new | -new")]
    [InlineData(SiblingEffect.Ineffect, false, "+old | -old")]
    [InlineData(SiblingEffect.SaveInterrupt, false, "+old !old +new | -new +old -old")]
    [InlineData(SiblingEffect.ContinueExecute, false, "+old | -old +new -new")]
    [InlineData(SiblingEffect.IgnoreCur, false, "+old +new | -new")]
    [InlineData(SiblingEffect.Parellel, false, "+old | -old")]
    [InlineData(SiblingEffect.Interrupt, true, "+old -old +new | -new")]
    [InlineData(SiblingEffect.SelfIneffect, true, "+old | -old")]
    [InlineData(SiblingEffect.SaveInterrupt, true, "+old !old +new | -new +old -old")]
    [InlineData(SiblingEffect.ContinueExecute, true, "+old | -old +new -new")]
    [InlineData(SiblingEffect.Parellel, true, "+old +new | -new -old")]
    public void TheRuleDecidesWhoEntersAndLeaves(SiblingEffect effect, bool parallel, string expected)
    {
        var rules = $$"""
            actionPrioritys: []
            specialActionRules: [{ curAction: HandMove, newAction: PutDown, effect: {{effect}} }]
            """;
        using var yard = new Yard(Sandbox.ContentWith([.. Files, ("main/tables/ActionRule.yaml", rules)]));
        List<string> log = [];
        var (old, added) = (new Logged("old", HandMove, log), new Logged("new", PutDown, log));

        TheHero.AddAction(old);
        if (parallel)
            TheHero.AddParellelAction(added);
        else
            TheHero.AddAction(added);
        log.Add("|");
        for (int i = 0; i < 2; i++)
            TheHero.RemoveAction(added.IsRunning ? added : old);

        Assert.Equal(expected, string.Join(' ', log));
        Assert.Null(TheHero.GetAction() ?? TheHero.parellelAction);
    }

    /// <summary>
    /// The actions of an attack follow one another without a new routine, step, key or boxed value each, and the sounds
    /// of a blow play in lent voices; a blow leaves less than a boxed value and a voice would.
    /// </summary>
    [Fact]
    public void BlowAfterBlowTheHerosActionsMakeNoGarbage()
    {
        const int MostBytesABlow = 40;
        using var yard = new Yard();
        var dummy = yard.PlaceDummy(north: 1.5f);
        TheHero.AddAction(TheHero.Get<ActionClickZombie>(dummy));
        int full = dummy.hp,
            blows = 0;

        var garbage = new Garbage(settling: 300);
        for (int frame = 0; frame < 900; frame++)
        {
            garbage.Begin();
            yard.Box.Step();
            garbage.End();
            if (dummy.hp < full)
                (dummy.hp, blows) = (full, blows + (frame >= 300 ? 1 : 0));
        }

        Assert.InRange(blows, 10, 20);
        Assert.InRange(garbage.Bytes, 0, MostBytesABlow * blows);
    }

    /// <summary>
    /// A zombie's blows, and the game's minutes that pass meanwhile, with the clock's line for each, make nothing new:
    /// what little is left is made once in the whole fight, in two frames, and not at each blow or minute. The fight is
    /// weighed in three stretches of ten blows each, and the quietest must hold: what is made once, such as the runtime's
    /// own work when it compiles a method anew, which comes later on a busy machine, falls in one of them, while what
    /// each blow or minute makes falls in all three.
    /// </summary>
    [Fact]
    public void BlowAfterBlowTakenTheHerosFlinchesAndTheClockMakeNoGarbage()
    {
        const int MostBytesMadeOnce = 200;
        const int Settling = 300,
            Stretch = 400;
        using var yard = new Yard();
        var zombie = yard.PlaceDummy(north: 1);
        var blow = zombie.skill!;
        TheHero.invincible = true;
        long firstMinute = TimeManager.instance.curTime;
        int flinches = 0;

        var garbage = new long[3];
        for (int frame = 0; frame < Settling + Stretch * garbage.Length; frame++)
        {
            if (frame % 40 == 0)
                TheHero.Beaten(zombie, blow);
            long before = GC.GetAllocatedBytesForCurrentThread();
            yard.Box.Step();
            if (frame >= Settling)
                garbage[(frame - Settling) / Stretch] += GC.GetAllocatedBytesForCurrentThread() - before;
            flinches += TheHero.GetAction() is ActionBeaten && frame % 40 == 1 ? 1 : 0;
        }

        Assert.InRange(garbage.Min(), 0, MostBytesMadeOnce);
        Assert.InRange(flinches, 15, 38);
        Assert.InRange(TimeManager.instance.curTime - firstMinute, 15, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkToAPointEndsThereOrStopsWhereItIsCutShort(bool isCut)
    {
        using var yard = new Yard();
        var goal = Middle + new Vector3(5, 0, 0);

        TheHero.AddAction(TheHero.Get<ActionClickFloorMove>(goal));
        yard.Box.StepSeconds(0.5f);
        if (isCut)
            TheHero.RemoveAction(TheHero.GetAction()!);
        var cutAt = TheHero.pos;
        yard.Box.StepSeconds(isCut ? 1 : 5);

        Assert.Null(TheHero.GetAction());
        Assert.False(TheHero.agent.working);
        Assert.True(Vector3.Distance(TheHero.pos, isCut ? cutAt : goal) < 0.3f, $"the hero is at {TheHero.pos}");
        Assert.True(Vector3.Distance(cutAt, Middle) > 0.3f, "the hero set off");
    }

    /// <summary>Notes "+" on entering, "-" on leaving, and "!" on leaving without its return animation.</summary>
    sealed class Logged(string name, PlayerActionType type, List<string> log) : PlayerAction
    {
        public bool IsRunning { get; private set; }

        public override PlayerActionType GetActionType() => type;

        public override void OnEnter() => Note("+", isRunning: true);

        public override void OnExit(bool clear) => Note(clear ? "!" : "-", isRunning: false);

        public override System.Collections.IEnumerator Update()
        {
            while (true)
                yield return null;
        }

        void Note(string mark, bool isRunning)
        {
            log.Add(mark + name);
            IsRunning = isRunning;
        }
    }
}
