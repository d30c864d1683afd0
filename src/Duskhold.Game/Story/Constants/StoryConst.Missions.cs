namespace Duskhold.Game.Story;

// The missions that move the chapters on. Here and in each person's file, 1 is open and 2 is over unless said otherwise.
public abstract partial class StoryConst
{
    /// <summary>1 the prologue is over, 2 Famine is dead, 3 the power plant is behind.</summary>
    protected const int MISSION_CHAPTER = 500000;

    /// <summary>The last chapter's save waits for the next homecoming.</summary>
    protected const int MISSION_LAST_CHAPTER_SAVE = 5009998;

    /// <summary>1 its scene is due at home, 2 the story is over.</summary>
    protected const int MISSION_ENDLESS_MODE = 500907;

    protected const int MISSION_FRED_ATTACKS = 500915;

    /// <summary>1 Float wants materials, 2 he has handed the bomb over.</summary>
    protected const int MISSION_BOMB = 500001;

    /// <summary>1 the fence is down.</summary>
    protected const int MISSION_NORTH_CITY_OPEN = 500003;

    protected static bool Is(int missionID, int value) => GetMissionState(missionID) == value;
}
