/*
 * Plays the settings window as a player would, by clicks, keys and gamepad states, and compares
 * the result with what the mixer, the picture settings, the language and the texts on screen then
 * hold. Each test opens its own Sandbox, which is disposed when the test ends. Choose picks an
 * option by the text it shows, and CapOf reads the key drawn on a button. Relaunch stands between
 * a choice and its second check wherever a test has to prove that the choice was stored.
 */
namespace Duskhold.Game.Tests;

public sealed class SettingViewTests
{
    [Fact]
    public void EverySettingAppliesAtOnceAndIsKeptAfterARestart()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Setting");

        // A click on the whole node gives -6 and one at a quarter of the width gives -12. That
        // fits a position used as amplitude, in decibels: 20 * log10(0.5) is -6.02 and 20 *
        // log10(0.25) is -12.04.
        box.Click("Slider_Music");
        box.Click(box.Find("Slider_Sound").Rect.ScreenArea.At(new(0.25f, 0.5f)));
        Choose(box, "QualityLevel", "Simple");
        Choose(box, "FPS", "30");
        Choose(box, "Filter", "Off");
        Choose(box, "FullScreen", "Full screen");
        Choose(box, "Resolution", "1600x900");
        // Checked before Btn_Back is clicked, so a setting that applied only when the window
        // closed would fail here.
        AssertChanged();
        box.Click("Btn_Back");

        box.Relaunch();
        // The same values again, now read by a game that has started anew and can have them only
        // from what was stored.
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

