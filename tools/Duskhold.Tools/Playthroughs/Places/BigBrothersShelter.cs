namespace Duskhold.Tools;

/// <summary>The pilot's ways through BB's shelter. Each starts anywhere in the place.</summary>
public sealed class BigBrothersShelter(Pilot pilot)
{
    public const int Spot = 203201;
    public const string Scene = "Sheltered_203003";
    public const string BigBrother = "Adolph Float";
    public const string Zivov = "Ridiz Aduvevo";
    public const string Float = "Avery Float";
    public const string Loke = "Colin Loke";

    // Talk options.
    public const int BBIsDangerous = 506621;
    public const int StayWithBB = 506622;
    public const int SheWentTooFar = 506631;
    public const int FaceTheFacts = 506632;

    public static bool IsSceneDue =>
        IsDue(StoryConst.MISSION_LOKE_WORKS_ON_ZIVOV)
        || IsDue(StoryConst.MISSION_QUARREL)
        || IsDue(StoryConst.MISSION_DUEL);

    /// <summary>Left alone, the quarrel ends as Loke's words have left Zivov, and she makes no peace.</summary>
    public static bool IsOnlyQuarrelDue =>
        IsDue(StoryConst.MISSION_QUARREL)
        && !IsDue(StoryConst.MISSION_LOKE_WORKS_ON_ZIVOV)
        && !IsDue(StoryConst.MISSION_DUEL);

    /// <summary>Sees whatever is due, with the answers that reconcile Zivov or else those that drive her away.</summary>
    public void Attend(bool reconciles = true)
    {
        if (IsDue(StoryConst.MISSION_DUEL))
            pilot.Enter("Zivov&Catherine");
        else if (IsDue(StoryConst.MISSION_LOKE_WORKS_ON_ZIVOV))
            pilot.TalkTo(Loke, reconciles ? BBIsDangerous : StayWithBB);
        else if (IsDue(StoryConst.MISSION_QUARREL))
            pilot.TalkTo(BigBrother, reconciles ? FaceTheFacts : SheWentTooFar);
    }

    public void Leave() => pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR));

    static bool IsDue(int mission) => Pilot.Mission(mission) == 1;
}
