using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

/// <summary>A stretch of the story with the car: errands by day, and the home by evening.</summary>
public abstract partial class LaterChapter : Playthrough
{
    /// <summary>The share of the most power with which the hero sets out for a battle.</summary>
    const float FightingFit = 0.95f;

    /// <summary>The days that go into better gear after a lost battle.</summary>
    const int DaysToRearm = 2;

    /// <summary>A hero who has not got the gear for a boss after so many days of a chapter goes without.</summary>
    const int DaysToPrepare = 12;

    /// <summary>A story that stands still for this many days has locked.</summary>
    const int MostDays = 45;

    readonly SelfCare care;
    readonly Homestead homestead;
    readonly Bargainer bargainer;
    readonly Trapper trapper;
    readonly int firstDay = Day;
    int nextBattleDay;
    bool hasUnpacked;
    bool isOutToFight;

    /// <summary>Where the last battle was set out for.</summary>
    int battleSpot;

    /// <summary>
    /// On Hell a day at home with nothing to fetch only eats into the larder, so once it runs low the battle is not put
    /// off any longer for gear that may never come.
    /// </summary>
    bool hasRunOutOfErrands;

    protected LaterChapter(Pilot pilot, Forager forager)
        : base(pilot)
    {
        care = new(pilot);
        homestead = new(pilot, care);
        bargainer = new(pilot);
        trapper = new(pilot);
        Forager = forager;
        forager.Appraise = Stores.Appraise;
    }

    protected Forager Forager { get; }

    protected SelfCare Care => care;

    protected Homestead Home => homestead;

    protected override int Patience => 8;

    protected bool IsPrepared =>
        isOutToFight
        || hasRunOutOfErrands
        || (Scarcity.IsScarce ? Scarcity.IsReadyForBattle : Stores.IsReadyForBattle)
        || Day - firstDay >= (Scarcity.IsScarce ? Scarcity.DaysToPrepare : DaysToPrepare);

    static bool IsFitToFight =>
        Here == HomeSpot
        && Now < TimeManager.NOON
        && PlayerData.Instance is var body
        && body.curPower >= body.curMaxPower * FightingFit;

    /// <summary>What the story asks for now, the most pressing first.</summary>
    protected abstract IEnumerable<Errand> Story();

    protected override void Move()
    {
        if (Day - firstDay > MostDays)
            throw Pilot.Lost($"the story's time ran out, {MostDays} days into the stretch");
        MindWounds(Pilot);
        Pilot.DodgesArmour = false;
        hasUnpacked &= Pilot.IsAtHome;
        if (Pilot.IsOnMap)
            TravelFor(NextErrand());
        else if (Pilot.IsAtHome)
        {
            // A horde that has broken through the fence is upon the hero.
            if (!Forager.Kill())
                KeepHouse();
        }
        else if (Pilot.Enemies.Any(enemy => enemy.IsFighting()) || !care.Attend())
            Visit();
    }

    /// <summary>
    /// The places that have lately sent the hero fleeing, or where he fell, wait behind the others, the story's among
    /// them: so it is on Hell in the south, where a poorly armed hero who goes back as he is only flees again.
    /// </summary>
    protected virtual bool ShunsDauntingPlaces => false;

    protected override void OnGameOver()
    {
        if (ShunsDauntingPlaces && !Pilot.IsAtHome && !Pilot.IsOnMap)
            Forager.Fall();
    }

    protected override void OnRetry()
    {
        // A retry that puts the hero back where the battle is leaves no going home to rearm.
        if (isOutToFight && Pilot.IsAtHome)
            nextBattleDay = Day + DaysToRearm;
        // A save made on the battlefield puts the hero back into the battle, whatever he set out for since.
        if (!Pilot.IsAtHome && !Pilot.IsOnMap && Here == battleSpot)
            isOutToFight = true;
        Forager.Rewind();
        hasUnpacked = false;
        lastCalls.Clear();
    }

    /// <summary>Takes the next step out to the world map.</summary>
    protected virtual void Leave() => Forager.Leave();

