/*
 * Plays the real views through a fed gamepad and checks what came of it in the game's state or on
 * the screen. Each test opens its own sandbox, attaches a pad, brings up a view and then pushes
 * buttons or steers a pointer. Several first assert the state before the input, so that a passing
 * end cannot have been true from the start.
 */
using static Duskhold.Game.Core.InputExt;
using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The game's own views, worked with a gamepad.</summary>
public sealed class GamepadPlayTests
{
    /// <summary>
    /// The caller chooses the page with GoBag, GoInfo, GoMap or GoNote before it sends input.
    /// </summary>
    static PlayerInfoView OpenInformation() => UIManager.Instance.Push<PlayerInfoView>(UIType.PlayerInfoView)!;

    [Fact]
    public void FoodIsEatenOnlyOnceTheRingHasFilled()
    {
        using var home = new Household();
        Strip();
        Give(CannedMeat, 3);
        var pad = new FedPad(home.Box);
        OpenInformation().GoBag();
        var ring = home.Box.Find("Btn_Use/PadHint/Progress").Get<Image>()!;
        float fullest = 0;
        // The ring is empty again once the button is let go, so its peak has to be caught step by
        // step while Hold runs.
        home.Box.Stepped += () => fullest = MathF.Max(fullest, ring.FillAmount);

        pad.Hold(Square, frames: 15);
        Assert.Equal((3, 0), (Owned(CannedMeat), ring.FillAmount));
        Assert.Equal(0.5f, fullest, tolerance: 0.05f);
        // Fifteen frames fill about half the ring, so ninety are far more than one filling needs;
        // still only one can goes, from 3 to 2.
        pad.Hold(Square, frames: 90);

        Assert.Equal(2, Owned(CannedMeat));
    }

    [Fact]
    public void InMouseModeTheStickMovesAnArrowAndTheViewsOfferTheMousesControls()
    {
        using var home = new Household();
        var box = home.Box;
        Strip();
        Give(Dagger);
        var pad = new FedPad(box);
        OpenInformation().GoBag();
        Assert.Equal((true, false), (box.Shows("Btn_Use/PadHint"), box.Shows("Btn_Equip2")));

        mouseMode = true;
        // In mouse mode Circle leaves the view open, since a button in it is pressed next; with
        // the mode off, the same key closes the view at the end.
        pad.Push(Circle);
        var button = box.Find("Btn_Equip2").Rect;
        // Both places are passed as functions, so the arrow's position is read anew as it moves.
        pad.Steer(() => box.Find("PadCursor/Arrow").Rect.ScreenPosition, () => button.ScreenCenter);
        pad.Push(X);
        Assert.Equal(Dagger, ThingManager.GetWeapon(2)?.id);

        mouseMode = false;
        box.Step();
        Assert.Equal((false, false), (box.Shows("PadCursor/Arrow"), box.Shows("Btn_Equip2")));
        pad.Push(Circle);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
    }

    [Fact]
    public void TheCrossPicksASpotOfTheMapAndWaitsWhileADialogIsOpen()
    {
        const string StreetPark = "203001";
        using var box = OnTheMap.Start();
        var map = box.Find("ScrollRect").Get<ScrollView>()!;
        // The cross belongs to the pad: it is hidden until one is attached.
        Assert.False(box.Shows("Cross"));
        var pad = new FedPad(box);
        box.Step();
        var (cross, park) = (box.Find("Cross").Rect, box.Find(StreetPark).Rect);
        // Scrolling to a corner puts the park out of sight, which the check below confirms, so the
        // cross has to reach a spot that is not in view at first.
        map.Position = Vector2.One;
        box.Step();
        Assert.False(map.Rect.Contains(park.ScreenCenter));

        pad.Steer(() => cross.ScreenCenter, () => park.ScreenCenter);
        pad.Push(X);
        box.Step();
        Assert.Equal((UIType.SpotAskView, false), (box.TopView, box.Shows("Cross")));
        pad.Push(X);

        box.Until(() => box.TopView == UIType.ConfirmView, seconds: 120);
        Assert.Contains("Street Park", box.TextOf("Txt_Tip"));
    }

