namespace Duskhold.Game.Shelter;

/// <summary>
/// Shows on the greenhouse's model what grows in it. The model has a node "Bed" for each bed, holding a child for each
/// of the plants' pictures.
/// </summary>
sealed class CropBeds : Component
{
    readonly List<Node> beds = [];
    readonly string?[] shown = new string?[PlantSystem.MAX_PLANTS];

    protected override void OnCreate() => beds.AddRange(Node.Children.Where(child => child.Name == "Bed"));

    protected override void OnFrame()
    {
        for (var i = 0; i < beds.Count; i++)
        {
            var bed = PlantSystem.GetPlant(i);
            var look = bed.IsPlanted ? bed.Data.grownIcons[(int)bed.Growth] : null;
            if (look == shown[i])
                continue;
            if (shown[i] is { } old)
                beds[i].Find(old)?.SetActive(false);
            shown[i] = look;
            if (look is null)
                continue;
            if (beds[i].Find(look) is { } crop)
                crop.SetActive(true);
            else
                Faults.Miss("crop model", look);
        }
    }
}
