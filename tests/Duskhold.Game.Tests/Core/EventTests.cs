/*
 * Registers listeners without argument, with an int and with a string under one id, and collects
 * what they hear.
 */
namespace Duskhold.Game.Tests;

public sealed class EventTests
{
    [Fact]
    public void ChannelsAreApartAndAChangeCountsFromTheNextFiring()
    {
        using var run = new Run();
        EventManager.Create();
        var events = EventManager.Instance;
        List<string> heard = [];
        Action second = () => heard.Add("second");
        events.RegistEvent("Id", () => events.RemoveRegistEvent("Id", second));
        events.RegistEvent("Id", second);
        events.RegistEvent("Id", (int number) => heard.Add($"number {number}"));
        events.RegistEvent("Id", (string text) => heard.Add(text));

        // The first listener removes second during this firing, yet second still hears it; the
        // next firing passes it by, so it is listed once.
        events.FireEvent("Id");
        events.FireEvent("Id");
        events.FireEvent("Id", 4);
        events.FireEvent("Id", "text");
        events.FireEvent("Unheard");

        Assert.Equal(["second", "number 4", "text"], heard);
    }
}
