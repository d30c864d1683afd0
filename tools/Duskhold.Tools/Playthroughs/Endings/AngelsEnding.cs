namespace Duskhold.Tools;

/// <summary>
/// Angel's thirteen stories, one a day for a fine baked potato, and the answer to the last of them that opens the hidden
/// ending. The hero never names the day of battle.
/// </summary>
public sealed class AngelsEnding : NorthChapter
{
    const string Angel = SolomanHomes.Angel;
    const int SpecialEnding = 2;
    const int LastStoryDue = 2;
    const int LastStoryTold = 3;

    /// <summary>She tells six stories, and again in a second cycle, before the last.</summary>
    const int StoriesInACycle = 6;

    /// <summary>A batch of her potatoes takes one wood and gives two.</summary>
    const int PotatoesForAWood = 2;

    /// <summary>The game time that passes in one turn of a watch.</summary>
    const float WatchSeconds = TimeManager.HOUR * TimeManager.GAME_MINUTE;

    // Talk options.
    const int AskForStory = 506801;
    const int NeitherSheepNorHyenas = 506813;

    readonly Survivors survivors = new();
    readonly Craftsman craftsman;

    /// <summary>The day on which the pilot last took note of how the stories stand.</summary>
    int notedDay = -1;

    bool isOnWatch;

    public AngelsEnding(Pilot pilot, Forager forager)
        : base(pilot, forager)
    {
        craftsman = new(pilot);
        Care.Spares = thing => thing.id == Items.FineBakedPotato && AreStoriesToCome;
        // A baked potato goes bad in six days, and sooner in the stack of an older one, so each story keeps its potato raw,
        // and the wood to bake it. The last days before she comes may take a fence's worth of wood a night.
        Home.Kept = () =>
            [(Items.Potato, StoriesLeft), (Items.Wood, (StoriesLeft + PotatoesForAWood - 1) / PotatoesForAWood)];
    }

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    static bool IsAngelIn => Mission(StoryConst.MISSION_ANGEL_ADOPTED) == 1;

    static bool AreStoriesToCome => IsAngelIn && Mission(StoryConst.MISSION_STORY_CYCLE) < LastStoryTold;

    /// <summary>The stories that she has still to tell, the last one too: all of them before she comes.</summary>
    static int StoriesLeft =>
        Mission(StoryConst.MISSION_STORY_CYCLE) switch
        {
            < LastStoryDue and var cycle => (LastStoryDue - cycle) * StoriesInACycle
                - Mission(StoryConst.MISSION_STORIES_BEGUN)
                + 1,
            LastStoryDue => 1,
            _ => 0,
        };

    /// <summary>She tells one a day, and the first talk is only about her mother.</summary>
    static bool IsStoryDue =>
        Pilot.IsAtHome
        && AreStoriesToCome
        && (
            Mission(StoryConst.MISSION_ANGEL_FIRST_TALK) == 0
            || (Mission(StoryConst.MISSION_LAST_STORY_DAY) != Outing.Day && Stores.Owns(Items.FineBakedPotato))
        )
        && Pilot.Level.GetNPC(Angel) is { IsRunning: true }
        && (ThingManager.HasThing(Items.FineBakedPotato) || SelfCare.HasFreeCell);

    /// <summary>
    /// Once Catherine is dead nobody is left to sell the makings of a fence's repair, and the hero has many nights to hold
    /// out at home; the wood for Angel's potatoes is never spent on the fence. A raid comes only to a sleeper, so when the
    /// fence is too worn for another and could not be mended in the morning, the hero sleeps by day and sits up from the
    /// afternoon until dawn.
    /// </summary>
    static bool MustKeepWatch =>
        Pilot.IsAtHome
        && ThingManager.GetFenceDurablePercent() < Homestead.WornFence
        && Outing.Now is >= Outing.LatestStart or < TimeManager.DAWN;

    /// <summary>
    /// A visit on the hero's arrival leaves her out of the home until he next comes in, and he may have no other reason
    /// to go out for days.
    /// </summary>
    static bool IsAngelAway =>
        Pilot.IsAtHome
        && AreStoriesToCome
        && Mission(StoryConst.MISSION_LAST_STORY_DAY) != Outing.Day
        && Outing.Now is >= TimeManager.DAWN and < Outing.LatestStart
        && Pilot.Level.GetNPC(Angel) is not { IsRunning: true };

    /// <summary>Her potatoes come before any other dish, so that the potatoes and the wood are not spent on those first.</summary>
    static bool MustCookForAngel =>
        Pilot.IsAtHome && AreStoriesToCome && ThingManager.GetThingAllCount(Items.FineBakedPotato) == 0;

    protected override IEnumerable<Errand> MainRoad() => [];

    protected override void Move()
    {
        survivors.Look();
        if (Pilot.IsAtHome && notedDay != Outing.Day)
        {
            notedDay = Outing.Day;
            Pilot.Note(
                $"stories: cycle {Mission(StoryConst.MISSION_STORY_CYCLE)}, "
                    + $"{ThingManager.GetThingAllCount(Items.FineBakedPotato)} fine baked potatoes, "
                    + $"{ThingManager.GetThingAllCount(Items.Potato)} potatoes, {ThingManager.GetThingAllCount(Items.Wood)} wood, fence {ThingManager.GetFenceDurablePercent():0.00}"
            );
        }
        isOnWatch &= MustKeepWatch;
        if (IsStoryDue)
            HearStory();
        else if (MustCookForAngel && craftsman.Make(Items.FineBakedPotato))
            return;
        else if (IsAngelAway)
            StepOutAndBack();
        else if (MustKeepWatch)
            KeepWatch();
        else
            base.Move();
    }

    protected override void Review()
    {
        Pilot.Expect(GameHistory.HasAchievement(SpecialEnding), "the special ending's achievement has been earned");
        Pilot.Note(survivors.Expect());
    }

    void HearStory()
    {
        if (Mission(StoryConst.MISSION_ANGEL_FIRST_TALK) == 1 && !ThingManager.HasThing(Items.FineBakedPotato))
            Pilot.Fetch(Items.FineBakedPotato);
        Pilot.TalkTo(Angel, AskForStory, NeitherSheepNorHyenas);
    }

    /// <summary>The next errand, or else the way straight back, brings the hero in again.</summary>
    void StepOutAndBack()
    {
        Pilot.Note("Angel is not at home");
        Forager.SetOut();
        Pilot.LeaveHome();
    }

    void KeepWatch()
    {
        if (!isOnWatch)
            Pilot.Note("keep watch");
        isOnWatch = true;
        if (!Care.Attend())
            Pilot.Wait(WatchSeconds);
    }
}
