/*
 * Draws each room prefab whole, recovering from its path the scene and room number that Shoot.Room
 * needs.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

sealed class RoomFamily : IFamily
{
    const string Folder = "Prefabs/Room/";

    public string Name => "rooms";

    public IEnumerable<string> Members() => IFamily.Paths<Node>(Folder).Select(path => path[Folder.Length..]);

    public Raster Draw(string member, Shoot shoot)
    {
        // Scene names contain underscores themselves, so only the last one separates:
        // "Hospital_203010_204102" gives "Hospital_203010" and 204102.
        int cut = member.LastIndexOf('_');
        return shoot.Room(member[..cut], Arguments.ToNumber(member[(cut + 1)..]), RoomViews.ShowWhole);
    }
}
