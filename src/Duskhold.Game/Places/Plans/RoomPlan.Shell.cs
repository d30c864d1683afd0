/*
 * Turns a room file's lines on spaces, openings, doors, ground and marks into the floor plan and
 * the things set in it. ReadFloor runs first, since InWall and Floor.Open work on the walls that
 * follow from the spaces. Openings and doors then cut holes into those walls, and doorways and
 * windows also add their models to props. The readers share one dice, so the order of reading
 * decides which draw each entry gets.
 */
namespace Duskhold.Game.Places;

// The floor, the walls and the holes in them.
public sealed partial class RoomPlan
{
    const float DoorWidth = 1.4f;
    const float DoorHeight = 2.2f;
    const float WindowWidth = 1.5f;
    const float WindowSill = 1.1f;
    const float WindowTop = 2.4f;
    const string DoorFrame = "door-frame";

    FloorPlan ReadFloor(Yaml file)
    {
        var extent = new Plot(Vector2.Zero, Size);
        var enclosure = 0;
        var spaces = file.Required("spaces")
            .ReadLines(line =>
            {
                // A space without the flag begins a new enclosure: three indoor lines of which the
                // second is joined get 1, 1 and 2, so no wall stands between the first two.
                if (!line.Flag("joined"))
                    enclosure++;
                var (style, plot) = (kit.Styles.Named(line), Plot.Read(line));
                if (!extent.Contains(plot.Min) || !extent.Contains(plot.Max))
                    throw line.Error($"expected a space within the room's {extent.Max.X} by {extent.Max.Y}");
                if (plot != new Plot(Vector2.Truncate(plot.Min), Vector2.Truncate(plot.Max)))
                    throw line.Error("expected whole numbers");
                return new FloorSpace(plot, style, style.IsOutdoors ? FloorSpace.OpenAir : enclosure);
            });
        // The constructor falls back on the first space's style for the room's light and
        // surroundings.
        if (spaces.Count == 0)
            throw file.Error("a room needs a space");
        return new FloorPlan(extent, spaces, file["standing"].ReadLines(Plot.Read));
    }

    FloorPose InWall(Vector2 point, Phrase line) =>
        Floor.OnWall(point) ?? throw line.Error($"there is no wall at {point.X} {point.Y}");

    /// <summary>Cuts a gap, a doorway or windows, and returns the windows.</summary>
    List<FloorPose> ReadOpening(Phrase line)
    {
        var (kind, at) = (line.Word("gap, doorway or a window"), line.Pair("a place"));
        if (kind == "gap")
        {
            Floor.Open(InWall(at, line), line.Number("a width"), 0, WallRun.Height);
            return [];
        }

        // Any word but gap and doorway counts as a window, and is also the name of its model.
        var isWindow = kind != "doorway";
        var copies = new Copies(line, at.Raised());
        var model = new ModelUse(isWindow ? kind : DoorFrame, line, kit.Models);
        // M41 and M43 are a frame's shift east and north. The whole list is made before the loop,
        // so a copy with no wall near it throws before any hole is cut.
        List<FloorPose> poses = [.. copies.Frames(dice).Select(frame => InWall(new(frame.M41, frame.M43), line))];
        foreach (var pose in poses)
        {
            if (isWindow)
                Floor.Open(pose, WindowWidth, WindowSill, WindowTop);
            else
                Floor.Open(pose, DoorWidth, 0, DoorHeight);
            props.Add(model.At(pose.Frame, dice));
        }
        return isWindow ? poses : [];
    }

    DoorPlan ReadDoor(Phrase line)
    {
        var (name, at) = (line.Word("the door's name"), line.Pair("a place"));
        // A given yaw leaves the door just where the line says, with no wall needed; without one
        // it moves to the middle line of the nearest wall, or throws if none is near.
        var pose = line.OptionalNumber() is { } yaw ? new FloorPose(at, yaw) : InWall(at, line);
        Floor.Open(pose, DoorWidth, 0, DoorHeight);

        CellSide? side = line.Option("side") is { } sideName ? ReadSide(sideName, line) : null;
        var toRoom = (int)line.Option("to", 0);
        // Without to= the number is 0, so the map door must name a room and no other door may.
        if (toRoom > 0 != (name == Door.MAP_DOOR))
            throw line.Error($"a door with to= must be named {Door.MAP_DOOR}, and the other way round");
        var usualWay =
            toRoom > 0 ? Door.INTERACTION_WAY_STAIR
            : side is null ? Door.INTERACTION_WAY_WORLDMAP_DOOR
            : Door.INTERACTION_WAY_DOOR;
        var way = (int)line.Option("way", usualWay);
        var inside = line.Option("in", DoorPlan.Step);
        var model = line.Flag("unseen") ? null : kit.ReadModel(line).At(Matrix4x4.Identity, dice);
        return new DoorPlan(name, pose, model, way, side, toRoom, inside);
    }

    static CellSide ReadSide(string name, Phrase line) =>
        CellSide.All.FirstOrDefault(side => side.Name == name) is { Name: not null } found
            ? found
            : throw line.Error("expected side=Top, Right, Bottom or Left");

    GroundPatch ReadPatch(Phrase line)
    {
        var (surface, plot) = (kit.Surfaces.Named(line), Plot.Read(line));
        return new GroundPatch(plot.Min, plot.Max, surface, line.Option("fray", 0));
    }

    Decal ReadMark(Phrase line)
    {
        if (!Enum.TryParse(line.Word("a kind of mark"), ignoreCase: true, out DecalKind kind))
            throw line.Error($"expected one of {string.Join(", ", Enum.GetNames<DecalKind>())}");
        var at = line.Pair("a place");
        // After the place, 0.5 alone is the size, while 6 4 0.5 gives a far end at (6, 4) and then
        // the size.
        Vector2? to = line.NumbersLeft > 1 ? line.Pair("a far end") : null;
        var size = line.Number("a size");
        var colour = line.OptionalWord() is { } name
            ? new Swatch(name, line).Pick(kit.Models.Palette, dice)
            : (Color?)null;
        return new Decal(kind, at, size, to, colour);
    }
}
