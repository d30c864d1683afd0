namespace Duskhold.Tools;

/// <summary>
/// Angel's thirteen stories, one a day for a fine baked potato, and the answer to the last of them that opens the hidden
/// ending. The hero never names the day of battle.
/// </summary>
public sealed class AngelsEnding : NorthChapter
{
    const string Angel = SolomanHomes.Angel;
    const int SpecialEnding = 2;
    const int LastStoryTold = 3;

    // Talk options.
    const int AskForStory = 506801;
    const int NeitherSheepNorHyenas = 506813;

    readonly Survivors survivors = new();
    readonly Craftsman craftsman;

    /// <summary>The day on which the pilot last took note of how the stories stand.</summary>
    int notedDay = -1;

    public AngelsEnding(Pilot pilot, Forager forager)
        : base(pilot, forager)
    {
        craftsman = new(pilot);
        Care.Spares = thing => thing.id == Items.FineBakedPotato && AreStoriesToCome;
    }

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    static bool AreStoriesToCome =>
        Mission(StoryConst.MISSION_ANGEL_ADOPTED) == 1 && Mission(StoryConst.MISSION_STORY_CYCLE) < LastStoryTold;

    /// <summary>She tells one a day, and the first talk is only about her mother.</summary>
    static bool IsStoryDue =>
        Pilot.IsAtHome
        && AreStoriesToCome
        && (
            Mission(StoryConst.MISSION_ANGEL_FIRST_TALK) == 0
            || (Mission(StoryConst.MISSION_LAST_STORY_DAY) != Outing.Day && Stores.Owns(Items.FineBakedPotato))
        )
        && Pilot.Level.GetNPC(Angel) is { IsRunning: true };

    protected override IEnumerable<Errand> MainRoad() => [];

    protected override void Move()
    {
        survivors.Look();
        if (Pilot.IsAtHome && notedDay != Outing.Day)
        {
            notedDay = Outing.Day;
            Pilot.Note(
                $"Angel: adopted {Mission(StoryConst.MISSION_ANGEL_ADOPTED)}, cycle {Mission(StoryConst.MISSION_STORY_CYCLE)}, "
                    + $"{ThingManager.GetThingAllCount(Items.FineBakedPotato)} fine baked potatoes, "
                    + $"{ThingManager.GetThingAllCount(Items.Potato)} potatoes"
                    + $" DEBUG fence {ThingManager.GetBuilding(BuildingPosition.FENCE)?.id} {ThingManager.GetFenceDurablePercent():0.00} zivov {Mission(StoryConst.MISSION_ZIVOV_FATE)} bb {Mission(StoryConst.MISSION_BB_FATE)} refuses {Mission(StoryConst.MISSION_BB_REFUSES_TRADE)} duke {Mission(StoryConst.MISSION_DUKE_FATE)} float {Mission(StoryConst.MISSION_FLOAT_FATE)} miller {Mission(StoryConst.MISSION_MILLER_FATE)} swayed {Mission(StoryConst.MISSION_ZIVOV_SWAYED)} choice {Mission(StoryConst.MISSION_ZIVOVS_CHOICE)}"
            );
        }
        if (IsStoryDue && (ThingManager.HasThing(Items.FineBakedPotato) || SelfCare.HasFreeCell))
            HearStory();
        else if (!Fortify())
            base.Move();
    }

    /// <summary>
    /// Once her mother is dead there is nobody left to buy a fence's repair from, and the hero must hold out at home for
    /// many nights: so the reinforced fence gives way to a steel one, which takes the bricks and cement that nothing else
    /// needs. Tells whether that was the job just done.
    /// </summary>
    bool Fortify() =>
        Pilot.IsAtHome
        && !Stores.Owns(Items.SteelFence)
        && Stores.Owns(Items.FittersBench)
        && craftsman.Make(Items.SteelFence);

    protected override void Review()
    {
        Pilot.Expect(GameHistory.HasAchievement(SpecialEnding), "the special ending's achievement has been earned");
        survivors.Expect();
    }

    void HearStory()
    {
        if (Mission(StoryConst.MISSION_ANGEL_FIRST_TALK) == 1 && !ThingManager.HasThing(Items.FineBakedPotato))
            Pilot.Fetch(Items.FineBakedPotato);
        Pilot.TalkTo(Angel, AskForStory, NeitherSheepNorHyenas);
    }
}
