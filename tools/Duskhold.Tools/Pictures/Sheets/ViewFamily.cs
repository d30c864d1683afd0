/*
 * Offers the names of ViewStagings as members and has Shoot stage each one.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

sealed class ViewFamily : IFamily
{
    public string Name => "views";

    public IEnumerable<string> Members() => ViewStagings.Names;

    public Raster Draw(string member, Shoot shoot) => shoot.View(member);
}
