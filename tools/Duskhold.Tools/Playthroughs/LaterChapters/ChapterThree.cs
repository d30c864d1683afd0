namespace Duskhold.Tools;

/// <summary>From the assembly to BB's plan: the north city, the gas mask, the Plague and the flight from Death.</summary>
public sealed class ChapterThree(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    /// <summary>The mission of the boss room.</summary>
    const int Plague = 500995;
    const int PlanHeard = 3;

    public override bool IsFinished => Mission(Plague) == PlanHeard && Pilot.IsAtHome;

    protected override IEnumerable<Errand> MainRoad()
    {
        if (Mission(CentralPark.Assembly) == 1)
            yield return new(CentralPark.Spot, () => Park.AttendAssembly()) { IsUrgent = true };
        else if (Mission(CentralPark.Assembly) == 2 && Mission(BrothersMet) == 0)
            yield return new(CarFactory.Spot, Factory.MeetBB);
        else if (Stores.Owns(Items.GasMask) && IsPrepared && Mission(Plague) < PlanHeard)
            yield return new(CarFactory.Spot, Factory.Reconnoitre) { IsBattle = true };
    }
}