        // 1600x900 fills the display exactly and is still offered, so the limit includes the
        // display's own size. The order counts too.
        Assert.Equal(["1280x720", "1280x800", "1600x900"], offered);
    }

    [Fact]
    public void ANewLanguageIsConfirmedAndWaitsForTheNextStart()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Setting");
        Choose(box, "Language", "Deutsch");
        // The first Escape tries to leave the window and so raises the question. The second
        // answers it with no, which keeps the window open and puts the language back to English.
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        Assert.Equal((UIType.SettingView, Setting.LAN_ENGLISH), (box.TopView, Setting.Instance.language));

        Choose(box, "Language", "Deutsch");
        box.Click("Btn_Back");
        box.Click("Btn_Yes");
        // Even after a yes the menu still speaks English; the German words are expected only after
        // the relaunch below.
        Assert.Equal((UIType.StartView, "New game"), (box.TopView, box.TextOf("Btn_Start")));

        box.Relaunch();
        box.SkipIntro();
        Assert.Equal(("Neues Spiel", "Prolog"), (box.TextOf("Btn_Start"), GameText.PROLOGUE));
    }

    /// <summary>
    /// The question on a new language speaks that language, which its player reads, above the one on the screen; and
    /// its answers are in the new language's words, which the next question gives back.
    /// </summary>
    /// <summary>The map's tick marker says "done" as well, yet the settings' button keeps a word of its own.</summary>
    [Theory]
    [InlineData(Setting.LAN_FRENCH, "Terminé", "Fait")]
    [InlineData(Setting.LAN_GERMAN, "Fertig", "Erledigt")]
    [InlineData(Setting.LAN_SPANISH, "Listo", "Hecho")]
    [InlineData(Setting.LAN_PORTUGUESE_BRAZIL, "Concluir", "Concluído")]
    public void TheDoneButtonShowsItsOwnWordBesideTheMapsTick(int language, string done, string tick)
    {
        using var box = Sandbox.AtMenu(new() { Language = language });
        box.Click("Btn_Setting");
        Assert.Equal(done, box.TextOf("Btn_Back"));
        // Both words are looked up in the same language. If the button took its word from the
        // map's entry, the check above would find the tick's word instead.
        Assert.Contains(tick, MapView.PaletteWords.Select(Content.Load<Labels>(Labels.Path)!.Translate));
    }

    [Theory]
    [InlineData("日本語", "言語は次回の起動時に切り替わります。よろしいですか？", "OK", "キャンセル", "Enter", "Esc")]
    [InlineData("Русский", "Язык сменится при следующем запуске игры. Сменить язык?", "ОК", "Отмена", "Enter", "Esc")]
    [InlineData(
        "Français",
        "La langue changera au prochain lancement du jeu. Confirmer ?",
        "OK",
        "Annuler",
        "Entrée",
        "Échap"
    )]
    public void TheQuestionOnANewLanguageIsPutInThatLanguage(
        string language,
        string question,
        string ok,
        string cancel,
        string okKey,
        string cancelKey
    )
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Setting");
        Choose(box, "Language", language);
        box.Click("Btn_Back");

        string english = "The language changes the next time you start the game. Keep it?";
        // The new language's question must come first, with the English one on the line below it.
        // Label_Continue has to be hidden, and the key caps are translated as well: French expects
        // Entrée and Échap.
        Assert.Equal(
            ($"{question}\n{english}", cancel, ok, false, okKey, cancelKey),
            (
                box.TextOf("Txt_Tip"),
                box.TextOf("Btn_No"),
                box.Find("Btn_Yes/Txt_Label").Get<Label>()!.Text,
                box.Shows("Label_Continue"),
                CapOf(box, "Btn_Yes"),
                CapOf(box, "Btn_No")
            )
        );
        // No drops the new language, so Btn_Back now leaves without asking. The quit question then
        // shows whether the borrowed words and key caps were given back.
        box.Click("Btn_No");
        box.Click("Btn_Back");
        box.Click("Btn_Exit");
        Assert.Equal(
            ("Cancel", true, "Enter", "Esc"),
            (box.TextOf("Btn_No"), box.Shows("Label_Continue"), CapOf(box, "Btn_Yes"), CapOf(box, "Btn_No"))
        );
    }

    [Fact]
    public void AGamepadStepsAChoiceRoundItsEnd()
    {
        using var box = Sandbox.AtMenu();
        GameManager.hasJoystick = true;
        var view = UIManager.Instance.Push(UIType.SettingView)!;

        // Every value is the state held during one poll. The 0 between the two STICK_DOWN values
        // lets the stick go, so that the second counts as a new press and not as the first still
        // held.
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
            // The state has to be fed first, because OnJoystickInput acts on what is held at the
            // time of the call.
            InputExt.Feed(held);
            view.OnJoystickInput();
        }

        Assert.Equal(Setting.FPS_30, Picture.FrameCap);
    }

    /// <summary>
    /// Takes the button's name and follows the fixed path below it; a button without that label
    /// makes the test fail here.
    /// </summary>
    static string CapOf(Sandbox box, string button) => box.Find($"{button}/Key/Txt_Key").Get<Label>()!.Text;

    /// <summary>
    /// An open list lay over its own box, which shows what is chosen. On every shape of window, each list opens below
    /// or above its box, whole on the screen, with its last option still to be clicked.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AnOpenListLeavesItsBoxInSight(int width, int height)
    {
        using var box = Sandbox.AtMenu(new() { Size = (width, height) });
        box.Click("Btn_Setting");
        var screen = new Bounds2(Vector2.Zero, Screen.Size);
        List<string> problems = [];
        foreach (var dropdown in box.Find(UIType.SettingView).GetAllInChildren<Dropdown>())
        {
            // A dropdown that is not shown cannot be opened by a click, so it is passed over.
            if (!dropdown.Node.ActiveInHierarchy)
                continue;
            box.Click(dropdown.Node);
            var list = box.Find($"{dropdown.Node.Name}/Options/List").Rect.ScreenArea;
            var field = dropdown.Rect.ScreenArea;
            // An overlap of up to one unit in height is let pass, so a list that merely touches
            // its box is no fault.
            if (list.Intersect(field) is { IsEmpty: false, Height: > 1 })
                problems.Add($"{dropdown.Node.Name} opens over its box");
            // Cutting the list to the screen changes its area as soon as any side sticks out.
            if (list.Intersect(screen) != list)
                problems.Add($"{dropdown.Node.Name} runs off the screen");
            // A row bears its option's text as its name, so the last option's text leads to the
            // last row.
            var lastRow = box.Find($"{dropdown.Node.Name}/Options/List/{dropdown.Options[^1]}");
            if (!Pointers.CanClick(lastRow))
                problems.Add($"{dropdown.Node.Name}'s last option cannot be clicked");
            // Left open, the list could cover the next dropdown and take the click meant for it.
            dropdown.Close();
        }
        // Faults are gathered and reported together, so one run names every dropdown that fails at
        // this size.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Opens the list first, since the option's row is then clicked by its text. The option must be
    /// written just as the list shows it.
    /// </summary>
    static void Choose(Sandbox box, string setting, string option)
    {
        box.Click("Dropdown_" + setting);
        box.Click(option);
    }
}
