/*
 * Fills each control from the stored settings on entry and hands each change straight back to them
 * through the matching handler. Controls are filled silently, so that filling them does not count
 * as a change by the player. The language number noted on entry decides how the view may be left:
 * if it differs from the stored one, going back first asks a question, and the answer either
 * leaves or puts the old number back. Resolutions travel as text such as "1280x720", which is both
 * what the dropdown shows and what its handler parses.
 */
using System.Globalization;

namespace Duskhold.Game.Ui;

/// <summary>The settings. A change applies at once and is stored on leaving; a new language waits for the next start.</summary>
public sealed partial class SettingView : BaseView
{
    /// <summary>Each in its own words, by language number.</summary>
    public static readonly IReadOnlyList<string> languages =
    [
        "English",
        "简体中文",
        "繁體中文",
        "Português-Brasil",
        "Español-España",
        "Русский",
        "Türkçe",
        "Français",
        "Deutsch",
        "日本語",
    ];

    /// <summary>
    /// The dropdown's rows in order, so a row number is an index here: row 1 stands for FPS_60. The
    /// layout's options must keep the same order.
    /// </summary>
    static readonly int[] FPSList = [Setting.FPS_30, Setting.FPS_60];

    [Child]
    Slider slider_Music = null!;

    [Child]
    Slider slider_Sound = null!;

    [Child]
    Dropdown dropdown_Resolution = null!;

    [Child]
    Dropdown dropdown_FullScreen = null!;

    [Child]
    Dropdown dropdown_QualityLevel = null!;

    [Child]
    Dropdown dropdown_language = null!;

    [Child]
    Dropdown dropdown_Filter = null!;

    [Child]
    Dropdown dropdown_FPS = null!;

    /// <summary>The language when the view was entered.</summary>
    int language;

    /// <summary>The layout's own sizes; a window dragged to another size adds that one.</summary>
    string[] presets = [];

    static Setting Settings => Setting.Instance;

    protected override void OnCreate()
    {
        // A row number is used as the language number, so the order of the names matters.
        dropdown_language.Options = [.. languages];
        // Copied before ShowResolution first replaces the options; taken later, sizes that did not
        // fit at that moment would be lost for good.
        presets = [.. dropdown_Resolution.Options];
    }

    /// <summary>
    /// Both sides must fit: in a room of 1920 by 1040, "1920x1080" fails on its height. Text that
    /// does not split into exactly two parts counts as not fitting, while a part that is no whole
    /// number throws.
    /// </summary>
    static bool Fits(string size, (int Width, int Height) room) =>
        size.Split('x') is [var width, var height]
        && int.Parse(width, CultureInfo.InvariantCulture) <= room.Width
        && int.Parse(height, CultureInfo.InvariantCulture) <= room.Height;

    public override void OnEnter()
    {
        base.OnEnter();
        slider_Music.SetSilently(Settings.musicVolume);
        slider_Sound.SetSilently(Settings.soundVolume);
        ShowResolution();
        // Row 0 is full screen and row 1 is windowed, which the handler reads back as index == 0.
        dropdown_FullScreen.SetSilently(Settings.GetFullScreen() ? 0 : 1);
        dropdown_QualityLevel.SetSilently(Settings.GetQualityLevel());
        // A stored rate that is not in the list gives -1 rather than a row.
        dropdown_FPS.SetSilently(Array.IndexOf(FPSList, Settings.fps));
        dropdown_Filter.SetSilently(Settings.filter);
        dropdown_language.SetSilently(language = Settings.language);
        // The event reports only later changes, so the present state is passed in by hand: 1
        // highlights the first setting, 0 highlights none.
        OnJoystickConnected(InputExt.IsPadMode ? 1 : 0);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
    }

    public override void OnExit()
    {
        base.OnExit();
        Settings.SaveData();
        // Pairs with the registration in OnEnter; without it each further visit would add another
        // handler.
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
    }

