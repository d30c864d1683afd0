namespace Duskhold.Tools;

/// <summary>The DLC chapter, from its first fight back to the start menu, with Zivov and the household on the way.</summary>
public sealed partial class BigBrothersStory(Pilot pilot) : Playthrough(pilot)
{
    // Missions. Of most, 1 is open and 2 is over.
    const int MutationNight = 1500106;
    const int MaskTask = 1500107;
    const int ZivovAwake = 1500108;
    const int HiveTask = 1500109;
    const int SpiderBattle = 1500111;
    const int GeneratorParts = 1500112;
    const int Confrontation = 1500114;
    const int PowerRepair = 1500115;
    const int PrepareAtHome = 1500116;
    const int ZadiBattle = 1500117;
    const int ZivovTaken = 1500118;
    const int Ending = 1500119;
    const int LongChats = 1500014;
    const int DayOfChat = 1500911;

    const int ChatWithZivov = 1506012;
    const int DeathsForAirdrop = 3;
    const int AllLongChats = 4;
    const int PlantRoom = 1204624;
    const string HomeTrigger = "DLCHomeTrigger";

    static readonly int[] Chapters = [200005, 200006, 200007];

    readonly SelfCare care = new(pilot);
    readonly Housekeeper housekeeper = new(pilot);
    readonly Forager forager = new(pilot);
    readonly Bargainer bargainer = new(pilot);
    DlcPlaces? places;
    bool hasGoneToBed;

    public override bool IsFinished => hasGoneToBed && IsAtMenu;

    protected override int Patience => 20;

    static bool IsAtMenu => Stage.SceneName == Launcher.StartScene;

    static int Day => TimeManager.instance.GetCurDay();

    /// <summary>The story does not let the hero leave this place.</summary>
    static bool IsCommitted =>
        Outing.Here is FactorySpot or LumberYardSpot || (Outing.Here == FlatsSpot && Mission(ZadiBattle) == 1);

    DlcPlaces Places => places ??= new DlcPlaces(Pilot, forager);

    protected override void Move()
    {
        Outing.MindWounds(Pilot);
        if (Pilot.IsOnMap)
            Pilot.Travel(NextSpot());
        else if (Pilot.IsAtHome)
            KeepHouse();
        else if (!Pilot.Enemies.Any(enemy => enemy.IsFighting()) && care.Attend())
            return;
        else if (Pilot.Level.roomID == PlantRoom && !IsRepairOverdue)
            // The sealed door would be taken for a way out.
            Pilot.GoThrough(Pilot.DoorNamed("LobbyDoor"));
        else if (!Outing.MustLeave || IsCommitted)
            Visit();
        else
            forager.Leave();
    }

    protected override void OnGameOver()
    {
        forager.ForgetThisPlace();
        searchedLobbies.Remove(Outing.Here);
    }

    protected override void Review() =>
        Pilot.Expect(Chapters.All(GameSave.IsExistSaveData), "each chapter has been saved");

    void KeepHouse()
    {
        if (Mission(Ending) == 2 || Mission(MutationNight) == 1)
        {
            hasGoneToBed = Mission(Ending) == 2;
            Pilot.Use(BuildingPosition.BED);
        }
        else if (Mission(MutationNight) == 0)
            Pilot.LeaveHome();
        else if (Pilot.Level.GetStoryPoint(HomeTrigger).Active)
            Pilot.Enter(HomeTrigger);
        else if (
            Mission(ZivovAwake) == 1
            && Mission(ZivovTaken) == 0
            && Mission(LongChats) < AllLongChats
            && Mission(DayOfChat) < Day
        )
            Pilot.TalkTo(Pilot.Zivov, ChatWithZivov);
        else if (
            PlayerData.Instance.GetDeadCount() >= DeathsForAirdrop
            && PlayerData.Instance.difficulty == PlayerData.Difficulty_Normal
        )
            PrayForArms();
        else
            housekeeper.Keep(care, bargainer, NextSpot(), market: 0);
    }

    void PrayForArms()
    {
        const int PrayForWeapons = 1506021;
        const float SecondsToLand = 60;
        Pilot.Note("call an airdrop");
        Pilot.Answers.Add(PrayForWeapons);
        Pilot.Click("Btn_Supplies");
        Pilot.Settle();
        Pilot.Answers.Remove(PrayForWeapons);
        Pilot.Until(() => Pilot.Level.furnitureWithResourcesList.Count > 0, "see the airdrop land", SecondsToLand);
        Pilot.Search(Pilot.Container(0));
    }

    void Visit()
    {
        if (Places.Move())
            return;
        if (Outing.Here == PoliceSpot && IsRepairOverdue)
        {
            if (!forager.HeadFor(PlantRoom))
                Pilot.TalkTo(DlcPlaces.Zadi);
        }
        else if (ForcedSpot is not null)
            forager.Leave();
        else if (IsFogless(Outing.Here) || (Outing.Here == MallSpot && Lacks(GeneratorParts, Items.Fuse, 3)))
            forager.SearchPlace(except: PlantRoom);
        else if (!IsInLobby || !forager.SearchRoom())
        {
            searchedLobbies.Add(Outing.Here);
            forager.Leave();
        }
    }
}
