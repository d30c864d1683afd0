namespace Duskhold.Tools;

/// <summary>The way to the truth: the four magazines, Death in full strength, and the police station's keypad.</summary>
public sealed class GoodEnding(Pilot pilot, Forager forager) : Finale(pilot, forager)
{
    const int DepartmentStore = 203116;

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
        new SecretBase(Pilot).FacePartner();
    }
}
