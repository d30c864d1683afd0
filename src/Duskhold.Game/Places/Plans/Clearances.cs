/*
 * Answers where dressing may go, from boxes gathered in three lists: walls, things that fill
 * space, and floor that people need. The constructor fills them from the room's plan. Dressing
 * then queries them before it places a piece, and calls Fill for pieces that later ones must
 * avoid. IsSpare builds on IsFloor, which builds on IsEmpty, each adding a condition.
 */
namespace Duskhold.Game.Places;

/// <summary>What already fills a room, and the floor that people need, so that the dressing can keep away from both.</summary>
sealed class Clearances
{
    /// <summary>Anything lower lies underfoot.</summary>
    const float Ankle = 0.2f;
    const float Elbowroom = 0.7f;

    readonly FloorPlan floor;
    /// <summary>
    /// Kept apart from the filled boxes because IsFurnished must not count walls.
    /// </summary>
    readonly List<Bounds> walls;
    readonly List<Bounds> filled = [];
    readonly List<Bounds> needed = [];

    public Clearances(RoomPlan room)
    {
        floor = room.Floor;
        // Each wall counts over its whole length and full height, so its openings are taken too.
        walls = [.. floor.Walls.Select(wall => wall.Under(0, wall.Length).Between(0, WallRun.Height))];
        foreach (var prop in room.Props.Concat(room.LightStates.SelectMany(state => state.Props)))
            Fill(prop);
        // The prop's own frame comes first in the product: it is placed within the block, then the
        // block in the room.
        foreach (var block in room.Blocks)
        foreach (var prop in block.Props)
            Fill(prop.Model, prop.Frame * block.Pose.Frame);
        foreach (var piece in room.Furniture.OfType<FurniturePlan>())
        {
            Fill(piece.Kind.Model.Model, piece.Pose.Frame);
            Keep(piece.StandPoint);
        }
        foreach (var door in room.Doors)
        {
            if (door.Model is { } model)
                Fill(model.Model, door.Pose.Frame);
            Keep(door.Threshold.At);
        }
        // Each model that may be built here claims its space at each pose, whichever one stands
        // there.
        foreach (var facility in room.Facilities)
        {
            foreach (var pose in facility.Poses)
            foreach (var model in facility.Kind.Models.Values)
                Fill(model.Model, pose.Frame);
            Keep(facility.StandPoint);
        }
        foreach (var poster in room.Posters)
        {
            Fill(poster.Model.Model, poster.Pose.Frame);
            Keep(poster.StandPoint);
        }
        foreach (var point in PlacesOfPeople(room))
            Keep(point);
    }

    public void Fill(ModelInstance prop) => Fill(prop.Model, prop.Frame);

    /// <summary>Whether a box touches nothing that is there already.</summary>
    public bool IsEmpty(Bounds box) => !walls.Exists(box.Intersects) && !filled.Exists(box.Intersects);

    /// <summary>
    /// With Ankle at 0.2, a rug 0.1 high is ignored, and so is a picture that hangs wholly above 1.
    /// </summary>
    public bool IsFurnished(Plot plot) => filled.Exists(plot.Between(Ankle, 1).Intersects);

    /// <summary>Whether one could stand on all of a plot.</summary>
    public bool IsFloor(Plot plot) => floor.SpaceAt(plot.Centre) is not null && IsEmpty(plot.Between(Ankle, 1));

    /// <summary>Whether a plot is floor that nobody is ever sent to.</summary>
    public bool IsSpare(Plot plot) => IsFloor(plot) && !needed.Exists(plot.Between(0, 1).Intersects);

    /// <summary>
    /// A doorway from 2 to 3 along its wall gives the points at 2, 2.5 and 3, so its edges are kept
    /// free as well as its middle; windows give none.
    /// </summary>
    static IEnumerable<Vector2> PlacesOfPeople(RoomPlan room) =>
        [
            .. room.Points.Select(point => point.Pose.At),
            .. room.Lanes.SelectMany(lane => lane.Steps),
            .. room.Enemies.Concat(room.Roles).Select(role => role.Pose.At),
            .. room.WavePoints.Concat(room.LivingPoints).Select(pose => pose.At),
            .. room.Monsters?.Haunts ?? [],
            .. from wall in room.Floor.Walls
            from opening in wall.Openings
            where !opening.IsWindow
            from distance in (float[])[opening.From, (opening.From + opening.To) / 2, opening.To]
            select wall.PointAt(distance),
        ];

    void Fill(Model model, Matrix4x4 frame) => filled.Add(model.Bounds.Transformed(frame));

    void Keep(Vector2 point) => needed.Add(Plot.Around(point, Elbowroom).Between(0, 1));
}
