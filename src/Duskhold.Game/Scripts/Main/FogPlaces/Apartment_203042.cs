namespace Duskhold.Game.Scripts;

/// <summary>The Mayne Hotel, whose two upper floors are under one poison fog.</summary>
public sealed class Apartment_203042 : StoryConst
{
    public override void Init()
    {
        Bind("TransRoom204422", TransRoom美茵旅馆二层初始化);
        Bind("TransRoom204423", TransRoom美茵旅馆三层初始化);
        Bind("DialogFactory_Ventilation_01InRoom204423", Dialog通风机交互);
    }

    /// <summary>The second floor is being built.</summary>
    static void TransRoom美茵旅馆二层初始化() => ShowFog(MISSION_FOG_HOTEL);

    /// <summary>The third floor is being built.</summary>
    static void TransRoom美茵旅馆三层初始化() => ShowFog(MISSION_FOG_HOTEL);

    /// <summary>The ventilator. Here a power cut is noticed before anything else.</summary>
    static IEnumerator Dialog通风机交互() =>
        Is(MISSION_VENTILATORS_DEAD, 1)
            ? Alone(VentilatorHasNoPower)
            : UseVentilator(MISSION_FOG_HOTEL, "CloudApartment", 270);
}
