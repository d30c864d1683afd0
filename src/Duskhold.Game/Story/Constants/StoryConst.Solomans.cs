namespace Duskhold.Game.Story;

// What more than one place knows of Catherine and Angel.
public abstract partial class StoryConst
{
    protected const int MISSION_ANGELS_DRESS = 500503;
    protected const int MISSION_ANGELS_TOY = 500507;

    /// <summary>1 she moves to the north city, 2 she stays.</summary>
    protected const int MISSION_CATHERINE_MOVES = 500508;

    protected const int MISSION_BB_TAKES_CATHERINE_IN = 500512;

    /// <summary>0 her old home, 1 the north city, 2 with BB.</summary>
    protected const int MISSION_CATHERINE_HOME = 500522;

    protected const int MISSION_OLD_HOME_LAST_BATTLE_RESULT = 5005131;
    protected const int MISSION_NEW_HOME_LAST_BATTLE_RESULT = 5005141;
    protected const int MISSION_ANGEL_ADOPTED = 500802;

    protected static bool HasAngelsDress => GetMissionState(MISSION_ANGELS_DRESS) == 2;
}
