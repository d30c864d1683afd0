namespace Duskhold.Tools;

/// <summary>The way to the truth: the four magazines, Death in full strength, and the police station's keypad.</summary>
public sealed class GoodEnding(Pilot pilot, Forager forager) : Finale(pilot, forager)
{
    const int DepartmentStore = 203116;
    const int WillRead = 11;

    bool hasReadWill;

    protected override int Achievement => 4;

    protected override IEnumerable<Errand> Preparations() =>
        (
            (Errand[])
                [
                    Scour(HospitalSpot),
                    Scour(DepartmentStore),
                    Scour(FogPlace.Hotel.Spot),
                    InRoom(PoliceStation.Spot, PoliceStation.Lobby, Station.SearchLobby),
                ]
        ).Where((_, issue) => !Stores.Owns(Stores.Magazines[issue]));

    protected override Errand WithTheCard() =>
        InRoom(PoliceStation.Spot, PoliceStation.GeneratorRoom, LearnTheTruth, Items.IdCard);

    void LearnTheTruth()
    {
        Pilot.Expect(Station.TryTruthDoor(), "the keypad opens the door");
        var secretBase = new SecretBase(Pilot);
        // Duke's body, and his will with it, lies there only after he has disappeared.
        if (Mission(StoryConst.MISSION_DUKE_VANISHED) == 1)
        {
            secretBase.ReadWill();
            hasReadWill = true;
        }
        secretBase.FacePartner();
    }

    protected override void Review()
    {
        base.Review();
        Pilot.Expect(
            GameHistory.HasAchievement(WillRead) == hasReadWill,
            $"the achievement for Duke's will is {(hasReadWill ? "" : "not ")}earned"
        );
    }
}
