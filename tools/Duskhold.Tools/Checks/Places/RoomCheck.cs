namespace Duskhold.Tools;

/// <summary>A check that looks at each room by itself.</summary>
public abstract class RoomCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from area in AreaPlan.All
        from room in area.Rooms
        from problem in ProblemsOf(area, room)
        select $"{room.Source.File}: {problem}";

    public abstract IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room);
}
