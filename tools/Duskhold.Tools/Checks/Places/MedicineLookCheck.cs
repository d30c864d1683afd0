namespace Duskhold.Tools;

/// <summary>
/// A hurt player clicks whatever looks as if medicine were kept in it. So scenery may not stand on the model of a
/// container that medicine is searched for in: what looks like one must be one.
/// </summary>
public sealed class MedicineLookCheck : RoomCheck
{
    static readonly string[] MedicineKinds = ["bedside-locker", "medicine-cabinet", "trolley", "remedy-shelf"];

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        var looks = PlaceKit
            .Current.Containers.All.Where(kind => MedicineKinds.Contains(kind.Name))
            .Select(kind => kind.Model.Model.Name)
            .ToHashSet();
        foreach (var prop in room.Props.Where(prop => looks.Contains(prop.Model.Name)))
            yield return $"the scenery {prop.Model.Name} looks like a medicine container that cannot be searched";
    }
}
