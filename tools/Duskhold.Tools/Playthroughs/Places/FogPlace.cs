namespace Duskhold.Tools;

/// <summary>A building of the North City whose only story is its ventilator.</summary>
/// <param name="Mission">It is 1 once the fog is bottled.</param>
public sealed record FogPlace(int Spot, string Scene, int VentilatorRoom, int Mission)
{
    public static readonly FogPlace Hotel = new(203205, "Apartment_203042", 204423, StoryConst.MISSION_FOG_HOTEL);
    public static readonly FogPlace Supermarket = new(
        203206,
        "Supermarket_203022",
        204222,
        StoryConst.MISSION_FOG_SUPERMARKET
    );
    public static readonly FogPlace ShoppingCentre = new(
        203207,
        "Shopping_203072",
        204722,
        StoryConst.MISSION_FOG_SHOPPING_CENTRE
    );

    public static IReadOnlyList<FogPlace> All { get; } = [Hotel, Supermarket, ShoppingCentre];

    /// <summary>Goes up to the ventilator from anywhere in the place, and uses it.</summary>
    public void BottleFog(Pilot pilot)
    {
        var forager = new Forager(pilot);
        Pilot.Persist(
            () => Pilot.Level.roomID == VentilatorRoom,
            "reach the ventilator",
            () => forager.HeadFor(VentilatorRoom)
        );
        Pilot.Persist(
            () => Pilot.Mission(Mission) == 1,
            "bottle the fog",
            () => pilot.TalkTo("Factory_Ventilation_01")
        );
    }
}
