using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>A hero of the last chapter at the car factory, with an assault rifle, a gas mask and some first aid.</summary>
sealed class FactoryVisit : IDisposable
{
    /// <param name="missions">Results as the calendar writes them, such as "MISSION_PLAGUE=3, MISSION_LAST_BATTLE=2".</param>
    public FactoryVisit(string missions, int room = 0, int difficulty = 1, int minute = 9 * 60)
    {
        Box = Sandbox.In(
            CarFactory.Scene,
            room,
            prepare: () =>
            {
                TimeManager.instance.SetCurTime(minute);
                SetMissions($"MISSION_FLOAT_SCOLDED=1, {missions}");
                Kit.ArmWithRifle();
                Yard.Give(Items.GasMask);
                Yard.Give(Items.FirstAid, 4);
            },
            options: new() { Difficulty = difficulty }
        );
        Pilot = new Pilot(Box) { Dodges = true };
        Way = new CarFactory(Pilot);
        Pilot.Settle();
    }

    public Sandbox Box { get; }
    public Pilot Pilot { get; }
    public CarFactory Way { get; }

    /// <summary>Comes by the world map, which a save needs in order to know where it was made.</summary>
    public static FactoryVisit ByRoad(string missions)
    {
        var visit = new FactoryVisit(
            $"Mission_大集会1开启2结束=2, MISSION_NORTH_CITY_OPEN=1, MISSION_CAR=2, {missions}",
            minute: 6 * 60
        );
        visit.Way.Pass("WorldMapDoor");
        visit.Pilot.Travel(CarFactory.Spot);
        return visit;
    }

    public bool CanReach(string storyPoint) => float.IsFinite(Pilot.CostTo(Point(storyPoint)));

    public void Dispose() => Box.Dispose();
}
