namespace Duskhold.Tools;

/// <summary>
/// The clinic's healing lesson plays whenever one of five containers is closed while the hero carries the treatment, and
/// only then lets him past a trigger. So those must hold the treatment, this side of the trigger, with no second
/// painkiller anywhere; and the antibiotic that ends the search must lie beyond.
/// </summary>
public sealed class ClinicMedicineCheck : RoomCheck
{
    const int Clinic = 203991;
    const int Painkiller = 605045;
    const int Antibiotic = 605049;

    static readonly int[] LessonContainers = [2, 4, 11, 12, 15];

    /// <summary>Splints and bandages for the hero and for the partner, and the hero's painkiller.</summary>
    static readonly (int Item, int Count)[] Treatment = [(604012, 8), (604011, 5), (Painkiller, 1)];

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        if (room.Id != Clinic)
            yield break;
        var trigger = room.Points.FirstOrDefault(point => point.Name == "DonotGo")?.Volume;
        var isNear = new FloorSurvey(area, room, withBlocks: true).ReachFrom(room.Doors[0].Threshold.At, trigger);
        var all = room.Furniture.OfType<FurniturePlan>().ToList();
        var lesson = LessonContainers.Select(room.Furniture.ElementAtOrDefault).OfType<FurniturePlan>();
        foreach (var (item, count) in Treatment)
            if (Count(lesson.Where(piece => isNear(piece.StandPoint)), item) < count)
                yield return $"the lesson's containers before DonotGo must hold {count} of {item}";
        if (Count(all, Painkiller) > 1)
            yield return "a second painkiller would play the lesson again";
        if (Count(all, Antibiotic) == 0 || Count(all.Where(piece => isNear(piece.StandPoint)), Antibiotic) > 0)
            yield return "the antibiotic must lie beyond DonotGo";
    }

    static int Count(IEnumerable<FurniturePlan> pieces, int item) =>
        pieces.SelectMany(piece => piece.Holds.Chunk(2)).Where(stack => stack[0] == item).Sum(stack => stack[1]);
}
