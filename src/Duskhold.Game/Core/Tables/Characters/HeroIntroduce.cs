namespace Duskhold.Game.Core;

/// <summary>The cards of the playable heroes.</summary>
public sealed class HeroIntroduce
{
    public List<RoleIntroduce> roleIntroduces = [];

    public RoleIntroduce? GetRoleIntroduce(int roleID) => roleIntroduces.WithKey(roleID, row => row.roleID);
}

/// <summary>Who a hero is.</summary>
public sealed class RoleIntroduce
{
    [Wording]
    public string name = "";

    [RowKey]
    public int roleID;

    [Wording]
    public string profession = "";

    [Wording]
    public string nationality = "";

    [Wording]
    public string sex = "";

    /// <summary>The switch behind everything that differs by the hero's sex.</summary>
    public bool male;
    public int age;

    [Wording]
    public string file = "";
}
