/*
 * Supplies the kinds of things that can be drawn on a sheet: models, characters, effects, icons,
 * rooms and views. In each family Members lists the names, and Draw takes one of those names back
 * and returns its picture. Models, characters and effects are built as nodes and go through
 * Plinth, which destroys them afterwards. Icons go straight to the photographer, and rooms and
 * views are left to the Shoot.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

sealed class ModelFamily : IFamily
{
    public string Name => "models";

    public IEnumerable<string> Members() => ModelLibrary.Current.Names;

    public Raster Draw(string member, Shoot shoot)
    {
        var node = new Node(member);
        node.AddModels([new ModelInstance(ModelLibrary.Current.Find(member)!)], scenery: true, solid: false);
        return Plinth.Photograph(node, shoot, pitch: 30);
    }
}

sealed class CharacterFamily : IFamily
{
    const string Folder = "Figures/";

    public string Name => "characters";

    /// <summary>
    /// The folder is cut off because Draw looks up the same name under Prefabs.
    /// </summary>
    public IEnumerable<string> Members() => IFamily.Paths<Figure>(Folder).Select(path => path[Folder.Length..]);

    /// <summary>Only the body is shown: without the game's components it needs no level, and stands idle.</summary>
    public Raster Draw(string member, Shoot shoot)
    {
        var holder = new Node(member);
        holder.SetActive(false);
        foreach (
            var component in Content
                .Load<Node>($"Prefabs/{member}")!
                .Instantiate(holder)
                .GetAllInChildren<Component>(true)
        )
        {
            // What the game adds on top of the assembly of Node is removed while the holder is
            // inactive, so the body is first shown without it.
            if (component.GetType().Assembly != typeof(Node).Assembly)
                component.Destroy();
        }
        Run.Current.Step();
        holder.SetActive(true);
        return Plinth.Photograph(holder, shoot, pitch: 18, frames: 20);
    }
}

sealed class EffectFamily : IFamily
{
    public string Name => "effects";

    /// <summary>Those for the world map are left out: they are measured in layout units.</summary>
    public IEnumerable<string> Members() =>
        IFamily
            .Paths<Node>("Prefabs/Effect/")
            .Where(path => !path.Contains("/UI_") && Content.Load<Node>(path)!.Get<Bullet>() is null);

    public Raster Draw(string member, Shoot shoot)
    {
        var effect = Content.Load<Node>(member)!.Instantiate();
        effect.Position = Vector3.Up / 2;
        // The picture falls early in the effect's life: a lifetime of 1.2 gives 0.1 seconds, and
        // the limits hold very short and very long ones between 0.05 and 0.3.
        int frames = (int)(Math.Clamp(Utils.GetMaxLifeTime(effect) / 12, 0.05f, 0.3f) * Clock.FramesPerSecond);
        // The fixed frame of 3 units replaces the measured one, so that effects appear at the same
        // scale.
        return Plinth.Photograph(effect, shoot, pitch: 45, frames, new(effect.Position, new(3)));
    }
}

sealed class IconFamily : IFamily
{
    const float Side = 104;

    public string Name => "icons";

    /// <summary>
    /// A sprite with neither an Svg nor a Model is left out.
    /// </summary>
    public IEnumerable<string> Members() =>
        IFamily.Paths<Sprite>("").Where(path => Content.Load<Sprite>(path) is not { Svg: null, Model: null });

    public Raster Draw(string member, Shoot shoot)
    {
        var sprite = Content.Load<Sprite>(member)!;
        // The longer side becomes 104 and the other keeps the ratio: 200 by 50 gives 104 by 26. A
        // very thin icon would fall below one pixel, so One is the least.
        var size = Vector2.Max(Vector2.One, sprite.Size * Side / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return shoot.Photographer.Take(sprite, (int)size.X, (int)size.Y);
    }
}

sealed class RoomFamily : IFamily
{
    const string Folder = "Prefabs/Room/";

    public string Name => "rooms";

    public IEnumerable<string> Members() => IFamily.Paths<Node>(Folder).Select(path => path[Folder.Length..]);

    public Raster Draw(string member, Shoot shoot)
    {
        // The last underscore parts the name from the number, so "Old_Shop_12" gives "Old_Shop"
        // and 12. What follows it must be a whole number.
        int cut = member.LastIndexOf('_');
        return shoot.Room(member[..cut], Arguments.ToNumber(member[(cut + 1)..]), RoomViews.ShowWhole);
    }
}

sealed class ViewFamily : IFamily
{
    public string Name => "views";

    public IEnumerable<string> Members() => ViewStagings.Names;

    public Raster Draw(string member, Shoot shoot) => shoot.View(member);
}
