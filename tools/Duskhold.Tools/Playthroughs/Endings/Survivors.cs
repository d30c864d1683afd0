namespace Duskhold.Tools;

/// <summary>What an ending owes the hero for those of the eight who are alive when it begins.</summary>
public sealed class Survivors
{
    const int Alive = 0;
    const int Dead = 1;
    const int NobodySurvives = 40;
    const int AllSurvive = 41;

    /// <summary>Each achievement for the lives of some: the Solomans count as one.</summary>
    static readonly (int Achievement, int[] Fates)[] Lives =
    [
        (10, [StoryConst.MISSION_DUKE_FATE]),
        (18, [StoryConst.MISSION_MILLER_FATE]),
        (24, [StoryConst.MISSION_ZIVOV_FATE]),
        (25, [StoryConst.MISSION_ANGEL_FATE, StoryConst.MISSION_CATHERINE_FATE]),
        (30, [StoryConst.MISSION_LOKE_FATE]),
        (35, [StoryConst.MISSION_FLOAT_FATE]),
        (37, [StoryConst.MISSION_BB_FATE]),
    ];

    static int[] All => [.. Lives.SelectMany(life => life.Fates)];

    /// <summary>The fates as they stood at the last look; the start screen knows them no more.</summary>
    Dictionary<int, int> fates = [];

    public static bool AreAllDead => All.All(fate => Pilot.Mission(fate) == Dead);

    /// <summary>Takes note of the fates while the game is still on.</summary>
    public void Look()
    {
        if (StoryManager.HasInstance && Player.HasInstance && Stage.SceneName != Launcher.StartScene)
            fates = All.ToDictionary(fate => fate, Pilot.Mission);
    }

    /// <summary>
    /// Each achievement has been earned exactly when its lives are spared; someone missing is neither alive nor dead. Tells
    /// which were earned.
    /// </summary>
    public string Expect()
    {
        Pilot.Expect(fates.Count > 0, "the fates were seen before the ending");
        (int Achievement, bool IsEarned)[] awards =
        [
            .. Lives.Select(life => (life.Achievement, life.Fates.All(fate => fates[fate] == Alive))),
            (NobodySurvives, fates.Values.All(fate => fate == Dead)),
            (AllSurvive, fates.Values.All(fate => fate == Alive)),
        ];
        foreach (var (achievement, isEarned) in awards)
            Pilot.Expect(
                GameHistory.HasAchievement(achievement) == isEarned,
                $"achievement {achievement} is {(isEarned ? "" : "not ")}earned, with the fates {string.Join(' ', fates.Values)}"
            );
        int[] earned = [.. awards.Where(award => award.IsEarned).Select(award => award.Achievement)];
        return $"survivors' achievements: {(earned.Length > 0 ? string.Join(' ', earned) : "none")}";
    }
}
