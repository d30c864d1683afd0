/*
 * Plays the DLC chapter one step per Move, choosing the step from where the hero is and what the
 * mission values say. On the map he travels to NextSpot, at home KeepHouse decides, and elsewhere
 * he tends himself when no enemy is fighting and then visits the place or leaves it. Visit lets
 * DlcPlaces act first and falls back on the forager's searching. The run ends at the start menu,
 * but only after the ending has sent him to bed.
 */
namespace Duskhold.Tools;

/// <summary>The DLC chapter, from its first fight back to the start menu, with Zivov and the household on the way.</summary>
public sealed partial class BigBrothersStory(Pilot pilot) : Playthrough(pilot)
{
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

    /// <summary>
    /// The menu alone proves nothing, since a campaign also sets out from there; the bed of the
    /// ending must have been used first.
    /// </summary>
    public override bool IsFinished => hasGoneToBed && IsAtMenu;

    protected override int Patience => 20;

    static bool IsAtMenu => Stage.SceneName == Launcher.StartScene;

    /// <summary>
    /// A member of the class wins over a static import, so the part that imports Outing reads this
    /// Day too.
    /// </summary>
    static int Day => TimeManager.instance.GetCurDay();

    /// <summary>The story does not let the hero leave this place.</summary>
    static bool IsCommitted =>
        Outing.Here is FactorySpot or LumberYardSpot
        || (Outing.Here == FlatsSpot && Mission(StoryManager.MISSION_DLC决战第九1开启2完成) == 1);

    /// <summary>
    /// Works with the same forager as the rest of the class, so both go by one record of what has
    /// been searched.
    /// </summary>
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

    /// <summary>
    /// Both records must go, or NextSpot would pass over a place whose search was lost. A mall left
    /// in searchedLobbies, for instance, would send him to the police for the filters.
    /// </summary>
    protected override void OnGameOver()
    {
        forager.ForgetThisPlace();
        searchedLobbies.Remove(Outing.Here);
    }

    protected override void Review() =>
        Pilot.Expect(Chapters.All(GameSave.IsExistSaveData), "each chapter has been saved");

    /// <summary>
    /// The order of the cases counts: the ending and the mutation night come before all else, and
    /// ordinary housekeeping is reached only when the story asks for nothing at home. Zivov is
    /// talked to only on a day later than the one recorded for the last chat, and only until four
    /// long chats are counted.
    /// </summary>
    void KeepHouse()
    {
        if (Mission(StoryConst_DLC.MISSION_DLC_ENDING) == 2 || Mission(StoryConst_DLC.MISSION_MUTATION_NIGHT) == 1)
        {
            // The bed also serves the mutation night, which must not count as the end.
            hasGoneToBed = Mission(StoryConst_DLC.MISSION_DLC_ENDING) == 2;
            Pilot.Use(BuildingPosition.BED);
        }
        else if (Mission(StoryConst_DLC.MISSION_MUTATION_NIGHT) == 0)
            Pilot.LeaveHome();
        else if (Pilot.Level.GetStoryPoint(HomeTrigger).Active)
            Pilot.Enter(HomeTrigger);
        else if (
            Mission(StoryManager.MISSION_ID_ZIVOV_WAKE_UP) == 1
            && Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) == 0
            && Mission(StoryConst_DLC.MISSION_LONG_CHATS) < AllLongChats
            && Mission(StoryConst_DLC.MISSION_DAY_OF_CHAT) < Day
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
        // The answer has to be in place before the click opens the talk, and is taken back
        // afterwards so that it is not chosen in later ones.
        Pilot.Answers.Add(PrayForWeapons);
        Pilot.Click("Btn_Supplies");
        Pilot.Settle();
        Pilot.Answers.Remove(PrayForWeapons);
        Pilot.Until(() => Pilot.Level.furnitureWithResourcesList.Count > 0, "see the airdrop land", SecondsToLand);
        Pilot.Search(Pilot.Container(0));
    }

    void Visit()
    {
        // True means that a step has been taken, so nothing else may be done in this move.
        if (Places.Move())
            return;
        if (Outing.Here == PoliceSpot && IsRepairOverdue)
        {
            // When there is no further to head, the hero is taken to have arrived and talks to
            // Zadi.
            if (!forager.HeadFor(PlantRoom))
                Pilot.TalkTo(DlcPlaces.Zadi);
        }
        else if (ForcedSpot is not null)
            forager.Leave();
        else if (
            IsFogless(Outing.Here)
            || (Outing.Here == MallSpot && Lacks(StoryConst_DLC.MISSION_GENERATOR_PARTS, Items.Fuse, 3))
        )
            forager.SearchPlace(except: PlantRoom);
        else if (!IsInLobby || !forager.SearchRoom())
        {
            // Reached once the lobby has nothing more to search, or when the hero is already
            // beyond it. The note keeps StorySpots from sending him back to the mall for filters.
            searchedLobbies.Add(Outing.Here);
            forager.Leave();
        }
    }
}
