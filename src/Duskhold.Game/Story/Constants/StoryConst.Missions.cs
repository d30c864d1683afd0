namespace Duskhold.Game.Story;

// The missions that move the chapters on. Here and in each person's file, 1 is open and 2 is over unless said otherwise.
public abstract partial class StoryConst
{
    protected static bool Is(int missionID, int value) => GetMissionState(missionID) == value;
}
