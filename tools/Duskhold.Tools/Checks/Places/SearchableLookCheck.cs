namespace Duskhold.Tools;

/// <summary>
/// A player clicks whatever looks as if it could be searched, and a hurt one whatever looks as if medicine were kept in
/// it. So scenery, and what rooms strew about of themselves, may not stand on the model of a container that players
/// look in most: what looks like one must be one. Each of these has a looted look of its own for scenery.
/// </summary>
public sealed class SearchableLookCheck : RoomCheck, IContentCheck
{
    static readonly string[] LookedIn =
    [
        "bedside-locker",
        "medicine-cabinet",
        "trolley",
        "remedy-shelf",
        "lab-bench",
        "filing-cabinet",
        "fridge",
        "washing-machine",
        "wardrobe",
        "drums",
        "vending-machine",
        "linen-cart",
        "luggage",
        "carton",
        "cartons",
        "sacks",
        "crate",
        "corpse",
    ];

    static HashSet<string> Looks =>
        [
            .. PlaceKit
                .Current.Containers.All.Where(kind => LookedIn.Contains(kind.Name))
                .Select(kind => kind.Model.Model.Name),
        ];

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        var looks = Looks;
        foreach (var prop in room.Props.Where(prop => looks.Contains(prop.Model.Name)))
            yield return $"the scenery {prop.Model.Name} looks like a container that cannot be searched";
    }

    IEnumerable<string> IContentCheck.FindProblems()
    {
        var looks = Looks;
        foreach (var style in PlaceKit.Current.Styles.All)
        foreach (var use in style.Heaps.Concat(style.Litter).Where(use => looks.Contains(use.Model.Name)))
            yield return $"a style strews {use.Model.Name}, which looks like a container that cannot be searched";
        foreach (var problem in FindProblems())
            yield return problem;
    }
}
