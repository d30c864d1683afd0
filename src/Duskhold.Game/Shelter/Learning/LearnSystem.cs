namespace Duskhold.Game.Shelter;

/// <summary>
/// What the player knows: lessons from the reading desk, workouts and what Zivov has taught herself, all in one set.
/// </summary>
public static partial class LearnSystem
{
    public const int LEARN_TYPE_ALL = 0;
    public const int LEARN_TYPE_FACILITIES = 1;
    public const int LEARN_TYPE_BUILDING = 2;
    public const int LEARN_TYPE_LIFE = 3;
    public const int LEARN_TYPE_EDIBLE = 4;
    public const int LEARN_TYPE_FIGHT = 5;
    public const int LEARN_TYPE_TECHNOLOGY = 6;

    public const int EXCERCISE_TYPE_ALL = -1;
    public const int EXCERCISE_TYPE_FIGHTING = 0;
    public const int EXCERCISE_TYPE_SURVIVE = 1;

    const string KEY_PLAYER_LEARN = "PlayerLearn";
    const string KEY_ZIVOV_LEARN = "ZivovLearn";

    /// <summary>Every workout of the data set, in table order.</summary>
    public static IReadOnlyList<WorkoutData> Workouts => State.exercise.learnDatas;

    static Knowledge State => Run.State<Knowledge>();

    public static void Create()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_PLAYER_LEARN, State.playerLearnDict);
        GameSave.playerPrefs.SetData(KEY_ZIVOV_LEARN, State.zivovLearnDict);
    }

    public static void LoadData(int chapterID)
    {
        State.playerLearnDict = GameSave.playerPrefs.GetData(KEY_PLAYER_LEARN, new Dictionary<int, int>());
        State.zivovLearnDict = GameSave.playerPrefs.GetData(KEY_ZIVOV_LEARN, new Dictionary<int, long>());
        if (GameSave.IsExistSaveData(chapterID))
            return;
        AddDefaultAlreadyLearned();
        AddZivovLearn();
    }

    public static bool IsLearned(int learningID) => State.playerLearnDict.ContainsKey(learningID);

    public static bool IsLearnedByUnlockItemID(int unlockItemID) => State.playerLearnDict.ContainsValue(unlockItemID);

    /// <summary>The reading desk's lesson that teaches how to make the item, if the hero may take it there.</summary>
    public static LearnData? LessonUnlocking(int unlockItemID) =>
        State.learn.learnDatas.FirstOrDefault(lesson =>
            lesson.unlockItemID == unlockItemID && lesson.visible && lesson.CanUse(PlayerData.Instance.male)
        );

    /// <returns>False when it had been learned before.</returns>
    public static bool AddLearn(int learningID, int unlockItemID) =>
        State.playerLearnDict.TryAdd(learningID, unlockItemID);

    public static LearnData? GetLearnData(int learningID) => State.learn.GetLearnData(learningID);

    public static WorkoutData? GetWorkoutData(int learningID) => State.exercise.GetLearnData(learningID);

    /// <summary>Fills the list for a tab of the reading desk.</summary>
    public static void GetLearnThings(List<LearnData> list, int type)
    {
        var lessons = State.learn.learnDatas.Where(lesson => lesson.CanUse(PlayerData.Instance.male));
        list.Refill(OnTab(lessons, type, LEARN_TYPE_ALL));
    }

    /// <summary>Fills the list for a tab of the exercise equipment.</summary>
    public static void GetWorkoutThings(List<LearnData> list, int type) =>
        list.Refill(OnTab(Workouts, type, EXCERCISE_TYPE_ALL));

    /// <summary>The game minutes that the hero needs for it.</summary>
    public static int GetLearningTime(LearnData lesson) =>
        Maths.CeilToInt(PlayerData.Instance.GetIntelligence() * lesson.learningTime);

    public static void AddDefaultAlreadyLearned()
    {
        foreach (var lesson in State.learn.learnDatas.Concat(Workouts).Where(lesson => lesson.defaultLearned))
            AddLearn(lesson.learningID, lesson.unlockItemID);
    }

    /// <summary>One step of Zivov's studies: she starts on all that she can, and finishes what is due.</summary>
    public static void AddZivovLearn()
    {
        var now = TimeManager.instance.curTime;
        foreach (var lesson in State.learnZivov.learnDatas)
        {
            if (IsLearned(lesson.learningID))
                continue;
            if (!State.zivovLearnDict.TryGetValue(lesson.learningID, out var finishTime))
            {
                if (IsCanLearn(lesson))
                    State.zivovLearnDict[lesson.learningID] = now + lesson.learningTime;
            }
            else if (now >= finishTime)
            {
                AddLearn(lesson.learningID, lesson.unlockItemID);
                if (lesson.missionValue is [not 0 and var mission, var state, ..])
                    StoryManager.instance.SetMissionState(mission, state);
            }
        }
    }

    public static bool HasExercised() =>
        Workouts.Any(workout => workout.alreadyLearn == 0 && IsLearned(workout.learningID));

    static void OnDLCIdChanged()
    {
        State.learn = ResManager.Instance.GetData<Learn>();
        State.exercise = ResManager.Instance.FindData<Exercise>() ?? new();
        State.learnZivov = ResManager.Instance.FindData<LearnZivov>() ?? new();
    }

    /// <summary>A tab of one kind lists all of that kind; the "all" tab lists what can be learned right now.</summary>
    static IEnumerable<LearnData> OnTab(IEnumerable<LearnData> lessons, int type, int allType) =>
        from lesson in lessons
        where lesson.visible
        where lesson.type == type || (type == allType && IsCanLearn(lesson) && !IsLearned(lesson.learningID))
        orderby lesson.classifyID, lesson.learningID
        select lesson;

    sealed class Knowledge
    {
        public Learn learn = new();
        public Exercise exercise = new();
        public LearnZivov learnZivov = new();

        /// <summary>What has been learned, each with the unlock that it grants.</summary>
        public Dictionary<int, int> playerLearnDict = [];

        /// <summary>What Zivov has started on, each with the game minute at which she finishes it.</summary>
        public Dictionary<int, long> zivovLearnDict = [];
    }
}
