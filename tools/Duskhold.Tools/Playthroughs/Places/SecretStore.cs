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

    readonly Forager forager = new(pilot);

    /// <summary>Clears both floors, so that the way back is safe, and has Float follow.</summary>
    public void FindFloat()
    {
        while (forager.Kill() || forager.HeadFor(UpperFloor)) { }
        pilot.TalkTo(Float);
    }

    public void LeadFloatOut()
    {
        while (forager.HeadFor(GroundFloor)) { }
        pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_STORE_AMBUSH) == 2,
            "bring Float to his brother",
            meanwhile: () =>
            {
                pilot.WalkTo(Pilot.Level.GetStoryPoint("HelpHero").Position);
                pilot.Settle();
            }
        );
    }

    public void Leave()
    {
        while (!Pilot.IsOnMap)
            forager.Leave();
    }
}
