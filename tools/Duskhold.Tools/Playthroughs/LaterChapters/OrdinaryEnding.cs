namespace Duskhold.Tools;

/// <summary>BB's way: the generator, the fog, Death and the final door.</summary>
public sealed class OrdinaryEnding(Pilot pilot, Forager forager) : Finale(pilot, forager)
{
    /// <summary>The mission that counts the bottles blown in.</summary>
    const int BottlesBlownIn = 500949;

    readonly int achievement = PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell ? 3 : 1;

    protected override int Achievement => achievement;

    protected override IEnumerable<Errand> Preparations()
    {
        if (Mission(PoliceStation.BackupPower) == 0)
        {
            yield return InRoom(PoliceStation.Spot, PoliceStation.GeneratorRoom, Station.StartGenerator);
            yield break;
        }
        if (Mission(BottlesBlownIn) > 0)
            yield break;
        var foggy = FogPlace.All.Where(place => Mission(place.Mission) == 0).ToList();
        foreach (var place in foggy)
            yield return InRoom(place.Spot, place.VentilatorRoom, () => place.BottleFog(Pilot), Items.Blower);
        if (foggy.Count == 0)
            yield return new(CarFactory.Spot, Factory.BlowInFog, Items.Blower, Items.FogBottle);
    }

    protected override Errand WithTheCard() => new(CarFactory.Spot, Factory.TakeFinalDoor, Items.IdCard);
}
