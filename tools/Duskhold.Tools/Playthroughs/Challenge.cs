namespace Duskhold.Tools;

/// <summary>The challenge mode's first days: long enough for a market, a raid and an area that is overrun.</summary>
public sealed class Challenge(Pilot pilot) : Playthrough(pilot)
{
    const int Days = 9;
    const int StreetParkSpot = 203001;

    /// <summary>The satiety that a day costs.</summary>
    const float DaysFood = 60;

    readonly SelfCare care = new(pilot);
    readonly Housekeeper housekeeper = new(pilot);
    readonly Forager forager = new(pilot);
    readonly Bargainer bargainer = new(pilot);
    int lastMarketDay = -1;

    public override bool IsFinished => HasBegun && Outing.Day >= Days;

    protected override int Patience => 8;

    static bool HasBegun => ResManager.dlcId == ResManager.DLC_ID_EM;

    protected override void Move()
    {
        Outing.MindWounds(Pilot);
        if (!HasBegun)
            Pilot.SwitchToChallenge();
        else if (Pilot.IsOnMap)
            Pilot.Travel(NextSpot());
        else if (Pilot.IsAtHome)
            housekeeper.Keep(care, bargainer, NextSpot(), market: StreetParkSpot);
        else if (!Pilot.Enemies.Any(enemy => enemy.IsFighting()) && care.Attend())
            return;
        else if (Outing.MustLeave)
            forager.Leave();
        else if (Outing.Here == StreetParkSpot)
            Trade();
        else
            forager.SearchPlace();
    }

    protected override void OnGameOver() => forager.ForgetThisPlace();

    protected override void Review() => Pilot.Expect(bargainer.Deals > 0, "a trader has traded");

    int NextSpot()
    {
        bool goesToMarket =
            Outing.Here == Outing.HomeSpot
            && Mission(StoryConst.MISSION_STREET_PARK_MARKET) == 1
            && lastMarketDay != Outing.Day
            && Bargainer.HasGoods(isInWant: false);
        var places = Outing.InReach.Where(spot => spot != StreetParkSpot);
        var unsearched = places.Where(spot => !forager.HasSearched(spot));
        // Once every place in reach is searched, a hero with no food in store goes over them again rather than starve.
        var again = SelfCare.Larder < DaysFood ? places : [];
        return Outing.FirstInReach((goesToMarket ? unsearched.Prepend(StreetParkSpot) : unsearched).Concat(again));
    }

    void Trade()
    {
        lastMarketDay = Outing.Day;
        Pilot.Shopping = bargainer.BuyFood;
        Pilot.TalkTo("Hunter Miller");
        forager.Leave();
    }
}
