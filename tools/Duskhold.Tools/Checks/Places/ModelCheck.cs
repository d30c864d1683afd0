namespace Duskhold.Tools;

/// <summary>Reads every model, also those that no room uses yet, and wants one for every building.</summary>
public sealed class ModelCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var models = ModelLibrary.Current;
        foreach (var name in models.Names.Where(name => models.Find(name)!.IsEmpty))
            yield return $"the model {name} is empty";

        var facilities = PlaceKit.Current.Facilities.All;
        foreach (var item in ResManager.Instance.GetData<ItemAll>().itemDatas.Where(item => item.position > 0))
            if (!facilities.Any(kind => kind.Position == item.position && kind.Models.ContainsKey($"{item.itemID}")))
                yield return $"building {item.itemID} has no model at position {item.position}";
    }
}
