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

    // Missions.
    public const int Persuasion = 500604;
    public const int Quarrel = 500606;
    public const int Duel = 500610;

    // Talk options.
    public const int BBIsDangerous = 506621;
    public const int StayWithBB = 506622;
    public const int SheWentTooFar = 506631;
    public const int FaceTheFacts = 506632;

    public static bool IsSceneDue => IsDue(Persuasion) || IsDue(Quarrel) || IsDue(Duel);

    /// <summary>Sees whatever is due, with the answers that reconcile Zivov or else those that drive her away.</summary>
    public void Attend(bool reconciles = true)
    {
        if (IsDue(Duel))
            pilot.Enter("Zivov&Catherine");
        else if (IsDue(Persuasion))
            pilot.TalkTo(Loke, reconciles ? BBIsDangerous : StayWithBB);
        else if (IsDue(Quarrel))
            pilot.TalkTo(BigBrother, reconciles ? FaceTheFacts : SheWentTooFar);
    }

    public void Leave() => pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR));

    static bool IsDue(int mission) => Pilot.Mission(mission) == 1;
}
