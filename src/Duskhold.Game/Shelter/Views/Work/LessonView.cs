namespace Duskhold.Game.Shelter;

/// <summary>What the reading desk and the exercise equipment share: lessons, their conditions, and learning one.</summary>
public abstract class LessonView : CatalogueView
{
    protected readonly List<LearnData> learnThings = [];

    [Child]
    Node panel_Tags = null!;

    [Child]
    Node panel_Conditions = null!;

    protected override Node Tabs => panel_Tags;

    /// <summary>
    /// A lesson learned has left the list and the next has come into its cell: it is shown, but not offered until the
    /// player picks it, so that a second click where Learn was does not learn what he never chose.
    /// </summary>
    bool awaitsChoice;

    static Color learnedColor => Color.Parse("#fcb145");
    static Color needColor => Color.White;

    public override void OnEnter()
    {
        awaitsChoice = false;
        base.OnEnter();
        RefreshTag(0);
    }

    /// <summary>Selects a lesson, when it is listed.</summary>
    public void Select(int learnID)
    {
        OnChosen();
        SelectCell(learnThings.FindIndex(lesson => lesson.learningID == learnID));
    }

    protected override void OnChosen() => awaitsChoice = false;

    public void OnBtn_LearnClick()
    {
        if (curIndex < 0 || awaitsChoice)
            return;
        if (LearnSystem.IsCanLearn(learnThings[curIndex], out var tip))
            StartRoutine(Learning(learnThings[curIndex]));
        else
            Toast(tip);
    }

    /// <summary>The hero sets to work.</summary>
    protected abstract void Begin();

    /// <summary>The lesson has just been added to what he knows.</summary>
    protected abstract void Finish(LearnData lesson);

    protected virtual string Describe(LearnData lesson) => lesson.bewrite;

    /// <summary>Lists the lessons. Chains show their progress by their links, other groups by a word on each cell.</summary>
    protected void ListLessons(bool asChains)
    {
        panel_Conditions.HideChildren();
        Build(
            new Listing<LearnData>(learnThings, Fill)
            {
                Group = curTag <= 0 ? null : lesson => (lesson.classifyID, lesson.classifyName),
                LeadsOn = asChains ? IsKnown : null,
            }
        );

        void Fill(Node cell, LearnData lesson) =>
            cell.ShowEntry(lesson.icon, "", !asChains && IsKnown(lesson) ? GameText.HAS_LEARN : null);
    }

    protected override void ShowDetails(int index)
    {
        var lesson = learnThings[index];
        panel_Details.Describe(lesson.name, Describe(lesson), lesson.icon);
        if (IsKnown(lesson))
            panel_Details.txt_CostTime.Text = GameText.HAS_LEARN2;
        else if (awaitsChoice)
            panel_Details.txt_CostTime.Text = GameText.CLICK_TO_CHOOSE_LESSON;
        else if (LearnSystem.IsCanLearn(lesson))
            panel_Details.Offer(LearnSystem.GetLearningTime(lesson), []);
        else
            panel_Details.txt_CostTime.Text = GameText.CANNOT_LEARN;
        panel_Conditions.ShowEach(lesson.skillConditions.FindAll(condition => condition.id != 0), ShowCondition);
    }

    static bool IsKnown(LearnData lesson) => lesson.defaultLearned || LearnSystem.IsLearned(lesson.learningID);

    static void ShowCondition(Node slot, SkillCondition condition)
    {
        var isMet = LearnSystem.IsMet(condition);
        var (name, icon) =
            condition.type == LearnSystem.NeedsLesson && LearnSystem.GetRequired(condition) is { } lesson
                ? (lesson.name, lesson.icon)
                : (ThingManager.Item(condition.id).name, ThingManager.Item(condition.id).icon);
        slot.Get<Image>()!.LoadSprite(isMet ? "UI/Learn/LearnedBg" : "UI/Learn/NeedBg");
        slot.Image("Img_Condition").LoadSprite(isMet ? "UI/Learn/Learned" : "UI/Learn/Need");
        slot.Image("Img_Icon").LoadSprite(ItemRows.IconPath(icon));
        slot.Label("Txt_Name").Text = name;
        slot.Label("Txt_Info").Text = Status(condition, isMet);
        slot.Label("Txt_Name").Color = slot.Label("Txt_Info").Color = isMet ? learnedColor : needColor;
    }

    static string Status(SkillCondition condition, bool isMet) =>
        condition.type switch
        {
            LearnSystem.NeedsLesson => isMet ? GameText.HAS_LEARN3 : GameText.NOT_LEARN,
            LearnSystem.NeedsMadeItem => isMet ? GameText.HAS_MAKE : GameText.NOT_MAKE,
            _ when isMet => GameText.HAS_GET,
            _ => string.Format(
                GameText.FORMAT_COUNT_AND_MAX,
                ThingManager.GetThingAllCount(condition.id),
                condition.count
            ),
        };

    IEnumerator Learning(LearnData lesson)
    {
        Begin();
        yield return Work(LearnSystem.GetLearningTime(lesson));
        TimeManager.Pause();
        LearnSystem.AddLearn(lesson.learningID, lesson.unlockItemID);
        Finish(lesson);
        awaitsChoice = true;
        awaitsChoice = !Relist(lesson);
        if (curIndex >= 0)
            ShowDetails(curIndex);
        // Nor is its cell framed as chosen, where the details ask the player to choose it.
        if (awaitsChoice && curIndex >= 0)
            SetBagGridSelected(Content.Children[curIndex], false);
    }
}
