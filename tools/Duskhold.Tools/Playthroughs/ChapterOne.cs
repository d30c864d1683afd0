using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

/// <summary>From the first free morning to the car: Duke, Miller, the parts and Famine, and staying alive meanwhile.</summary>
public sealed partial class ChapterOne(Pilot pilot, Forager forager) : Playthrough(pilot)
{
    public const int SecondChapter = 200002;

    // States of the car.
    const int CarTaken = 2;
    const int CarRepaired = 3;

    const int Lobby = 204101;
    const int Laboratory = 204102;
    const int Ward = 204108;
    const int KillsForDuke = 5;

    // Talk options.
    const int HandOverParts = 506290;
    const int TradeWithMiller = 506102;

    readonly SelfCare care = new(pilot);
    readonly Housekeeper housekeeper = new(pilot);
    readonly Bargainer bargainer = new(pilot);

    /// <summary>The day on which Miller had nothing that the hero could make a meal of.</summary>
    int fruitlessDay = -1;

    /// <summary>The hero has gone to the hospital only to bring Miller's house to light, not to face its packs.</summary>
    bool isLookingIn;

    public override bool IsFinished => TimeManager.instance.chapterId >= SecondChapter;

    protected override int Patience => 8;

    static bool IsTrusted =>
        Mission(StoryConst.MISSION_DUKE_FIRST_MEETING) == 2 && Mission(StoryConst.MISSION_DUKE_GROUND_FLOOR) == 2;

    static bool HasParts => ThingManager.HasThing(Items.EngineParts) && ThingManager.HasThing(Items.RepairTools);

    protected override void Move()
    {
        MindWounds(Pilot);
        // The neighbourhood's places are a room or two each, and the labourer at a grocery's door outlasts the dagger.
        Pilot.DodgesArmour = IsScarce;
        if (Pilot.IsOnMap)
        {
            int next = NextSpot();
            isLookingIn = next == HospitalSpot && IsScarce && !IsWellArmed && !HasBeenTo(HospitalSpot);
            Pilot.Travel(next);
        }
        else if (Pilot.IsAtHome)
        {
            if (!forager.Kill() && !KeepsLean())
                housekeeper.Keep(care, bargainer, NextSpot(), market: MillerSpot);
        }
        else if (Here == ParkSpot && Mission(StoryConst.MISSION_FAMINE_FIGHT) > 0)
            WinTheCar();
        else if (!Pilot.Enemies.Any(enemy => enemy.IsFighting()) && care.Attend())
            return;
        else if (MustLeave)
            forager.Leave();
        else if (Here == ParkSpot)
            SeeDukeInThePark();
        else if (Here == MillerSpot)
            Trade();
        else if (Here == HospitalSpot && isLookingIn)
            forager.Leave();
        else if (Here == HospitalSpot && !IsTrusted)
            WinDukesTrust();
        else
            // Duke's subjects are best left alone.
            forager.SearchPlace(except: Ward);
    }

    protected override void OnGameOver() => forager.ForgetThisPlace();

    protected override void Review()
    {
        // On Hell the car is the way out of the famine and goes before the furniture, so the chapter may end unbuilt.
        Pilot.Expect(IsScarce || Housekeeper.Built > 0, "something has been built");
        Pilot.Expect(bargainer.Deals > 0 || wentOnWithoutADeal, "Miller has traded, or had nothing to trade for");
        Pilot.Expect(
            WorldMapSystem.HasCar && GameSave.IsExistSaveData(SecondChapter),
            "the car and the chapter's save are there"
        );
    }

    void WinDukesTrust()
    {
        if (Pilot.Level.roomID == Lobby && forager.Kill())
            return;
        if (Mission(StoryConst.MISSION_DUKE_FIRST_MEETING) == 0)
            forager.HeadFor(Ward);
        else if (
            Mission(StoryConst.MISSION_DUKE_GROUND_FLOOR) == 0
            || Pilot.Level.GetAreaEnemyKillCount() >= KillsForDuke
        )
            forager.HeadFor(Pilot.Level.roomID == Laboratory ? Lobby : Laboratory);
        else if (!forager.HeadFor(Lobby))
            Pilot.Expect(forager.Kill(), "the lobby holds as many enemies as Duke wants killed");
    }

    void Trade()
    {
        const string Miller = "Hunter Miller";
        const int MostTalks = 3;
        // A first look on Hell, with too little to trade.
        if (IsScarce && !IsWorthTrading)
        {
            forager.Leave();
            return;
        }
        Pilot.Shopping = bargainer.BuyFood;
        // The first talk is all introductions.
        int deals = bargainer.Deals;
        for (int talk = 0; talk < MostTalks && deals == bargainer.Deals; talk++)
            Pilot.TalkTo(Miller, TradeWithMiller);
        if (bargainer.Deals == deals)
            fruitlessDay = Day;
        forager.Leave();
    }

    void SeeDukeInThePark()
    {
        const string Duke = "Duke Livingstone";
        bool isThere = Pilot.Level.GetNPC(Duke) is { IsRunning: true };
        if (isThere && (Mission(StoryConst.MISSION_CAR) == 0 || HasParts))
            Pilot.TalkTo(Duke, HandOverParts);
        else
            forager.Leave();
    }

    void WinTheCar()
    {
        if (Pilot.Enemies.OfType<Boss>().FirstOrDefault() is { } famine)
        {
            if (IsScarce)
                // On Hell its blows outlast a bare fight: dodge them, and take first aid between them.
                new BossFight(Pilot).Until(
                    () => Mission(StoryConst.MISSION_FAMINE_FIGHT) > 1 || !famine.Alive,
                    "kill Famine"
                );
            else
                Pilot.Fight(famine);
        }
        else if (Mission(StoryConst.MISSION_FAMINE_FIGHT) == 1)
            // It is still falling.
            Pilot.Wait(0.5f);
        else
            Pilot.TalkTo(Mission(StoryConst.MISSION_CAR) == CarRepaired ? "Car01" : "Duke Livingstone");
    }
}
