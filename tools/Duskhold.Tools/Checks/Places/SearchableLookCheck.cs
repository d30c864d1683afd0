namespace Duskhold.Tools;

/// <summary>
/// A player clicks whatever looks as if it could be searched, and a hurt one whatever looks as if medicine were kept in
/// it. So scenery, and what rooms strew about of themselves inside and beyond their walls, may not stand on the model of
/// a container, nor on a model that starts from one: what looks like one must be one. Scenery has emptied, broken or
/// opened looks of its own.
/// </summary>
public sealed class SearchableLookCheck : RoomCheck, IContentCheck
{
    static HashSet<string> Looks => [.. PlaceKit.Current.Containers.All.Select(kind => kind.Model.Model.Name)];

    static string? LookOf(Model model, HashSet<string> looks)
    {
        for (Model? look = model; look != null; look = look.Parent)
            if (looks.Contains(look.Name))
                return look.Name;
        return null;
    }

    static string Saying(Model model, string look) => model.Name == look ? look : $"{model.Name} (made from {look})";

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        var looks = Looks;
        foreach (var prop in room.Props)
            if (LookOf(prop.Model, looks) is { } look)
                yield return $"the scenery {Saying(prop.Model, look)} looks like a container that cannot be searched";
    }

    IEnumerable<string> IContentCheck.FindProblems()
    {
        var looks = Looks;
        foreach (var style in PlaceKit.Current.Styles.All)
        foreach (var use in style.Heaps.Concat(style.Litter).Concat(style.Backdrop))
            if (LookOf(use.Model, looks) is { } look)
                yield return $"a style strews {Saying(use.Model, look)}, which looks like a container that cannot be searched";
        foreach (var problem in FindProblems())
            yield return problem;
    }
}
