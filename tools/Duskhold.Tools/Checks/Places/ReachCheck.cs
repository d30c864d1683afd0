/*
 * Surveys the floor of a room and tests walks from the threshold of its first door. The goals,
 * gathered by Goals, must be free floor in the survey that counts the blocks and reachable in the
 * one that does not. Lanes are then tested step by step, and each trigger with a Before by walking
 * again with its volume shut off. A room without doors has no start, so nothing in it is tested.
 */
namespace Duskhold.Tools;

/// <summary>
/// Everything that anyone is sent to must be free floor that can be walked to from the room's first door; a lane must
/// be clear; and a trigger that the story hangs on must span the only way.
/// </summary>
public sealed class ReachCheck : RoomCheck
{
    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        if (room.Doors is not [var firstDoor, ..])
            yield break;
        var open = new FloorSurvey(area, room, withBlocks: false);
        // A goal under a block that is on is reported, but one merely behind it is not, since
        // reach is asked of the open survey. With no block on, one survey serves for both.
        var blocked = room.Blocks.Any(block => block.IsOn) ? new FloorSurvey(area, room, withBlocks: true) : open;
        var start = firstDoor.Threshold.At;
        var canReach = open.ReachFrom(start);
        foreach (var (what, at) in Goals(room))
        {
            if (!blocked.IsFree(at))
                yield return $"{what} at {Show(at)} is not free floor";
            else if (!canReach(at))
                yield return $"{what} at {Show(at)} cannot be reached from {firstDoor.Name}";
        }

        // Only the first blocked step of a lane is told, so one obstacle does not flood the
        // report.
        foreach (var lane in room.Lanes)
        foreach (var step in lane.Steps.Where(step => !open.IsFree(step)).Take(1))
            yield return $"the lane from {lane.From} is blocked at {Show(step)}";

        // The volume is grown by the survey's radius, so a lane that only passes close by a
        // trigger counts as crossing it.
        foreach (var lane in room.Lanes.Where(lane => lane.IsHeros))
        foreach (
            var trigger in room.Points.Where(point =>
                point.Volume is { } volume && lane.Steps.Any(volume.Grown(FloorSurvey.Radius).Contains)
            )
        )
            yield return $"the hero would set off {trigger.Name} on the lane from {lane.From}";

        // The trigger's volume is given to a fresh walk as an obstacle. If the place beyond is
        // still reached, there is a way round the trigger.
        foreach (var trigger in room.Points.Where(point => point.Before is not null))
        {
            if (room.PlaceOf(trigger.Before!) is not { } beyond)
                yield return $"there is no point or door {trigger.Before}";
            else if (open.ReachFrom(start, trigger.Volume)(beyond))
                yield return $"{trigger.Before} can be reached without crossing {trigger.Name}";
        }
    }

    /// <summary>
    /// Points with a volume are left out, as are those afloat, and a facility counts only if its
    /// kind has an icon.
    /// </summary>
    static IEnumerable<(string What, Vector2 At)> Goals(RoomPlan room) =>
        [
            .. room.Doors.Select(door => (door.Name, door.Threshold.At)),
            .. room
                .Furniture.OfType<FurniturePlan>()
                .Select(piece => ($"the front of the {piece.Kind.Name}", piece.StandPoint)),
            .. room
                .Facilities.Where(each => each.Kind.Icon is not null)
                .Select(each => ($"the front of the {each.Kind.Name}", each.StandPoint)),
            .. room
                .Points.Where(point => point is { Volume: null, IsAfloat: false })
                .Select(point => (point.Name, point.Pose.At)),
            .. room.Posters.Select(poster => ($"the front of the poster {poster.Picture}", poster.StandPoint)),
            .. room.Enemies.Select(enemy => ("an enemy", enemy.Pose.At)),
            .. room.Dressing.Formations.SelectMany(points => points).Select(at => ("a monster's birthplace", at)),
            .. room.WavePoints.Select(pose => ("a wave point", pose.At)),
            .. room.LivingPoints.Select(pose => ("a born point", pose.At)),
        ];

    static string Show(Vector2 at) => FormattableString.Invariant($"{at.X:0.#} {at.Y:0.#}");
}
