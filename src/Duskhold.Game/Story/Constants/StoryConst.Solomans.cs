namespace Duskhold.Game.Story;

// What more than one place knows of Catherine and Angel.
public abstract partial class StoryConst
{
    protected static bool HasAngelsDress => GetMissionState(MISSION_ANGELS_DRESS) == 2;
}
