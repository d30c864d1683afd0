namespace Duskhold.Tools;

/// <summary>
/// BB's way on the hardest difficulty, where the hero is captured behind the final door instead of shot. The corridor
/// must show its own title, and the achievements must follow from the fates of the eight survivors as they stood when
/// the hero came into it.
/// </summary>
public sealed class BetterEnding : OrdinaryEnding
{
    const string Corridor = "Factory_203036";
    const int BadEndingAchievement = 1;
    const int NobodySurvives = 40;
    const int AllSurvive = 41;

    /// <summary>The achievement of each survivor, or of a pair that must both live.</summary>
    static readonly (int Achievement, int[] Fates)[] Survivors =
    [
        (10, [StoryConst.MISSION_DUKE_FATE]),
        (18, [StoryConst.MISSION_MILLER_FATE]),
        (24, [StoryConst.MISSION_ZIVOV_FATE]),
        (25, [StoryConst.MISSION_ANGEL_FATE, StoryConst.MISSION_CATHERINE_FATE]),
        (30, [StoryConst.MISSION_LOKE_FATE]),
        (35, [StoryConst.MISSION_FLOAT_FATE]),
        (37, [StoryConst.MISSION_BB_FATE]),
    ];

    static readonly int[] Fates = [.. Survivors.SelectMany(survivor => survivor.Fates)];

    readonly List<string> captions = [];
    Dictionary<int, int>? fatesOnArrival;

    public BetterEnding(Pilot pilot, Forager forager)
        : base(pilot, forager) =>
        pilot.Noted += note =>
        {
            if (Stage.SceneName != Corridor)
                return;
            fatesOnArrival ??= Fates.ToDictionary(fate => fate, Mission);
            if (note.StartsWith(Pilot.CaptionNote))
                captions.Add(note[Pilot.CaptionNote.Length..]);
        };

    /// <summary>Every night at home costs dear on this difficulty, so the battle is named as soon as all is ready.</summary>
    protected override int EarliestDay => 0;

    protected override void Review()
    {
        const int Alive = 0;
        const int Dead = 1;
        Pilot.Expect(PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell, "the game is played on Hell");
        Pilot.Expect(fatesOnArrival != null, "the hero has walked down the corridor behind the final door");
        Pilot.Expect(
            captions.LastOrDefault() == "\"The Better Ending\"",
            "the corridor ends on the better ending's title"
        );
        base.Review();
        Pilot.Expect(!GameHistory.HasAchievement(BadEndingAchievement), "the bad ending's achievement is not given");
        var fates = fatesOnArrival!;
        (int Achievement, bool IsDue)[] awards =
        [
            .. Survivors.Select(survivor => (survivor.Achievement, survivor.Fates.All(fate => fates[fate] == Alive))),
            (NobodySurvives, fates.Values.All(fate => fate == Dead)),
            (AllSurvive, fates.Values.All(fate => fate == Alive)),
        ];
        foreach (var (achievement, isDue) in awards)
            Pilot.Expect(
                GameHistory.HasAchievement(achievement) == isDue,
                $"achievement {achievement} is {(isDue ? "" : "not ")}given for the fates {string.Join(" ", fates.Values)}"
            );
    }
}
