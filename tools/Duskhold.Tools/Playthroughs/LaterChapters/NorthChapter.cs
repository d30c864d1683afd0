namespace Duskhold.Tools;

/// <summary>A stretch after the fall of the fence, when the other survivors' troubles run beside the main road.</summary>
public abstract class NorthChapter(Pilot pilot, Forager forager) : LaterChapter(pilot, forager)
{
    /// <summary>Miller needs so many bandages, and as many splints.</summary>
    const int MillersDressings = 5;

    // Talk options.
    const int TakeHerIn = 506981;
    const int TradeWithZivov = 506641;
    const int TradeWithBB = 506702;

    protected CentralPark Park { get; } = new(pilot);

    protected CarFactory Factory { get; } = new(pilot);

    protected PoliceStation Station { get; } = new(pilot);

    /// <summary>
    /// The hero leaves Catherine in the north, tells Zivov to stay with BB and keeps out of their quarrel, so that Zivov never
    /// makes her peace with Catherine, the last battle for Angel is fought in the north and Angel comes to live with him.
    /// </summary>
    public bool TakesAngelIn { get; set; }

    /// <summary>The day on which BB was last not at the gate to name the day of battle.</summary>
    int dayBBWasAway = -1;

    /// <summary>The story took BB away from the gate today, so the day of battle is named another day.</summary>
    protected bool HasMissedBBToday => Outing.Day == dayBBWasAway;

    protected abstract IEnumerable<Errand> MainRoad();

    /// <summary>Names the day of battle with BB, or comes back another day if the story has taken him elsewhere.</summary>
    protected void SetOut()
    {
        if (Pilot.Level.GetNPC(CarFactory.BB) is { IsRunning: true })
            Factory.AgreeToSetOut();
        else
        {
            dayBBWasAway = Outing.Day;
            Leave();
        }
    }

    protected override IEnumerable<Errand> Story() =>
        [.. MainRoad().Where(errand => errand.IsUrgent), .. SideScenes(), .. MainRoad()];

    protected override IEnumerable<Trader> Traders()
    {
        foreach (var trader in base.Traders())
            yield return trader;
        if (Stores.NeedsMedicine && Mission(StoryConst.MISSION_DUKE_FATE) == 0)
            yield return new(Sanatorium.Duke, Sanatorium.Spot, TradeWithDuke, Days: 2, Sanatorium.Lab);
        if (Worth.Punch(SelfCare.Wielded) < ThingManager.GetWeaponData(Items.FireAxe)!.damage)
            yield return new(BigBrothersShelter.Float, BigBrothersShelter.Spot, TradeWithFloat, Days: 3);
        bool isZivovIn = Mission(StoryConst.MISSION_ZIVOV_FATE) == 0;
        bool isCarDue = Stores.MissingForCar.Any();
        // Zivov and BB keep wood and scrap, which a worn fence may be waiting for.
        bool isFenceDue = Stores.MissingForFence.Any();
        // A word with Zivov while she is at odds with BB draws the hero into their quarrel.
        bool keepsOut = TakesAngelIn && Mission(StoryConst.MISSION_QUARREL) == 1;
        if (
            isZivovIn
            && !keepsOut
            && (Stores.NeedsMaterials || Stores.NeedsFood || Home.LacksKept || isCarDue || isFenceDue)
        )
            yield return new(
                BigBrothersShelter.Zivov,
                BigBrothersShelter.Spot,
                TradeWithZivov,
                Days: 2,
                IsVital: isFenceDue
            );
        // BB always has rubber, which Zivov has only some days, and without which the car cannot be refuelled.
        if (
            Mission(StoryConst.MISSION_FLOAT_SCOLDED) == 1
            && Mission(StoryConst.MISSION_BB_REFUSES_TRADE) == 0
            && (Stores.MissingForGasMask.Any() || (Stores.NeedsMaterials && !isZivovIn) || isCarDue || isFenceDue)
        )
            yield return new(CarFactory.BB, CarFactory.Spot, TradeWithBB, Days: 2, IsVital: isCarDue || isFenceDue);
    }

    /// <summary>The truth door and the final door lead to no room either, and are not the way out.</summary>
    protected override void Leave()
    {
        if (Stage.SceneName == PoliceStation.Scene)
            Station.Leave();
        else if (Pilot.Level.roomID == CarFactory.BossRoom)
            Factory.Pass(CarFactory.WayBack);
        else
            base.Leave();
    }

    /// <summary>The scenes that the calendar has opened. Those that are not here take their course without the hero.</summary>
    IEnumerable<Errand> SideScenes()
    {
        int[] dressings = [Items.Bandage, Items.Splint];
        if (
            Mission(StoryConst.MISSION_MILLER_CENTRAL_PARK_ADVENTURE) is 1 or 3
            && dressings.All(item => ThingManager.GetThingAllCount(item) >= MillersDressings)
        )
            // He takes them only from the bag, and all at once.
            yield return new(CentralPark.Spot, Park.BandageMiller, dressings) { Each = MillersDressings };
        if (Mission(StoryConst.MISSION_ZIVOV_SCHEMES) == 2 || Mission(StoryConst.MISSION_OLD_HOME_LAST_BATTLE) == 1)
            yield return new(SolomanHomes.OldHomeSpot, GuardAngel) { IsBattle = true };
        if (Mission(StoryConst.MISSION_NEW_HOME_LAST_BATTLE) == 1)
            yield return new(SolomanHomes.NorthPostSpot, GuardAngel) { IsBattle = true };
        // BB's plea on the hero's arrival sets the rescue under way, and it is seen through from there.
        if (Mission(StoryConst.MISSION_STORE_AMBUSH) is SecretStore.Ambushed or SecretStore.Rescuing)
            yield return new(SecretStore.Spot, RescueFloat) { IsBattle = true };
        if (Mission(StoryConst.MISSION_FLOAT_TRAPPED) == 1 && Stores.Owns(Items.GasMask))
            yield return new(CarFactory.Spot, Factory.RescueFloat) { IsBattle = true };
        if (Mission(StoryConst.MISSION_BB_PUNISHES_LOKE) == 2)
            yield return new(CentralPark.Spot, () => Park.WatchLesson());
        if (Mission(StoryConst.MISSION_LOKE_PLEADS) == 1 && !TakesAngelIn)
            yield return new(CarFactory.Spot, () => Pilot.TalkTo(CarFactory.BB, TakeHerIn));
        if (BigBrothersShelter.IsSceneDue && !(TakesAngelIn && BigBrothersShelter.IsOnlyQuarrelDue))
            yield return new(
                BigBrothersShelter.Spot,
                () => new BigBrothersShelter(Pilot).Attend(reconciles: !TakesAngelIn)
            );
    }

    void GuardAngel()
    {
        var home = new SolomanHomes(Pilot);
        // There is no running from this fight.
        Pilot.BreaksOffAt = 0;
        home.BeginBattle();
        home.Guard();
        home.Leave();
    }

    void RescueFloat()
    {
        var store = new SecretStore(Pilot);
        Pilot.BreaksOffAt = 0;
        store.FindFloat();
        store.LeadFloatOut();
    }
}
