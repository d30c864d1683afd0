namespace Duskhold.Game.Story;

// What the operations take as arguments.
public abstract partial class StoryScript
{
    protected const int LEFT = DialogView.LEFT;
    protected const int RIGHT = DialogView.RIGHT;

    protected const int CLEAR_WHEN_SAVE = (int)StoryValue.ClearType.WhenSave;
    protected const int CLEAR_WHEN_LEAVE_AREA = (int)StoryValue.ClearType.WhenLeaveArea;
    protected const int CLEAR_WHEN_STOP_SCRIPT = (int)StoryValue.ClearType.WhenStopScript;

    protected const int MOVE_WALK = 1;
    protected const int MOVE_RUN = 2;
    protected const int MOVE_SNEAK = 3;
    protected const int MOVE_DRAWBACK = 4;
    protected const int MOVE_COMA = 5;

    protected const int MOVE_FLAG_BACKWARD = 1;

    /// <summary>The way is not bent around other characters.</summary>
    protected const int MOVE_FLAG_STATIC_PATH = 2;

    /// <summary>The walk goes to its very end, not just to within the stopping distance.</summary>
    protected const int MOVE_FLAG_EXACT_END = 4;

    protected const string DIR_TOP = "Top";
    protected const string DIR_RIGHT = "Right";
    protected const string DIR_BOTTOM = "Bottom";
    protected const string DIR_LEFT = "Left";

    protected const int GAMEOVER_ZOMBIE_SEIGE = 0;
    protected const int GAMEOVER_EXPLOSION = 1;
    protected const int GAMEOVER_START = 2;
    protected const int GAMEOVER_DEAD = 3;
    protected const int GAMEOVER_DEAD_OVERWRITE_SAVEDATA = 4;
    protected const int GAMEOVER_MISSION_FAIL = 5;

    protected const int Difficulty_Easy = 1;
    protected const int Difficulty_Normal = 2;
    protected const int Difficulty_Hard = 3;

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
