namespace Duskhold.Engine.Graphics;

/// <summary>
/// A room's lighting variants. Each child holds the lights and the atmosphere of one variant and is named by its key;
/// the first child is the room's ordinary lighting.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>Switches every room that has the variant. The empty key means the ordinary lighting.</summary>
    public static void Switch(string key)
    {
        foreach (var lighting in Stage.Live<Lighting>().ToArray())
            lighting.Show(key);
    }

    /// <summary>Switches this room to a variant, if it has it.</summary>
    public void Show(string key)
    {
        if ((key.Length == 0 ? Node.Children.FirstOrDefault() : Node.Find(key)) is not { } chosen)
            return;
        foreach (var variant in Node.Children)
            variant.SetActive(variant == chosen);
    }
}
