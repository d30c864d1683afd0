/*
 * Types an item id and a count into the cheat view and compares the amount of water before and
 * after confirming, so an unknown id or a count of zero must add nothing.
 */
namespace Duskhold.Game.Tests;

public sealed class CheatViewTests
{
    const int Water = 601001;

    [Theory]
    [InlineData(Water, 3, 3)]
    [InlineData(Water, 0, 0)]
    [InlineData(12345, 3, 0)]
    public void OnlyAKnownItemInSomeNumberIsGiven(int id, int count, int gained)
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        var before = ThingManager.GetThingCount(Water, true);
        UIManager.Instance.Push(UIType.CheatView);

        foreach (var (field, number) in ((string, int)[])[("Field_ID", id), ("Field_Num", count)])
        {
            box.Click(field);
            // '3' minus '0' is 3, giving Key.D3; this works for digits only.
            foreach (var digit in $"{number}")
                box.Press(Key.D0 + (digit - '0'));
        }
        box.Click("Btn_OK");

        Assert.Equal(before + gained, ThingManager.GetThingCount(Water, true));
    }
}
