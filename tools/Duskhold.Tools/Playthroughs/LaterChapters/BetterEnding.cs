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

    readonly List<string> captions = [];
    readonly Survivors survivors = new();
    bool hasArrived;

    public BetterEnding(Pilot pilot, Forager forager)
        : base(pilot, forager) =>
        pilot.Noted += note =>
        {
            if (Stage.SceneName != Corridor)
                return;
            if (!hasArrived)
                survivors.Look();
            hasArrived = true;
            if (note.StartsWith(Pilot.CaptionNote))
                captions.Add(note[Pilot.CaptionNote.Length..]);
        };

    /// <summary>Every night at home costs dear on this difficulty, so the battle is named as soon as all is ready.</summary>
    protected override int EarliestDay => 0;

    protected override void Review()
    {
        Pilot.Expect(PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell, "the game is played on Hell");
        Pilot.Expect(hasArrived, "the hero has walked down the corridor behind the final door");
        Pilot.Expect(
            captions.LastOrDefault() == "\"The Better Ending\"",
            "the corridor ends on the better ending's title"
        );
        base.Review();
        Pilot.Expect(!GameHistory.HasAchievement(BadEndingAchievement), "the bad ending's achievement is not given");
        Pilot.Note(survivors.Expect());
    }
}
