/*
 * Holds the device settings and passes them on to the audio, picture, camera and window. LoadData
 * reads each value from Prefs, with a default where none is stored, and sends it through its
 * setter; SaveData writes the current values back. Quality, window size and full screen have no
 * property here and are read back from Picture, Screen and the host. AudioManager must exist
 * before LoadData runs, since its Instance throws until then.
 */
using System.Globalization;

namespace Duskhold.Game.Core;

/// <summary>The device settings. A setter applies its value at once; only <see cref="SaveData"/> stores them.</summary>
public sealed partial class Setting : Singleton<Setting>
{
    /// <summary>
    /// Each number is an index into languages and is what Prefs stores, so reordering either one
    /// changes the meaning of saved settings.
    /// </summary>
    public const int LAN_ENGLISH = 0;
    public const int LAN_SCHINESE = 1;
    public const int LAN_TCHINESE = 2;
    public const int LAN_PORTUGUESE_BRAZIL = 3;
    public const int LAN_SPANISH = 4;
    public const int LAN_RUSSIAN = 5;
    public const int LAN_TURKISH = 6;
    public const int LAN_FRENCH = 7;
    public const int LAN_GERMAN = 8;
    public const int LAN_JAPANESE = 9;

    public const int QUALITY_LEVEL_FASTEST = 0;
    public const int QUALITY_LEVEL_SIMPLE = 1;
    public const int QUALITY_LEVEL_GOOD = 2;
    public const int QUALITY_LEVEL_FANTASTIC = 3;

    public const int FPS_30 = 30;
    public const int FPS_60 = 60;

    /// <summary>
    /// Values are stored under these names, so a renamed key no longer finds what was saved under
    /// the old one.
    /// </summary>
    public const string KEY_MUSIC_VOLUME = "MusicVolume";
    public const string KEY_SOUND_VOLUME = "SoundVolume";
    public const string KEY_LANGUAGE = "Language";
    public const string KEY_FPS = "FPS";
    public const string KEY_QUALITY_LEVEL = "QualityLevel";
    public const string KEY_FILTER = "Filter2";
    public const string KEY_SCREEN_WIDTH = "ScreenWidth";
    public const string KEY_SCREEN_HEIGHT = "ScreenHeight";
    public const string KEY_FULLSCREEN = "FullScreen";

    /// <summary>A machine with no more memory than this always draws at the fastest level.</summary>
    const int LowMemoryMegabytes = 1024;

    /// <summary>The languages by number.</summary>
    public static readonly IReadOnlyList<string> languages =
    [
        "english",
        "schinese",
        "tchinese",
        "brazilian",
        "spanish",
        "russian",
        "turkish",
        "french",
        "german",
        "japanese",
    ];

    /// <summary>
    /// Create reaches this private constructor by reflection, so it must keep taking no parameters.
    /// </summary>
    Setting() { }

    public float musicVolume { get; private set; } = 1;
    public float soundVolume { get; private set; } = 1;
    public int language { get; private set; }
    public int fps { get; private set; } = FPS_60;

    /// <summary>The colour filter; 0 is off.</summary>
    public int filter { get; private set; } = 1;

    /// <summary>The gamepad's cross confirms and its circle cancels, not the other way round.</summary>
    public bool isXCircle { get; set; } = true;

    static IHost Host => Launcher.Host;

