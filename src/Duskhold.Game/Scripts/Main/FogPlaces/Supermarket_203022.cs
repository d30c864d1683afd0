namespace Duskhold.Game.Scripts;

/// <summary>Salem Supermarket, whose second floor is under poison fog.</summary>
public sealed class Supermarket_203022 : StoryConst
{
    public override void Init()
    {
        Bind("TransRoom204222", TransRoom塞勒姆超市二层初始化);
        Bind("DialogFactory_Ventilation_01InRoom204222", Dialog通风机交互);
    }

    /// <summary>The second floor is being built.</summary>
    static void TransRoom塞勒姆超市二层初始化() => ShowFog(MISSION_FOG_SUPERMARKET);

    /// <summary>The ventilator.</summary>
    static IEnumerator Dialog通风机交互() => UseVentilator(MISSION_FOG_SUPERMARKET, "CloudSupermarket", 270);
}
