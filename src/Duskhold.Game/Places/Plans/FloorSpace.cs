namespace Duskhold.Game.Places;

/// <summary>A rectangle of floor in one style. Walls stand between spaces of different enclosures.</summary>
public sealed record FloorSpace(Plot Plot, RoomStyle Style, int Enclosure)
{
    /// <summary>The one enclosure that all spaces under the open sky share.</summary>
    public const int OpenAir = -1;
}
