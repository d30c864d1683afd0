namespace Duskhold.Game.Scripts;

/// <summary>BB's secret store in the challenge mode.</summary>
public sealed class Apartment_2203043 : StoryConst
{
    public override void Init() => Bind("TransRoom204431", TransRoomBB秘密仓库初始化);

    /// <summary>Its door stands open.</summary>
    static IEnumerator TransRoomBB秘密仓库初始化()
    {
        SetDynamicBlockActive("DoorClose0", false);
        SetDynamicBlockActive("DoorOpen1", true);
        SwitchLightmap("DoorOpen1");
        yield return null;
    }
}
