namespace Duskhold.Tools;

/// <summary>Keeps snares set in the street park while the larder is not full.</summary>
public sealed class Trapper(Pilot pilot)
{
    const int Spot = 203001;
    const string Scene = "Park_203001";
    const int Snares = 3;

    /// <summary>How far the hero walks between two snares, so that each can be clicked.</summary>
    const float Spacing = 1.5f;

    /// <summary>
    /// How far from a way out of the park a snare is set. The hero arrives a step inside the gate, and one set beside it
    /// has him walk up to it through the gate and out onto the map.
    /// </summary>
    const float GateClearance = 3;

    /// <summary>The snares that are still to be made.</summary>
    public static int Shortfall => Room - ThingManager.GetThingAllCount(Items.Snare);

    static IReadOnlyList<TrapData> Traps => AnimalsManager.Instance.TrapsOf(Scene);

    /// <summary>The snares that could be set once the catch has been fetched.</summary>
    static int Room => Stores.IsLarderFull ? 0 : Snares - Traps.Count(trap => !trap.HasCatch);

    static TrapData? Catch => SelfCare.HasFreeCell ? Traps.FirstOrDefault(trap => trap.HasCatch) : null;

    public IEnumerable<Errand> Rounds()
    {
        if (Pilot.Mission(StoryConst.MISSION_MILLER_PARK_ADVENTURE) == 1)
            yield break;
        if (Catch is { } full)
            yield return new(Spot, () => pilot.Empty(full));
        if (Room > 0 && Stores.Owns(Items.Snare))
            yield return new(Spot, SetSnare, Items.Snare);
    }

    void SetSnare()
    {
        Vector3[] ways = [Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right];
        var spots = from steps in (int[])[1, 2, 3] from way in ways select Pilot.Hero.pos + way * Spacing * steps;
        var gates = LevelBuilder.doorList.Where(door => door.cell == null).Select(door => door.Node.Position).ToList();
        pilot.WalkTo(spots.Where(IsClear).DefaultIfEmpty(Pilot.Hero.pos).First());
        pilot.UseItem(Items.Snare);

        bool IsClear(Vector3 place) =>
            gates.All(gate => (gate - place).Flat.Length() > GateClearance)
            && Traps.All(trap => Vector3.Distance(trap.position, place) > Spacing / 2)
            && float.IsFinite(pilot.CostTo(place, within: 0));
    }
}