    public void OnSlider_AudioValueChanged(float volume) => Settings.SetMusicVolume(volume);

    public void OnSlider_SoundValueChanged(float volume) => Settings.SetSoundVolume(volume);

    public void OnDropdown_ResolutionValueChanged(int index)
    {
        // "1280x720" becomes 1280 and 720. Each option must keep this form, as the text is all
        // that is known of the size.
        var size = Array.ConvertAll(
            dropdown_Resolution.Options[index].Split('x'),
            number => int.Parse(number, CultureInfo.InvariantCulture)
        );
        Settings.SetResolution(size[0], size[1]);
    }

    public void OnDropdown_FullScreenValueChanged(int index) => Settings.SetFullScreen(index == 0);

    public void OnDropdown_QualityLevelValueChanged(int index) => Settings.SetQualityLevel(index);

    public void OnDropdown_LanguageValueChanged(int index) => Settings.SetLanguage(index);

    public void OnDropdown_FliterValueChanged(int index) => Settings.SetFilter(index);

    public void OnDropdown_FPSValueChanged(int index) => Settings.SetFPS(FPSList[index]);

    public void OnBtn_AboutClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        UIManager.Instance.Push(UIType.AboutView);
    }

    public void OnBtn_BackClick()
    {
        if (Settings.language == language)
        {
            Dismiss();
            return;
        }
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        AskInTheChosenLanguage();
    }

    /// <summary>
    /// The question is put in the language chosen, which its player reads, and below it in the one on the screen, for
    /// a player who chose it by mistake; the answers are in the language chosen.
    /// </summary>
    void AskInTheChosenLanguage()
    {
        var chosen = Language.All[Settings.language];
        var (inChosen, inShown) = (GameText.ASK_IF_CHANGE_LANGUAGE_IN(chosen), GameText.ASK_IF_CHANGE_LANGUAGE);
        // The same wording in both languages is shown once, not twice.
        ChooseDialogView.Ask(
            inChosen == inShown ? inShown : $"{inChosen}\n{inShown}",
            OnBtn_TipOKClick,
            OnBtn_TipCancelClick
        );
        // Comes after Ask, as it changes the words of the dialog just asked for. If no labels load
        // for the chosen language, the dialog keeps the words it has.
        if (ResManager.Instance.LoadIn<Labels>(Labels.Path, chosen) is { } words)
            UIManager.Instance.GetView<ChooseDialogView>(UIType.ChooseDialogView).SpeakIn(words);
    }

    /// <summary>
    /// An open dropdown takes the first close for itself; the next one goes the way of the back
    /// button, language question included.
    /// </summary>
    public override void OnBtn_CloseClick()
    {
        if (GetAllInChildren<Dropdown>().Find(dropdown => dropdown.IsOpen) is { } open)
            open.Close();
        else
            OnBtn_BackClick();
    }

    /// <summary>
    /// The chosen number is already in the settings, so this leaves without comparing again.
    /// </summary>
    void OnBtn_TipOKClick() => UIManager.Instance.Pop(UIType.SettingView);

    /// <summary>
    /// Sets Value and not SetSilently, so that the change handler also puts the old number back in
    /// the settings. The next press of back then finds them equal and leaves.
    /// </summary>
    void OnBtn_TipCancelClick() => dropdown_language.Value = language;

    /// <summary>Offers the layout's sizes that fit the display, and the window's own.</summary>
    void ShowResolution()
    {
        var current = $"{Settings.GetScreenWidth()}x{Settings.GetScreenHeight()}";
        dropdown_Resolution.Options =
        [
            .. presets.Where(size => Launcher.Host.Room is not { } room || Fits(size, room)).Union([current]),
        ];
        // Union adds the current size only if it is missing, so it is always found. With presets
        // 1280x720 and 1920x1080 and a window of 1000x600, the list has three rows and row 2 is
        // chosen.
        dropdown_Resolution.SetSilently(dropdown_Resolution.Options.IndexOf(current));
    }
}
