namespace Duskhold.Tools;

/// <summary>The pilot's way through the Eastside Flats on the day of the ambush.</summary>
public sealed class SecretStore(Pilot pilot)
{
    public const int Spot = 203204;
    public const string Scene = "Apartment_203043";
    public const int GroundFloor = 204431;
    public const int UpperFloor = 204432;
    public const string Float = "Avery Float";
    public const string BigBrother = "Adolph Float";

    // States of the ambush: sprung overnight, and under way once BB has asked the hero in.
    public const int Ambushed = 1;
    public const int Rescuing = 3;
    const int Over = 2;

    const int Dead = 1;

    readonly Forager forager = new(pilot);

    /// <summary>Clears both floors, so that the way back is safe, and has Float follow.</summary>
    public void FindFloat()
    {
        while (forager.Kill() || forager.HeadFor(UpperFloor)) { }
        pilot.TalkTo(Float);
    }

    /// <summary>Brings Float down to his brother, or, if he fell on the way, tells BB so.</summary>
    public void LeadFloatOut()
    {
        while (forager.HeadFor(GroundFloor)) { }
        pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_STORE_AMBUSH) == Over || IsFloatDead,
            "bring Float to his brother",
            meanwhile: () =>
            {
                pilot.WalkTo(Pilot.Level.GetStoryPoint("HelpHero").Position);
                pilot.Settle();
            }
        );
        if (Pilot.Mission(StoryConst.MISSION_STORE_AMBUSH) != Over)
            pilot.TalkTo(BigBrother);
    }

    static bool IsFloatDead => Pilot.Mission(StoryConst.MISSION_FLOAT_FATE) == Dead;

    public void Leave()
    {
        while (!Pilot.IsOnMap)
            forager.Leave();
    }
}
