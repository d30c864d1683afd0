/*
 * Photographs each model of the current library by itself, as non-solid scenery on a fresh node,
 * with a pitch of 30.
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
