/*
 * Reads the marks, walks, roles, monsters and loot of a room. PlaceOf looks in Points and then in
 * Doors, so both must be set before ReadLane asks it where a walk begins. ReadLoot likewise relies
 * on Furniture being read already.
 */
namespace Duskhold.Game.Places;

// Story points, monsters and loot.
public sealed partial class RoomPlan
{
    /// <summary>Where one stands at a story point or at a door.</summary>
    public Vector2? PlaceOf(string name) =>
        Points.FirstOrDefault(point => point.Name == name)?.Pose.At
        ?? Doors.FirstOrDefault(door => door.Name == name)?.Threshold.At;

    static StoryPointPlan ReadPoint(Phrase line)
    {
        var isAfloat = line.Flag("afloat");
        return new(line.Word("the point's name"), FloorPose.Read(line)) { IsAfloat = isAfloat };
    }

    static StoryPointPlan ReadTrigger(Phrase line)
    {
        var isOn = !line.Flag("off");
        var (name, volume) = (line.Word("the trigger's name"), Plot.Read(line));
        // The pose is the volume's middle, facing north, so PlaceOf leads to the centre of a
        // trigger.
        return new(name, new FloorPose(volume.Centre), volume, isOn, line.Option("before"));
    }

    /// <summary>A story point or a door, then one or more legs of a yaw and a length each.</summary>
    List<Lane> ReadLane(Phrase line)
    {
        var isHeros = line.Flag("hero");
        var name = line.Word("a story point or a door");
        var at = PlaceOf(name) ?? throw line.Error($"unknown point '{name}'");
        List<Lane> legs = [];
        foreach (var leg in line.Several(1, () => line.Pair("a yaw and a length")))
        {
            legs.Add(new Lane(name, new FloorPose(at, leg.X), leg.Y, isHeros));
            // The next leg begins where this one ends: from (2, 3), legs of 90 4 and 0 2 start at
            // (2, 3) and (6, 3), and the walk ends at (6, 5).
            at = legs[^1].Start.Ahead(leg.Y).At;
        }
        return legs;
    }

    static RolePlan ReadRole(Phrase line) =>
        new((int)line.Number("a role id"), FloorPose.Read(line), line.Flag("wanders"));

    MonsterPlan ReadMonsters(Yaml monsters)
    {
        monsters.Only("pack", "count", "haunts", "together");
        var count = monsters.Required("count").As<Vector2>();
        var haunts = monsters.Required("haunts").As<List<Vector2>>();
        int together = monsters["together"]?.Int ?? MonsterPlan.Knot;
        // Only a value from the file can be below 1, since Knot is 3, so the key is there to
        // report on.
        if (together < 1)
            throw monsters["together"]!.Error("at least one stands at a haunt");
        return new(kit.Packs[monsters.Required("pack")], (int)count.X, (int)count.Y, haunts, together);
    }

    LootPlan ReadLoot(Yaml loot)
    {
        loot.Only("tables", "draws", "certain");
        if (Furniture.Count == 0)
            throw loot.Error("loot needs furniture to lie in");
        // The bundles of all the named tables are joined into one list to draw from.
        var tables = loot.Required("tables").Words().SelectMany(name => kit.Loot[name]);
        return new([.. tables], loot.Required("draws").Int, loot["certain"].Ids());
    }
}
