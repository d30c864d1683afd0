namespace Duskhold.Game.Story;

// What has become of the eight survivors, and what they think of each other and of the hero.
public abstract partial class StoryConst
{
    protected const int ALIVE = 0;
    protected const int DEAD = 1;
    protected const int MISSING = 2;

    /// <summary>The fates, in the order in which the endless mode seals them.</summary>
    protected static readonly IReadOnlyList<int> Fates =
    [
        MISSION_ANGEL_FATE,
        MISSION_BB_FATE,
        MISSION_CATHERINE_FATE,
        MISSION_DUKE_FATE,
        MISSION_FLOAT_FATE,
        MISSION_LOKE_FATE,
        MISSION_MILLER_FATE,
        MISSION_ZIVOV_FATE,
    ];

    protected static bool IsAlive(int fate) => GetMissionState(fate) == ALIVE;

    /// <summary>At an ending: an achievement for each who lives. Someone missing is neither alive nor dead.</summary>
    protected static void AwardSurvivors()
    {
        (int Achievement, bool IsEarned)[] awards =
        [
            (Achic_DUKE_SURVIVES, IsAlive(MISSION_DUKE_FATE)),
            (Achic_MILLER_SURVIVES, IsAlive(MISSION_MILLER_FATE)),
            (Achic_ZIVOV_SURVIVES, IsAlive(MISSION_ZIVOV_FATE)),
            (Achic_SOLOMANS_SURVIVE, IsAlive(MISSION_ANGEL_FATE) && IsAlive(MISSION_CATHERINE_FATE)),
            (Achic_LOKE_SURVIVES, IsAlive(MISSION_LOKE_FATE)),
            (Achic_FLOAT_SURVIVES, IsAlive(MISSION_FLOAT_FATE)),
            (Achic_BB_SURVIVES, IsAlive(MISSION_BB_FATE)),
            (Achic_NOBODY_SURVIVES, Fates.All(fate => GetMissionState(fate) == DEAD)),
            (Achic_ALL_SURVIVE, Fates.All(IsAlive)),
        ];
        foreach (var (achievement, isEarned) in awards)
            if (isEarned)
                SetAchievement(achievement);
    }
}
