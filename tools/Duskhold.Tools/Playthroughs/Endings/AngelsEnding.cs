namespace Duskhold.Tools;

/// <summary>
/// Angel's thirteen stories, one a day for a fine baked potato, and the answer to the last of them that opens the hidden
/// ending. The hero never names the day of battle.
/// </summary>
public sealed class AngelsEnding(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    const string Angel = SolomanHomes.Angel;
    const int SpecialEnding = 2;
    const int LastStoryTold = 3;

    // Talk options.
    const int AskForStory = 506801;
    const int NeitherSheepNorHyenas = 506813;

    readonly Survivors survivors = new();

    /// <summary>The day on which the pilot last took note of how the stories stand.</summary>
    int notedDay = -1;

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    /// <summary>She tells one a day, and the first talk is only about her mother.</summary>
    static bool IsStoryDue =>
        Pilot.IsAtHome
        && Mission(StoryConst.MISSION_ANGEL_ADOPTED) == 1
        && Mission(StoryConst.MISSION_STORY_CYCLE) < LastStoryTold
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
            );
        }
        if (IsStoryDue && (ThingManager.HasThing(Items.FineBakedPotato) || SelfCare.HasFreeCell))
            HearStory();
        else
            base.Move();
    }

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
