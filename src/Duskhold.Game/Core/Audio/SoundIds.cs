/*
 * Names the numeric ids that callers hand to this class's play, stop and fade methods, which look
 * up the clip by that number. The ids are constants except for the current hero's three, which are
 * properties and so can't stand where the language wants a constant, such as a case label. A slot
 * recognises its loop by id alone, so two names with one number count as the same sound there.
 */
namespace Duskhold.Game.Core;

public sealed partial class AudioManager
{
    // Music.
    public const int SOUND_ID_START_BGM = 100000;
    public const int SOUND_ID_WORLDMAP_BGM = 104008;
    public const int SOUND_ID_DLC_BGM = 108000;

    // Movement and gamepad cues.
    public const int SOUND_ID_LIVE_RED = 101000;
    public const int SOUND_ID_RUN = 101001;
    public const int SOUND_ID_TAKE_OFF_BAG = 101005;
    public const int SOUND_ID_WALK = 101006;
    public const int SOUND_ID_JOYSTICK_SELECT = 101008;

    // Combat: the first and the last of the critical-hit sounds.
    public const int SOUND_ID_CRIT_MIN = 102027;
    /// <summary>
    /// Inclusive, so the range holds four ids, 102027 to 102030; a random pick whose upper bound is
    /// exclusive needs this plus one. The two ids just below the range are the hurt sounds.
    /// </summary>
    public const int SOUND_ID_CRIT_MAX = 102030;

    // Actions and menus.
    public const int SOUND_ID_GET = 105000;
    public const int SOUND_ID_CLOSE_WATERCLEANER = 105002;
    public const int SOUND_ID_BRAZIER = 105003;
    public const int SOUND_ID_GETUP = 105007;
    public const int SOUND_ID_GOBED = 105008;
    public const int SOUND_ID_LEARN = 105010;
    public const int SOUND_ID_MAKE = 105011;
    /// <summary>
    /// Shares its number with SOUND_ID_MAKE, so both names give the same clip.
    /// </summary>
    public const int SOUND_ID_REPAIR = 105011;
    public const int SOUND_ID_PLANT = 105012;
    public const int SOUND_ID_TOUCH_ITEM = 105014;
    public const int SOUND_ID_CLOSE_UI = 105015;
    public const int SOUND_ID_START_WATERCLEANER = 105016;
    public const int SOUND_ID_LIGHT = 105017;
    public const int SOUND_ID_SLEEP = 105018;
    public const int SOUND_ID_CLOCK = 105019;
    public const int SOUND_ID_OPEN_MENU = 105020;
    public const int SOUND_ID_SEARCH = 105022;
    public const int SOUND_ID_FOUND = 105023;
    public const int SOUND_ID_TOUCHTAG = 105024;
    public const int SOUND_ID_SOUND = 105026;
    public const int SOUND_ID_RUN_CAR = 105027;
    public const int SOUND_ID_START = 105028;
    public const int SOUND_ID_SEARCH_POINT_EXPLOSION = 105029;
    public const int SOUND_ID_ZOMBIE_LONG_INVADE = 105030;
    public const int SOUND_ID_FACTORY_EXPLOSION = 105032;
    public const int SOUND_ID_ZOMBIE_SHORT_INVADE = 105034;
    public const int SOUND_ID_CHANGE_PLAYER = 105036;
    public const int SOUND_ID_CLICK = 105037;
    /// <summary>
    /// Shares its number with SOUND_ID_CLICK; a new clip for one of them needs a number of its own.
    /// </summary>
    public const int SOUND_ID_SELECT_PLAYER = 105037;
    public const int SOUND_ID_TAKE_A_BATH = 105038;
    public const int SOUND_ID_COOK = 105039;
    public const int SOUND_ID_SUPPLIES = 105100;
    public const int SOUND_ID_FEED_DOG = 105110;
    public const int SOUND_ID_SOUND2 = 105112;

    // Weapon and typing.
    public const int SOUND_ID_SWITCH_WEAPON = 106005;
    public const int SOUND_ID_TYPE = 106010;

    // The keypad.
    public const int SOUND_ID_PASSWORD_PRESS = 109002;
    public const int SOUND_ID_PASSWORD_OK = 109003;
    public const int SOUND_ID_PASSWORD_ERROR = 109004;

    // In the voice of the current hero.
    public static int SOUND_ID_RUN_ON_WORLDMAP => BySex(male: 105021, female: 105035);
    public static int SOUND_ID_EXERCISE => BySex(male: 105104, female: 105116);
    public static int SOUND_ID_HURT => BySex(male: 102025, female: 102026);

    /// <summary>
    /// Reads the hero's flag at each call, so the same property can give another id after a change
    /// of hero. To stop a loop by id, keep the id that started it: a slot ignores a stop for a
    /// different one.
    /// </summary>
    static int BySex(int male, int female) => PlayerData.Instance.male ? male : female;
}
