namespace Duskhold.Tools;

/// <summary>The work that waits at home between two outings.</summary>
public sealed class Housekeeper(Pilot pilot)
{
    /// <summary>Below this share of its durability the fence or the weapon is mended.</summary>
    const float Worn = 0.7f;
    const float LowSpirits = 50;

    /// <summary>What is to be built, in its order.</summary>
    static readonly int[] Plans = [Items.Brazier, Items.WoodenBed];

    static readonly int[] Weapons = [Items.IronBar, Items.NailBat, Items.Dagger];

    readonly Craftsman craftsman = new(pilot);

    public static int Built => Plans.Count(IsBuilt);

    public static bool IsFurnished => Plans.All(IsBuilt);

    /// <summary>Does the next thing at home: unpacks, sees to the hero, leaves for a spot, works or sleeps.</summary>
    /// <param name="market">The spot to which goods are taken along.</param>
    public void Keep(SelfCare care, Bargainer bargainer, int nextSpot, int market)
    {
        const int NapHours = 2;
        // A short nap leaves a hungry hero with no food the time to go and find some before the day is out.
        int nap = Scarcity.FacesHungryNight ? 1 : NapHours;
        if (Unpack() || care.Attend())
            return;
        if (nextSpot == market)
            bargainer.Pack();
        if (nextSpot != Outing.HomeSpot)
            pilot.LeaveHome();
        else if (PlayerData.Instance.curEnergy < Outing.Weary || !Work())
            pilot.Sleep(Outing.Now is >= TimeManager.DAWN and < Outing.LatestStart ? nap : 0);
    }

    /// <summary>Does the most pressing job for which the materials are there, and tells whether there was one.</summary>
    public bool Work() =>
        Mend(ThingManager.GetBuilding(BuildingPosition.FENCE))
        || Mend(SelfCare.Wielded)
        || (Worth.Punch(SelfCare.Wielded) == 0 && Weapons.Any(craftsman.Make))
        || Enumerable
            .Range(0, PlayerData.Instance.GetDiseaseCount())
            .SelectMany(SelfCare.MissingDrugs)
            .Any(MakeDressing)
        || Plans.Any(plan => !IsBuilt(plan) && craftsman.Make(plan))
        || CheerUp();

    /// <summary>Puts away all that is not needed on the road, and tells whether there was anything.</summary>
    public bool Unpack()
    {
        int[] loot = [.. SelfCare.Bag.Where(thing => !IsCarried(thing)).Select(thing => thing.id)];
        if (loot.Length > 0)
            pilot.Store(loot);
        if (loot.Length > 0 && Scarcity.IsScarce)
            pilot.Note($"larder {SelfCare.Larder:0}, goods {Bargainer.Purse}, {Stores.Inventory}");
        return loot.Length > 0;

        static bool IsCarried(Thing thing) =>
            float.IsInfinity(Worth.Of(thing))
            || Worth.Gain(thing, Worth.Need.Power) > 0
            || thing.id == SelfCare.Wielded?.id;
    }

    static bool IsBuilt(int building) => ThingManager.GetBuildingThing(building) != null;

    bool MakeDressing(int drug) => drug is Items.Bandage or Items.Splint && craftsman.Make(drug);

    bool Mend(Thing? thing) => craftsman.Mend(thing, Worn);

    /// <summary>Has a gloomy hero listen to the radio, and tells whether it came to that.</summary>
    public bool CheerUp()
    {
        var radio = ThingManager.GetBuilding(BuildingPosition.RADIO);
        if (PlayerData.Instance.curMood >= LowSpirits || radio == null)
            return false;
        if (radio.durable <= 0)
            return Mend(radio);
        pilot.ListenToRadio();
        return true;
    }
}