    /// <summary>
    /// The style is set before the view exists, and making the pad is enough to put it in use; the
    /// locker must then show that style's picture on its close button.
    /// </summary>
    [Fact]
    public void AViewOpenedLaterShowsTheButtonsOfThePadInUse()
    {
        using var home = new Household();
        JoystickView.joystickStyle = JoystickView.JOYSTICK_STYLE_PS4;
        _ = new FedPad(home.Box);

        UIManager.Instance.Push(UIType.LockerView);

        Assert.Equal("Circle", home.Box.Find("LockerView").FindDeep("Btn_Close")!.Image("PadHint").Sprite!.Name);
    }

    [Fact]
    public void ADiseaseIsPickedAndTreated()
    {
        const int BruisedRibs = 401002;
        using var home = new Household();
        // Any disease other than the ribs will do. It must outlast the treatment, which shows that
        // only the picked one is cured.
        var other = ResManager
            .Instance.GetData<DiseaseLibrary>()
            .diseaseDatas.First(row => row.diseaseID != BruisedRibs);
        Survivor.AddDisease(new(other.diseaseID));
        Survivor.AddDisease(new(BruisedRibs));
        foreach (int drug in (int[])[604012, Bandage, 605045])
            Give(drug, 3);
        var pad = new FedPad(home.Box);
        OpenInformation().GoInfo();

        pad.Push(STICK_RIGHT, X, X);

        Assert.Equal((true, false), (Survivor.HasDisease(other.diseaseID), Survivor.HasDisease(BruisedRibs)));
    }

    [Fact]
    public void AMarkerIsSetUnderTheCrossAndDeletedAgain()
    {
        using var box = Sandbox.In("Factory_203030", story: false);
        var pad = new FedPad(box);
        OpenInformation().GoMap();
        box.Step();
        var cross = box.Find("MapScrollView/Cross").Rect;
        // The target is worked out once, from where the cross starts, and stays fixed while the
        // cross moves towards it.
        var place = cross.ScreenCenter + new Vector2(80, 40);

        pad.Steer(() => cross.ScreenCenter, () => place);
        pad.Push(X, STICK_RIGHT, X);
        // The list is fetched once and read again after the deletion, so the last check relies on
        // this being the list that the game itself changes.
        var markers = MapIDSystem.Instance.GetAreaIDInfo(LevelBuilder.areaInstanceID)!.mapIDInfoList;
        Assert.Equal(1, Assert.Single(markers).id);
        // The cross must still lie on the marker, because the pushes that delete it act on what is
        // under the cross.
        Assert.True(box.Find("Minimap/MinimapID").Rect.Contains(cross.ScreenCenter));
        pad.Push(X, Triangle);

        Assert.Empty(markers);
    }

    [Fact]
    public void AFileIsOpenedFromItsTabAndReadToItsEnd()
    {
        using var home = new Household();
        List<ItemFile> files = [];
        InfoFileSystem.GetAllFileThings(files);
        // A file has to be collected before its tab can offer it.
        InfoFileSystem.CollectInfoFile(files[0].itemID);
        var pad = new FedPad(home.Box);
        OpenInformation().GoNote();
        home.Box.Click("Tab_File");

        pad.Push(STICK_RIGHT);
        Assert.Equal(files[0].title, home.Box.TextOf("FileInfoView/Sheet/Txt_Title"));
        // One push for each text: with three texts, two pushes reach the last and the third closes
        // the file, leaving the information view on top.
        pad.Push([.. files[0].texts.Select(_ => STICK_RIGHT)]);

        Assert.Equal((false, UIType.PlayerInfoView), (home.Box.Shows("FileInfoView"), home.Box.TopView));
    }

    [Fact]
    public void TheWorkbenchScrollsWithTheSelection()
    {
        using var home = new Household();
        KnowEverything();
        var pad = new FedPad(home.Box);
        var list = UIManager.Instance.Push(UIType.MakeView)!.GetInChildren<ScrollView>()!;
        home.Box.Step();
        var last = list.Content.Node.Children.Last(cell => cell.Active).Rect;
        // With every recipe known the list is longer than its window; were the last cell in sight
        // already, the test would prove nothing.
        Assert.False(list.Rect.Contains(last.ScreenCenter));

        pad.Hold(STICK_DOWN, frames: 300);

        Assert.True(list.Rect.Contains(last.ScreenCenter));
    }
}
