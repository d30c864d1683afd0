namespace Duskhold.Game.Story;

// What the operations take as arguments.
public abstract partial class StoryScript
{
    protected const int LEFT = DialogView.LEFT;
    protected const int RIGHT = DialogView.RIGHT;

    protected const int CLEAR_WHEN_SAVE = (int)StoryValue.ClearType.WhenSave;
    protected const int CLEAR_WHEN_LEAVE_AREA = (int)StoryValue.ClearType.WhenLeaveArea;
    protected const int CLEAR_WHEN_STOP_SCRIPT = (int)StoryValue.ClearType.WhenStopScript;

    // Values of the animator's "Move": the gaits of play, and two that only scenes use.
    protected const int MOVE_WALK = Role.WALK;
    protected const int MOVE_RUN = Role.RUN;
    protected const int MOVE_SNEAK = Role.SNEAK;
    protected const int MOVE_DRAWBACK = 4;
    protected const int MOVE_COMA = 5;

    protected const int MOVE_FLAG_BACKWARD = 1;

    /// <summary>The way is not bent around other characters.</summary>
    protected const int MOVE_FLAG_STATIC_PATH = 2;

    /// <summary>The walk goes to its very end, not just to within the stopping distance.</summary>
    protected const int MOVE_FLAG_EXACT_END = 4;

    // The side of its cell that a door is in.
    protected const string DIR_TOP = CellSide.TOP;
    protected const string DIR_RIGHT = CellSide.RIGHT;
    protected const string DIR_BOTTOM = CellSide.BOTTOM;
    protected const string DIR_LEFT = CellSide.LEFT;

    protected const int GAMEOVER_ZOMBIE_SEIGE = 0;
    protected const int GAMEOVER_EXPLOSION = 1;
    protected const int GAMEOVER_START = 2;
    protected const int GAMEOVER_DEAD = 3;
    protected const int GAMEOVER_DEAD_OVERWRITE_SAVEDATA = 4;
    protected const int GAMEOVER_MISSION_FAIL = 5;

    // The three difficulties, by the story's names; the hero's data calls them normal, difficult and hell.
    protected const int Difficulty_Easy = PlayerData.Difficulty_Normal;
    protected const int Difficulty_Normal = PlayerData.Difficulty_Difficult;
    protected const int Difficulty_Hard = PlayerData.Difficulty_Hell;

    protected const string AI_FOLLOWER = "Follower";
    protected const string AI_Stiller = "Stiller";
    protected const string AI_Attacker = "Attacker";
    protected const string AI_Patrol = "Patrol";

    /// <summary>Simplified Chinese.</summary>
    protected const int LANGUAGE_简体 = Setting.LAN_SCHINESE;

    /// <summary>Traditional Chinese.</summary>
    protected const int LANGUAGE_繁体 = Setting.LAN_TCHINESE;

    /// <summary>The name of a speaker who has not been introduced.</summary>
    protected const string NAME_UNKNOWN = "？？？";

    protected const string Head_Silhouette = "Silhouette";
}
