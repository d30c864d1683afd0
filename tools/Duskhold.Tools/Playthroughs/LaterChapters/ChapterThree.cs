namespace Duskhold.Tools;

/// <summary>From the assembly to BB's plan: the North City, the gas mask, the Plague and the flight from Death.</summary>
public sealed class ChapterThree(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    const int PlanHeard = 3;

    public override bool IsFinished => Mission(StoryConst.MISSION_PLAGUE) == PlanHeard && Pilot.IsAtHome;

    protected override IEnumerable<Errand> MainRoad()
    {
        if (Mission(StoryManager.Mission_大集会1开启2结束) == 1)
            yield return new(CentralPark.Spot, () => Park.AttendAssembly()) { IsUrgent = true };
        else if (Mission(StoryManager.Mission_大集会1开启2结束) == 2 && Mission(StoryConst.MISSION_FLOAT_SCOLDED) == 0)
            yield return new(CarFactory.Spot, Factory.MeetBB);
        else if (Stores.Owns(Items.GasMask) && IsPrepared && Mission(StoryConst.MISSION_PLAGUE) < PlanHeard)
            yield return new(CarFactory.Spot, Factory.Reconnoitre) { IsBattle = true };
    }
}
