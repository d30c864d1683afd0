namespace Duskhold.Game.Tests;

/// <summary>The way home from a place away from it, as the city's map offers it.</summary>
public sealed class HomeFromAfarTests
{
    const int Hospital = 203010;

    /// <summary>
    /// Out of the Smith Hospital's gate onto the city's map, in chapter one: after a first visit that the map's trip
    /// scouted, and after one that began in the hospital itself, with the map's token still at home. Away from home the
    /// HUD's home button gives way to the map's own point for home, which must be there, take a click and lead home.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HomeIsOnTheMapOutsideTheHospitalsGateAndLeadsHome(bool scouted)
    {
        using var box = scouted
            ? Monkey.StartAt("map", new())
            : Sandbox.In("Hospital_203010", prepare: () => StoryState.SetMissions("MISSION_CHAPTER=1"));
        if (scouted)
        {
            box.Click($"{Hospital}");
            box.Click("SpotAskView/Window/Btn_Go");
            box.Until(() => box.TopView == nameof(ConfirmView), seconds: 120);
            box.Click("ConfirmView/Window/Btn_Enter");
            box.UntilLoaded();
        }
        var pilot = new Pilot(box);
        pilot.Settle();
        Assert.Equal(
            (1, scouted),
            (Pilot.Mission(StoryConst.MISSION_CHAPTER), OnTheMap.Spots.GetPlayerAreaSpot(Hospital)!.IsSearched)
        );

        Assert.True(pilot.GoThrough(Pilot.DoorNamed("WorldMapDoor")));
        box.StepSeconds(1);
        Assert.True(Pilot.IsOnMap);
        var home = box.Find($"{OnTheMap.Home}");
        Assert.True(Pointers.CanClick(home), $"the pointer finds {Pointers.TopHit(home.Rect.ScreenCenter)} over home");
        Assert.Equal(!scouted, box.Shows("Btn_Door"));

        box.Click(home);
        if (box.TopView == nameof(SpotAskView))
            box.Click("SpotAskView/Window/Btn_Go");
        box.Until(() => box.TopView == nameof(ConfirmView), seconds: 120);
        box.Click("ConfirmView/Window/Btn_Enter");
        box.Until(() => Player.InShelter, seconds: 30);
    }
}
