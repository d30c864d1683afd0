/*
 * Derives the errands before the finale from mission states, so each enumeration resumes where the
 * story stands: power, then fog, then the factory.
 */
namespace Duskhold.Tools;

/// <summary>BB's way: the generator, the fog, Death and the final door.</summary>
public class OrdinaryEnding(Pilot pilot, Forager forager) : Finale(pilot, forager)
{
    /// <summary>
    /// Read once at construction, so PlayerData.Instance must be set by then.
    /// </summary>
    readonly int achievement = PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell ? 3 : 1;

    protected override int Achievement => achievement;

    protected override IEnumerable<Errand> Preparations()
    {
        if (Mission(StoryConst.MISSION_BACKUP_POWER) == 0)
        {
            yield return InRoom(PoliceStation.Spot, PoliceStation.GeneratorRoom, Station.StartGenerator);
            yield break;
        }
        if (Mission(StoryConst.MISSION_BOTTLES_BLOWN_IN) > 0)
            yield break;
        // Fixed before the first errand is yielded: with two places left, this enumeration gives
        // two errands and never BlowInFog, even if both get bottled meanwhile.
        var foggy = FogPlace.All.Where(place => Mission(place.Mission) == 0).ToList();
        foreach (var place in foggy)
            yield return InRoom(place.Spot, place.VentilatorRoom, () => place.BottleFog(Pilot), Items.Blower);
        if (foggy.Count == 0)
            yield return new(CarFactory.Spot, Factory.BlowInFog, Items.Blower, Items.FogBottle);
    }

    protected override Errand WithTheCard() => new(CarFactory.Spot, Factory.TakeFinalDoor, Items.IdCard);
}
