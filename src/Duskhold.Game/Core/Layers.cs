namespace Duskhold.Game.Core;

/// <summary>The layers that nodes lie on, and the masks that queries and cameras select them with.</summary>
public static class Layers
{
    /// <summary>Buildings, walls and whatever else blocks the way.</summary>
    public const int Default = 0;

    /// <summary>In no mask: a node is moved here to hide it from one query.</summary>
    public const int Hidden = 4;
    public const int UI = 5;
    public const int Role = 8;
    public const int FloorRole = 9;
    public const int DyingRole = 10;
    public const int Player = 11;
    public const int Floor = 12;
    public const int StoryPoint = 13;
    public const int ShadowReceiver = 14;

    public const int BuildingMask = 1 << Default;
    public const int RoleMask = 1 << Role;
    public const int FloorRoleMask = 1 << FloorRole;
    public const int PlayerMask = 1 << Player;
    public const int FloorMask = 1 << Floor;

    public const int RenderMask = RoleMask | PlayerMask;
    public const int MoveMask = RoleMask | PlayerMask | BuildingMask;

    /// <summary>What a click into the world may hit.</summary>
    public const int ClickMask = RoleMask | FloorMask | FloorRoleMask;
}
