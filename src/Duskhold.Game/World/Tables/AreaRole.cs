namespace Duskhold.Game.World;

/// <summary>The characters that an area's rooms are built with, hidden until a script shows them.</summary>
public sealed class AreaRole : IAsset
{
    public List<RoomRole> roomRoles = [];

    public RoomRole? GetRoomRole(int roomID) => roomRoles.Find(row => row.roomID == roomID);
}

/// <summary>One room's characters; the three lists run side by side.</summary>
public sealed class RoomRole
{
    public int roomID;
    public List<int> roleIDs = [];
    public List<Vector3> positions = [];

    /// <summary>Euler angles in degrees.</summary>
    public List<Vector3> rotations = [];
}
