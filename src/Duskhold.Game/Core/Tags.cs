/*
 * Holds the tag names as compile-time constants, each with the same text as its own name, so they
 * can also stand in case labels and patterns. Another assembly that uses one keeps the old text
 * until it is compiled again.
 */
namespace Duskhold.Game.Core;

/// <summary>The tags that nodes and animator states carry.</summary>
public static class Tags
{
    /// <summary>
    /// A text like the others, so a test for null or empty does not catch it.
    /// </summary>
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Floor = "Floor";

    /// <summary>What fills the parts of a cell that lie outside the room.</summary>
    public const string Void = "Void";
    public const string Door = "Door";
    public const string Enemy = "Enemy";
    public const string NPC = "NPC";
    public const string Animal = "Animal";
    public const string Traps = "Traps";
    public const string Box = "Box";
    public const string Bullet = "Bullet";
    public const string LoadedWeapon = "LoadedWeapon";
    public const string UnloadedWeapon = "UnloadedWeapon";
    public const string Effect = "Effect";
    /// <summary>
    /// Ends in the text of Effect, as RoleMainLight ends in MainLight, so compare whole tags, not
    /// parts.
    /// </summary>
    public const string BloodEffect = "BloodEffect";
    public const string MainLight = "MainLight";
    public const string RoleMainLight = "RoleMainLight";
    public const string MainClock = "MainClock";
    public const string StoryPoint = "StoryPoint";
    public const string Gear = "Gear";
    public const string Building = "Building";
    public const string Sign = "Sign";
    public const string UI = "UI";
    public const string BakeLight = "BakeLight";
    public const string Selected = "Selected";
    public const string StartMenu = "StartMenu";
    /// <summary>
    /// String equality is by exact letters, so a tag must have this very spelling to match.
    /// </summary>
    public const string Parellel = "Parellel";
    public const string NoProjector = "NoProjector";
    public const string ShadowReceiver = "ShadowReceiver";
}
