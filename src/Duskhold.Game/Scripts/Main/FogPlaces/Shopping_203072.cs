namespace Duskhold.Game.Scripts;

/// <summary>Orme Shopping Centre, whose second floor is under poison fog.</summary>
public sealed class Shopping_203072 : StoryConst
{
    public override void Init()
    {
        Bind("TransRoom204722", TransRoom奥姆购物中心二层初始化);
        Bind("DialogFactory_Ventilation_01InRoom204722", Dialog通风机交互);
    }

    /// <summary>The second floor is being built.</summary>
    static void TransRoom奥姆购物中心二层初始化() => ShowFog(MISSION_FOG_SHOPPING_CENTRE);

    /// <summary>The ventilator.</summary>
    static IEnumerator Dialog通风机交互() => UseVentilator(MISSION_FOG_SHOPPING_CENTRE, "CloudShopping", 0);
}
