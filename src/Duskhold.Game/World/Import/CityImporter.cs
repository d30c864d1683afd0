namespace Duskhold.Game.World;

/// <summary>Offers the two pictures of "city.yaml": the whole city, and the few streets that the prologue knows.</summary>
public sealed class CityImporter : IImporter
{
    const string Folder = "UI/WorldMap/";

    public void List(ContentLibrary library)
    {
        if (library.File("main/city.yaml") is not { } file)
            return;
        library.Add(Folder + "City", () => new CityPainter(file.Yaml.As<CityPlan>()).Paint().ToSprite("City"));
        library.Add(Folder + "Neighbourhood", () => Neighbourhood(file.Yaml.As<CityPlan>()));
    }

    static Sprite Neighbourhood(CityPlan plan)
    {
        var painter = new CityPainter(plan);
        var sheet = painter.Paint();
        painter.Veil(plan.Neighbourhood.AsVector2(), plan.Neighbourhood.Z / 2, plan.Neighbourhood.Z, 0.93f);
        return sheet.ToSprite(nameof(Neighbourhood));
    }
}
