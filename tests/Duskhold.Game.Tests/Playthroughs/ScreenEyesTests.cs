/*
 * Puts the running game into a known state, lets frames pass so that the screen catches up, and
 * checks the sight that a new ScreenEyes reads from it. The HUD and locker tests use the box
 * inherited from Clinic; the map test starts its own and disposes of it. A sight is read afresh
 * after each change, so two of them can be compared as before and after.
 */
using Duskhold.Tools;

namespace Duskhold.Game.Tests;

/// <summary>What the newcomer's eyes read off the HUD.</summary>
public sealed class ScreenEyesTests : Clinic
{
    [Theory]
    // Hunger holds the bar at 80 of 100: the colour reaches only so far, and the life is read along the whole length.
    [InlineData(0.8f, 0.3f)]
    [InlineData(1, 0.95f)]
    public void TheLifeBarIsReadWithWhereItEndsNow(float greatest, float life)
    {
        // Read before the cap is lowered, so that both fractions are taken of the same full
        // length.
        float full = PlayerData.Instance.GetMaxPower();
        PlayerData.Instance.SetMaxPower(greatest * full);
        PlayerData.Instance.SetPower(life * full);
        box.Step();

        var hero = new ScreenEyes().Look().Hero!;

        Assert.Equal(life, hero.Health, 0.001f);
        Assert.Equal(greatest, hero.Reach, 0.001f);
        // Filled is relative to the reach, not to the whole bar: 0.3 of life under a cap of 0.8
        // fills 0.375 of it.
        Assert.Equal(life / greatest, hero.Filled, 0.001f);
    }

    [Fact]
    public void TheLockerOpensWithACellOfTheBagPickedAndAClickOnAnotherPicksThatOne()
    {
        // Three different items, so that the name shown tells which cell is picked.
        foreach (int item in new[] { Items.Bandage, Items.LabEquipment, Items.Splint })
            ThingManager.AddThings(Thing.Get(item, 1, Thing.InBag));
        Views.Push(UIType.LockerView);
        box.Step(2);

        var opened = new ScreenEyes().Look();
        var other = BagCells(opened).First(cell => !cell.Picked && cell.Text.Length > 0);
        new SeatedHands(box).Click(other.Centre);
        box.Step(2);
        var clicked = new ScreenEyes().Look();

        Assert.Single(BagCells(opened), cell => cell.Picked && cell.Text.Length > 0);
        // The two sights are matched by position; Single also fails if the first cell stays picked
        // after the click.
        Assert.Equal(other.Centre, Assert.Single(BagCells(clicked), cell => cell.Picked).Centre);
        string[] names = [.. new[] { opened, clicked }.Select(sight => Named(sight))];
        Assert.Subset(new HashSet<string> { "Bandage", "Lab equipment", "Splint" }, names.ToHashSet());
        Assert.NotEqual(names[0], names[1]);
    }

    static string Named(Duskhold.Newcomer.Sight sight) =>
        sight.Widgets.Single(widget => widget.Name == "Txt_ItemName").Text;

    /// <summary>The cells of the bag's grid, on the locker's right.</summary>
    static List<Duskhold.Newcomer.Widget> BagCells(Duskhold.Newcomer.Sight sight)
    {
        float backpack = sight.Widgets.Single(widget => widget.Name == "Txt_Bag").Centre.X;
        return
        [
            .. sight.Widgets.Where(widget => widget.Name.All(char.IsAsciiDigit) && widget.Centre.X > backpack - 200),
        ];
    }
}

/// <summary>What the newcomer's eyes read off the world map.</summary>
public sealed class ScreenEyesOnTheMapTests
{
    [Fact]
    public void ATripRefusedForTheDarkLeavesItsCardUpWithTheLineOverIt()
    {
        using var box = OnTheMap.Start(() => OnTheMap.Time.SetCurTime(TimeManager.DUSK - 56 - 30));
        box.Click("203001");
        box.Click("SpotAskView/Window/Btn_Go");
        box.StepSeconds(0.5f);

        var sight = new ScreenEyes().Look();

        Assert.Equal((Duskhold.Newcomer.Scenery.Map, "SpotAskView"), (sight.Scenery, sight.View));
        // The literal phrase pins the wording too: rewording the constant without it fails here.
        Assert.Contains(
            sight.Widgets,
            // The toast's plate, whose words the newcomer knows the line by.
            widget => widget.Text == GameText.CANNOT_GO_TO && widget.Text.Contains("dark before I got there")
        );
        Assert.Contains(sight.Widgets, widget => widget.Name == "Btn_Close" && widget.Clickable);
    }
}
