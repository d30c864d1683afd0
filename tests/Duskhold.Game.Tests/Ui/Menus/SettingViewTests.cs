namespace Duskhold.Game.Tests;

public sealed class SettingViewTests
{
    [Fact]
    public void EverySettingAppliesAtOnceAndIsKeptAfterARestart()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Setting");

        box.Click("Slider_Music");
        box.Click(box.Find("Slider_Sound").Rect.ScreenArea.At(new(0.25f, 0.5f)));
        Choose(box, "QualityLevel", "Simple");
        Choose(box, "FPS", "30");
        Choose(box, "Filter", "Off");
        Choose(box, "FullScreen", "Full screen");
        Choose(box, "Resolution", "1600x900");
        AssertChanged();
        box.Click("Btn_Back");

        box.Relaunch();
        AssertChanged();
        Assert.Equal((1600, 900), (Screen.Width, Screen.Height));

        static void AssertChanged()
        {
            Assert.Equal((-6, -12), (MathF.Round(Mixer.MusicVolume), MathF.Round(Mixer.SoundVolume)));
            Assert.Equal((1, 30, 0), (Picture.Quality, Picture.FrameCap, Setting.Instance.filter));
            Assert.Equal(
                (1600, 900, true),
                (Setting.Instance.GetScreenWidth(), Setting.Instance.GetScreenHeight(), Launcher.Host.FullScreen)
            );
        }
    }

    /// <summary>On a display of 1600 by 900, the larger sizes are not on offer; the window's own always is.</summary>
    [Fact]
    public void OnlyTheWindowSizesThatFitTheDisplayAreOffered()
    {
        using var box = new Sandbox(new() { Host = new HeadlessHost { Room = (1600, 900) } });
        box.SkipIntro();
        box.Click("Btn_Setting");

        var offered = box.Find("Dropdown_Resolution").Get<Dropdown>()!.Options;

        Assert.Equal(["1280x720", "1280x800", "1600x900"], offered);
    }

    [Fact]
    public void ANewLanguageIsConfirmedAndWaitsForTheNextStart()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Setting");
        Choose(box, "Language", "Deutsch");
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        Assert.Equal((UIType.SettingView, Setting.LAN_ENGLISH), (box.TopView, Setting.Instance.language));

        Choose(box, "Language", "Deutsch");
        box.Click("Btn_Back");
        box.Click("Btn_Yes");
        Assert.Equal((UIType.StartView, "New game"), (box.TopView, box.TextOf("Btn_Start")));

        box.Relaunch();
        box.SkipIntro();
        Assert.Equal(("Neues Spiel", "Prolog"), (box.TextOf("Btn_Start"), GameText.PROLOGUE));
    }

    [Fact]
    public void AGamepadStepsAChoiceRoundItsEnd()
    {
        using var box = Sandbox.AtMenu();
        GameManager.hasJoystick = true;
        var view = UIManager.Instance.Push(UIType.SettingView)!;

        foreach (
            var held in (int[])
                [
                    InputExt.STICK_UP,
                    InputExt.STICK_RIGHT,
                    InputExt.STICK_DOWN,
                    0,
                    InputExt.STICK_DOWN,
                    InputExt.DPAD_RIGHT,
                ]
        )
        {
            InputExt.Feed(held);
            view.OnJoystickInput();
        }

        Assert.Equal(Setting.FPS_30, Picture.FrameCap);
    }

    static void Choose(Sandbox box, string setting, string option)
    {
        box.Click("Dropdown_" + setting);
        box.Click(option);
    }
}