    public void LoadData()
    {
        SetMusicVolume(Prefs.GetFloat(KEY_MUSIC_VOLUME, musicVolume));
        SetSoundVolume(Prefs.GetFloat(KEY_SOUND_VOLUME, soundVolume));
        // With nothing stored, a "zh-HK" system gives 2 and an "it-IT" one falls through to 0.
        SetLanguage(Prefs.GetInt(KEY_LANGUAGE, LanguageOf(Host.Culture)));
        SetFPS(Prefs.GetInt(KEY_FPS, FPS_60));
        var quality = Prefs.GetInt(KEY_QUALITY_LEVEL, QualityOf(Host.GraphicsTier));
        // Clamped here because SetQualityLevel takes its level unchecked.
        SetQualityLevel(Math.Clamp(quality, 0, Picture.QualityLevels - 1));
        SetFilter(Prefs.GetInt(KEY_FILTER, filter));
        // The size goes before the full-screen state, so that a host already filling the screen
        // has the stored size in windowSize when SetFullScreen leaves that mode.
        SetResolution(Prefs.GetInt(KEY_SCREEN_WIDTH, 0), Prefs.GetInt(KEY_SCREEN_HEIGHT, 0));
        SetFullScreen(Prefs.GetInt(KEY_FULLSCREEN, Host.FullScreen ? 1 : 0) != 0);
    }

    public void SaveData()
    {
        Prefs.SetFloat(KEY_MUSIC_VOLUME, musicVolume);
        Prefs.SetFloat(KEY_SOUND_VOLUME, soundVolume);
        Prefs.SetInt(KEY_LANGUAGE, language);
        Prefs.SetInt(KEY_FPS, fps);
        Prefs.SetInt(KEY_QUALITY_LEVEL, GetQualityLevel());
        Prefs.SetInt(KEY_FILTER, filter);
        // In full screen this is the remembered window size, if there is one, so the next start
        // can restore the window.
        Prefs.SetInt(KEY_SCREEN_WIDTH, GetScreenWidth());
        Prefs.SetInt(KEY_SCREEN_HEIGHT, GetScreenHeight());
        Prefs.SetInt(KEY_FULLSCREEN, GetFullScreen() ? 1 : 0);
    }

    public void SetMusicVolume(float volume) => AudioManager.Instance.SetMusicVolume(musicVolume = volume);

    public void SetSoundVolume(float volume) => AudioManager.Instance.SetSoundVolume(soundVolume = volume);

    /// <summary>The wording changes at the next start.</summary>
    public void SetLanguage(int index) => language = Math.Clamp(index, 0, languages.Count - 1);

    public void SetFPS(int cap) => Picture.FrameCap = fps = cap;

    public int GetQualityLevel() => Picture.Quality;

    public void SetQualityLevel(int level)
    {
        // The limit is inclusive: with 1024 MB a requested level 3 becomes 0, while with 1025 MB
        // it stays 3.
        Picture.Quality = Host.MemoryMegabytes <= LowMemoryMegabytes ? QUALITY_LEVEL_FASTEST : level;
        // Applies the chosen frame cap again, so that it holds after a change of level.
        SetFPS(fps);
    }

    public void SetFilter(int value)
    {
        filter = value;
        // Only the main camera is updated; another one takes up the filter when it is passed to
        // EnableColourGrading.
        EnableColourGrading(Camera.Main);
    }

    /// <summary>
    /// Any value but 0 turns the filter on, and a null camera is skipped.
    /// </summary>
    public void EnableColourGrading(Camera? camera) => camera?.Filtered = filter != 0;

    /// <summary>The language that a first start takes from the system's. Japanese is only ever chosen by hand.</summary>
    public static int LanguageOf(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName switch
        {
            "zh" when culture.Name.Split('-') is [_, "Hant" or "TW" or "HK" or "MO", ..] => LAN_TCHINESE,
            "zh" => LAN_SCHINESE,
            "pt" => LAN_PORTUGUESE_BRAZIL,
            "es" => LAN_SPANISH,
            "ru" => LAN_RUSSIAN,
            "tr" => LAN_TURKISH,
            "fr" => LAN_FRENCH,
            "de" => LAN_GERMAN,
            _ => LAN_ENGLISH,
        };

    /// <summary>
    /// An Unknown tier gets the highest level, just as High does.
    /// </summary>
    static int QualityOf(GraphicsTier tier) =>
        tier switch
        {
            GraphicsTier.Low => QUALITY_LEVEL_SIMPLE,
            GraphicsTier.Middle => QUALITY_LEVEL_GOOD,
            _ => QUALITY_LEVEL_FANTASTIC,
        };
}
