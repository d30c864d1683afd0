namespace Duskhold.Tools;

// Sitting through whatever the game does by itself: loading, scenes, lines, guides and pages.
public sealed partial class Pilot
{
    /// <summary>Seconds that the longest scene may take.</summary>
    const float SceneWait = 400;

    /// <summary>One scene may start the next after a frame or two.</summary>
    const int CalmFrames = 4;

    /// <summary>What the note of a caption begins with.</summary>
    public const string CaptionNote = "caption ";

    /// <summary>The text that each slot of the narration showed when it was last read.</summary>
    readonly Dictionary<Label, string> captionsRead = [];

    /// <summary>The talk options to take whenever a menu offers them, the most wanted first.</summary>
    public List<int> Answers { get; } = [];

    /// <summary>Picks the option of a menu that holds none of the <see cref="Answers"/>.</summary>
    public Func<IReadOnlyList<Dialog>, int> Chooser { get; set; } = LeastInsistent;

    /// <summary>What to do in a shop that a character opens. It is closed afterwards.</summary>
    public Action? Shopping { get; set; }

    /// <summary>The digits to try on a keypad that a scene opens. It is closed if they are wrong.</summary>
    public string Code { get; set; } = "";

    /// <summary>The seconds of a skippable scene to watch before skipping it; by default all of it.</summary>
    public float SkipAfter { get; set; } = float.MaxValue;

    /// <summary>The game is not waiting for the player to decide anything.</summary>
    static bool IsBusy =>
        TopView is UIType.LoadingView or UIType.TimeLoadingView
        || (
            Player.HasInstance
            && !Player.InScene(Launcher.StartScene)
            && (StoryManager.IsRunning || Hero.DisableInput || !PlayerData.Instance.IsAlive() || IsGameOver)
        );

    static bool IsGameOver => TopView is UIType.DeadView or UIType.MissionFailView;

    /// <summary>Follows the game until it hands control back, and tells whether there was anything to follow.</summary>
    public bool Settle()
    {
        if (!IsBusy)
            return false;
        Hands.LetGo();
        float skipAt = Clock.RealTime + SkipAfter;
        int calm = 0;
        Until(
            () => (calm = IsBusy ? 0 : calm + 1) > CalmFrames,
            "get to the end of a scene",
            SceneWait,
            () =>
            {
                if (Clock.RealTime < skipAt || !TrySkip())
                    Attend();
            }
        );
        return true;
    }

    /// <summary>Takes the retry that a game over offers.</summary>
    public void Retry()
    {
        Note("retry");
        Click("Btn_Retry");
        Settle();
    }

    /// <summary>Walks up to a character or a machine and talks, taking these options as they come up.</summary>
    public void TalkTo(string name, params int[] answers)
    {
        Note($"talk to {name}");
        Actor actor =
            LevelBuilder
                .roles.Concat(LevelBuilder.staticActorList)
                .FirstOrDefault(each => each.IsRunning && each.Node.Name == name)
            ?? throw Stuck($"find {name}");
        if (!WalkTo(actor.Node.Position, Hero.npcInteractionRadius))
            return;
        Answers.InsertRange(0, answers);
        Until(
            () => IsBusy,
            $"talk to {name}",
            meanwhile: () =>
            {
                if (Hero.GetAction() is not ActionClickNPC && !TryClick(actor))
                    Nudge(actor);
            }
        );
        Settle();
        Answers.RemoveAll(answers.Contains);
    }

    void Attend()
    {
        switch (TopView)
        {
            case UIType.DeadView or UIType.MissionFailView:
                throw new GameOverException(Situation);
            case UIType.DialogView:
                Converse(View(TopView).Get<DialogView>()!);
                break;
            case UIType.GuideView:
                var guide = View(TopView).Get<GuidView>()!;
                Note($"guided to {guide.target?.Name}");
                Click(guide.Hole);
                break;
            case UIType.PasswordView:
                KeyIn(Code);
                break;
            case UIType.ShopView:
                Shopping?.Invoke();
                if (TopView == UIType.ShopView)
                    CloseView();
                break;
            case UIType.ZivovCookView or UIType.GiftView:
                // Her remark comes up over the view, so that is closed at a later turn.
                var deed = withZivov ?? CloseView;
                withZivov = null;
                deed();
                break;
            case UIType.WordsView:
                ReadCaptions();
                break;
            case UIType.SurvivalHandbookView or UIType.FileInfoView:
                Note($"read {TopView}");
                CloseView();
                break;
            case UIType.PlayerInfoView when bagUnderStory && !StoryManager.IsRunning:
                bagUnderStory = false;
                CloseView();
                break;
            case UIType.PlayerStateView when Hero.DisableInput && !StoryManager.IsRunning:
                // Held by something: any key is a struggle.
                Hands.Press(AttackKey);
                break;
        }
    }

    void ReadCaptions()
    {
        foreach (var label in View(UIType.WordsView).GetAllInChildren<Label>())
        {
            if (
                !label.Node.ActiveInHierarchy
                || label.Text.Length == 0
                || captionsRead.GetValueOrDefault(label) == label.Text
            )
                continue;
            captionsRead[label] = label.Text;
            Note($"{CaptionNote}\"{Utils.GetPureString(label.Text)}\"");
        }
    }

    void KeyIn(string code)
    {
        const string Keys = "1234567890";
        const float SecondsToAccept = 1;
        Note($"key in {code}");
        // A view that has only just opened is not laid out yet.
        box.Step();
        var buttons = View(UIType.PasswordView).FindDeep("Panel_Btns")!.Children;
        foreach (char digit in code)
            Click(buttons[Keys.IndexOf(digit)]);
        Click(buttons[Keys.Length]);
        if (!Try(() => TopView != UIType.PasswordView, SecondsToAccept))
            CloseView();
    }

    void Converse(DialogView dialog)
    {
        if (dialog.Options is not { Count: > 0 } options)
        {
            // A press in the moment a person takes to see the line would do nothing, so the line is read once.
            if (!dialog.TakesPress)
                return;
            if (dialog.Node.FindDeep("Panel_Arrow")!.Active)
                Note($"\"{Utils.GetPureString(dialog.Node.FindDeep("Txt_Context")!.Get<Label>()!.Text)}\"");
            Hands.Click(ScreenCentre);
            return;
        }
        var ids = options.Select(option => option.dialogID).ToList();
        int wanted = Answers.FindIndex(ids.Contains);
        int choice = wanted < 0 ? Chooser(options) : ids.IndexOf(Answers[wanted]);
        if (wanted >= 0)
            Answers.RemoveAt(wanted);
        Note($"choose \"{options[choice].text}\"");
        // A menu that has only just opened is not laid out yet.
        box.Step();
        Click(dialog.SlotOf(choice));
    }

    /// <summary>The option that menus rank lowest, which is the one that ends the talk.</summary>
    public static int LeastInsistent(IReadOnlyList<Dialog> options) =>
        options.Index().MinBy(each => each.Item.order).Index;

    bool TrySkip()
    {
        if (Stage.Live<SkipView>() is not [var cover, ..])
            return false;
        var button = cover.Node.FindDeep("Btn_Skip")!;
        Hands.Click(Pointers.CanClick(button) ? button.Rect.ScreenCenter : ScreenCentre);
        return true;
    }
}
