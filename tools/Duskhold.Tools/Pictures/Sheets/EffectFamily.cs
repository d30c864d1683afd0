/*
 * Photographs effect prefabs in mid-play, leaving out those for the world map and those that carry
 * a Bullet.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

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
        // A twelfth of the longest lifetime, within limits: 2.4 gives 0.2 seconds, anything under
        // 0.6 gives 0.05, and anything over 3.6 gives 0.3.
        int frames = (int)(Math.Clamp(Utils.GetMaxLifeTime(effect) / 12, 0.05f, 0.3f) * Clock.FramesPerSecond);
        return Plinth.Photograph(effect, shoot, pitch: 45, frames, new(effect.Position, new(3)));
    }
}
