/*
 * Gives the scripts that derive from StoryConst number ids for effects and music alike, so the int
 * type won't stop one being passed for the other. The running footsteps are a property because the
 * answer depends on the hero: each read tests male and yields 105021 or 105035, so it can't stand
 * where C# demands a constant, such as a case label.
 */
namespace Duskhold.Game.Story;

// The sounds and the music that scripts play.
public abstract partial class StoryConst
{
    protected const int SOUND_DIALOGUE_MUSIC = 100001;
    protected const int SOUND_HEARTBEAT = 101000;
    protected const int SOUND_DOOR_OPENING = 101004;
    protected const int SOUND_WALKING = 101006;
    protected const int SOUND_GUNSHOT = 102005;
    protected const int SOUND_INFECTED_PATROL = 103002;
    protected const int SOUND_RIPPER_PATROL = 103008;
    protected const int SOUND_EGG_BREAKING = 103036;
    /// <summary>
    /// Music has no block to itself: this is 104009, but the dialogue music is 100001.
    /// </summary>
    protected const int SOUND_FAMINE_BATTLE_MUSIC = 104009;
    protected const int SOUND_NEST_BATTLE_MUSIC = 104012;
    protected const int SOUND_PLAGUE_BATTLE_MUSIC = 104013;
    protected const int SOUND_GOOD_ENDING_MUSIC = 104015;
    protected const int SOUND_SPECIAL_ENDING_MUSIC = 104017;
    protected const int SOUND_GETTING_UP = 105007;
    protected const int SOUND_GOING_TO_BED = 105008;
    protected const int SOUND_DUSK_WARNING = 105017;
    protected const int SOUND_NIGHT_PASSING = 105018;
    protected const int SOUND_ALARM_CLOCK = 105019;
    protected const int SOUND_ALARM = 105031;
    protected const int SOUND_BANDAGING = 106007;
    protected const int SOUND_DRAGGING = 106009;

    /// <summary>The hero's running footsteps.</summary>
    protected static int SOUND_世界地图跑步 => male ? 105021 : 105035;
}
