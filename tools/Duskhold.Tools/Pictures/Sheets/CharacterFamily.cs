/*
 * Photographs the figures as still bodies, by taking the prefab of the same name, stripping it of
 * the game's components and putting it on the plinth.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

sealed class CharacterFamily : IFamily
{
    const string Folder = "Figures/";

    public string Name => "characters";

    public IEnumerable<string> Members() => IFamily.Paths<Figure>(Folder).Select(path => path[Folder.Length..]);

    /// <summary>Only the body is shown: without the game's components it needs no level, and stands idle.</summary>
    public Raster Draw(string member, Shoot shoot)
    {
        var holder = new Node(member);
        // The copy stays inactive until the unwanted components are gone and a step has passed.
        holder.SetActive(false);
        foreach (
            var component in Content
                .Load<Node>($"Prefabs/{member}")!
                .Instantiate(holder)
                .GetAllInChildren<Component>(true)
        )
        {
            // Components from the assembly of Node stay, and those from other assemblies go.
            if (component.GetType().Assembly != typeof(Node).Assembly)
                component.Destroy();
        }
        Run.Current.Step();
        holder.SetActive(true);
        return Plinth.Photograph(holder, shoot, pitch: 18, frames: 20);
    }
}
