namespace Duskhold.Game.Story;

// What more than one place knows of Zivov.
public abstract partial class StoryConst
{
    /// <summary>After the assembly: 1 she threatens Catherine, 2 she plots against her.</summary>
    protected const int MISSION_ZIVOV_GRUDGE = 500601;

    /// <summary>She wants the hero's help against Catherine: 1 prepared, 2 under way, 3 over.</summary>
    protected const int MISSION_ZIVOV_ASKS_FOR_HELP = 500602;

    /// <summary>She acts alone: 1 prepared, 2 under way, 3 over.</summary>
    protected const int MISSION_ZIVOV_SCHEMES = 500603;

    protected const int MISSION_ZIVOV_HAS_LEFT_BB = 500608;

    /// <summary>What she came about: 1 a threat, 2 a plot.</summary>
    protected const int MISSION_ZIVOV_ERRAND = 500612;

    protected const int MISSION_DUEL_WITNESSED = 5006101;
}
