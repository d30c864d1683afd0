namespace Duskhold.Game.World;

/// <summary>The ready-made state of a fixed room. Play only ever changes a clone of it.</summary>
public sealed class RoomSaveData : IAsset
{
    public RoomBuildData saveData = new(0);
}
