namespace Duskhold.Game.Ui;

// The ways into a new game.
public sealed partial class ChoosePlayerView
{
    /// <summary>Set in a challenge's save once its handbook has been shown.</summary>
    public const string KEY_CHALLENGE_TECH = "ChallengeTech";

    // Where the story begins.
    const int ClinicSpot = 203601;
    const int ClinicMap = 205991;
    const int WardRoom = 203992;

    /// <summary>The files that a played prologue leaves in a slot.</summary>
    public static readonly IReadOnlyList<int> SKIP_PROLOGUE_CHAPTER_IDs = [0, 200000, 200001, 203990, 203991];

    public static IEnumerator StartPrologue(int roleID, int difficulty) =>
        PlayEntry.Enter(
            beforeLoad: () => PlayEntry.Choose(roleID, difficulty),
            place: () =>
            {
                WorldMapSystem.Instance.touchAreaSpotID = ClinicSpot;
                LevelBuilder.instance.loadRoomConfig = new()
                {
                    mapID = ClinicMap,
                    roomID = WardRoom,
                    cellX = 1,
                    cellY = 2,
                    dir = "Right",
                };
            }
        );

    /// <summary>Goes on from the saves that <see cref="InstallPrologue"/> has put in the current slot.</summary>
    public static IEnumerator StartSkipPrologue(int roleID, int difficulty) =>
        PlayEntry.Enter(afterLoad: () => GameSave.SaveShorcut(GameSave.playerPrefs));

    /// <summary>Each difficulty of the challenge has a slot of its own.</summary>
    public static IEnumerator StartChallenge(int roleID, int difficulty)
    {
        yield return PlayEntry.Enter(
            beforeLoad: () =>
            {
                PlayEntry.Choose(roleID, difficulty);
                GameHistory.saveID = difficulty;
                GameHistory.Save();
            },
            afterLoad: PlanChallengeTech,
            place: () => WorldMapSystem.Instance.touchAreaSpotID = WorldMapSystem.AREA_SPOT_SHELTERED
        );
        yield return LoadingView.Doing(() => GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
    }

    /// <summary>Has the handbook open at the end of loading, in a challenge that has not shown it yet.</summary>
    public static void PlanChallengeTech()
    {
        if (InChallenge && !GameSave.playerPrefs.GetBool(KEY_CHALLENGE_TECH))
            EventManager.Instance.RegistEvent(EventManager.EVENT_ID_LOADING_FINISH, ShowChallengeTech);
    }

    public static void ShowChallengeTech()
    {
        GameSave.playerPrefs.SetBool(KEY_CHALLENGE_TECH, true);
        UIManager.Instance.Push(UIType.SurvivalHandbookView);
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_LOADING_FINISH, ShowChallengeTech);
    }

    /// <summary>The logical path of a save as a played prologue leaves it.</summary>
    public static string PrologueSavePath(int roleID, int difficulty, int chapterId) =>
        $"Saves/Save{roleID}_{difficulty}/SaveData{chapterId}.dat";

    static bool CanSkipPrologue(int roleID, int difficulty) =>
        SKIP_PROLOGUE_CHAPTER_IDs.All(id =>
            ResManager.Instance.Load<ReadySave>(PrologueSavePath(roleID, difficulty, id)) is not null
        );

    /// <summary>
    /// Puts the prologue's end into the current slot, the running game last. If any file cannot be written, those
    /// that were are taken out again and the player is told: there is no game to enter without all of them.
    /// </summary>
    public static bool InstallPrologue(int roleID, int difficulty)
    {
        var ids = SKIP_PROLOGUE_CHAPTER_IDs.OrderBy(id => id == GameSave.RunningGame).ToList();
        var installed = ids.TakeWhile(id =>
                SaveFiles.Replace(
                    GameSave.SaveDataFilePath(id),
                    ResManager.Instance.Load<ReadySave>(PrologueSavePath(roleID, difficulty, id))!.Bytes
                )
            )
            .ToList();
        if (installed.Count == ids.Count)
            return true;
        installed.ForEach(id => SaveFiles.Try(() => File.Delete(GameSave.SaveDataFilePath(id))));
        GameSave.ReportFailure();
        return false;
    }
}