    /// <summary>Goes through a place for the sake of something that lies there.</summary>
    protected Errand Scour(int spot) => new(spot, () => Forager.SearchPlace(except: Ward));

    /// <summary>An errand whose deed is done in a room that has first been reached and cleared, a step at a time.</summary>
    protected Errand InRoom(int spot, int room, Action deed, params int[] kit) =>
        new(
            spot,
            () =>
            {
                if (!Forager.HeadFor(room) && !Forager.Kill())
                    deed();
            },
            kit
        );

    void KeepHouse()
    {
        if (!hasUnpacked || !SelfCare.HasFreeCell)
        {
            homestead.Unpack();
            Pilot.Note($"larder {SelfCare.Larder:0}, {Stores.Inventory}");
            hasUnpacked = true;
        }
        if (homestead.DoChore())
            return;
        Forager.SetOut();
        var next = NextErrand();
        if (next == null && IsIdle())
            next = NextErrand();
        if (next == null)
        {
            homestead.PassTime();
            return;
        }
        var here = Errands().Where(errand => errand.Spot == next.Spot).ToList();
        bool takesFood = next.IsBattle && Scarcity.IsScarce;
        homestead.Pack([.. here.SelectMany(errand => errand.Kit), .. takesFood ? Scarcity.BattleFood : []]);
        here.ForEach(errand => errand.TopUp(Pilot));
        Pilot.LeaveHome();
        TravelFor(next);
    }

    /// <summary>Tells whether the hero has just found that nothing but the battle is left to do, on Hell.</summary>
    bool IsIdle()
    {
        if (!Scarcity.IsScarce || hasRunOutOfErrands || !Stores.IsLarderLow)
            return false;
        if (TimeManager.instance.IsNight() || Now >= LatestStart || Errands().Any())
            return false;
        Pilot.Note("nothing left to fetch and little to eat: the battle waits no longer");
        hasRunOutOfErrands = true;
        return true;
    }

    void Visit()
    {
        var errand = Errands()
            .FirstOrDefault(each => each.Spot == Here && each.IsPacked && (!each.IsBattle || isOutToFight));
        if (errand == null || (MustLeave && !errand.IsUrgent && !errand.IsBattle))
            Leave();
        else
            errand.Step();
    }

    Errand? NextErrand()
    {
        var errands = Errands().Where(errand => Pilot.IsAtHome || errand.IsPacked).ToList();
        if (
            !TimeManager.instance.IsNight()
            && errands.Find(each => each.IsUrgent && InReach.Contains(each.Spot)) is { } urgent
        )
            return urgent.IsBattle && Here != HomeSpot ? null : urgent;
        int spot = FirstInReach(errands.Select(errand => errand.Spot));
        var next = errands.Find(errand => errand.Spot == spot);
        return next is { IsBattle: true } && !IsFitToFight ? null : next;
    }

    void TravelFor(Errand? errand)
    {
        isOutToFight = errand is { IsBattle: true };
        if (isOutToFight)
            battleSpot = errand!.Spot;
        Pilot.Travel(errand?.Spot ?? HomeSpot);
    }

    IEnumerable<Errand> Errands()
    {
        var story = Story()
            .Where(errand => errand.IsUrgent || !errand.IsBattle || Day >= nextBattleDay || hasRunOutOfErrands)
            .ToList();
        // A place of the story that has lately sent the hero fleeing waits until the foraging is done, as the hospital
        // does in the first chapter.
        var daunting = story.Where(errand =>
            ShunsDauntingPlaces
            && !errand.IsUrgent
            && !errand.IsBattle
            && Forager.HasBeatenBack(errand.Spot, Scarcity.DaysToLick)
        );
        var first = story.Where(errand => errand.IsUrgent || !Stores.IsInWant).Except(daunting);
        return
        [
            .. first,
            .. trapper.Rounds(),
            .. Markets(),
            .. story.Except(first).Except(daunting),
            .. Foraging(),
            .. daunting,
        ];
    }
}
