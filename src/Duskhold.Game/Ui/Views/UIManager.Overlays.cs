namespace Duskhold.Game.Ui;

// What is shown outside the stack, and the screen that skips time.
public sealed partial class UIManager
{
    const float CharactersReadASecond = 22;

    /// <summary>Shows a pooled layout above everything. The caller gives it back to the pool.</summary>
    public Node? ShowAddUI(string name)
    {
        if (GOPoolManager.Instance.Get(PathOf(name)) is not { } overlay)
            return null;
        overlay.SetParent(canvas);
        overlay.Get<Rect>()?.Settle();
        SetCanvasSortingOrder(overlay);
        return overlay;
    }

    public static void ShowToast(string s, bool richText = false, float showTime = 1) =>
        ShowToast(s, richText, "Toast", showTime);

    /// <summary>
    /// A hint on how to work a window, such as the way to make room in a full bag: it goes with the window, for over
    /// play it no longer applies.
    /// </summary>
    public static void ShowHint(string s, string window, float showTime) =>
        ShowToast(s, false, "Toast", showTime, window);

    /// <summary>The toast of the hero's own small troubles, such as an empty gun.</summary>
    public static void ShowToast2(string s, bool richText = false, float showTime = 1) =>
        ShowToast(s, richText, "Toast2", showTime);

    /// <summary>Whether the toast of the hero's own troubles is out.</summary>
    public static bool IsToast2Shown =>
        GetCanvas().Find("Toast2") is { Active: true } toast && toast.Get<ToastView>() is { IsOut: true };

    /// <summary>Takes down the toast of the hero's own troubles, if one shows.</summary>
    public static void HideToast2() => GetCanvas().Find("Toast2")?.SetActive(false);

    /// <summary>Takes down the toast of the hero's own troubles if it still says this, and no other.</summary>
    public static void HideToast2(string saying)
    {
        if (IsToast2Shown && GetCanvas().Find("Toast2")?.GetInChildren<Label>(true)?.Text == saying)
            HideToast2();
    }

    /// <summary>Replaces the toast of the same kind, and stays at least as long as it takes to read.</summary>
    public static Node? ShowToast(string s, bool richText, string toastName, float showTime, string? belongsTo = null)
    {
        // The toast of the kind that is out, shown or clicked away, takes the new words and time: a fresh copy at every
        // press of a key that repeats a word, as an attack does while the hero reels, would build a whole layout each time.
        var old = GetCanvas().Find(toastName);
        var toast = old?.Get<ToastView>() is { IsOut: true } ? old : Instance.ShowAddUI(toastName);
        if (toast is null)
            return null;
        if (toast == old)
        {
            toast.SetActive(true);
            Instance.SetCanvasSortingOrder(toast);
        }
        else if (old is not null)
        {
            old.SetActive(false);
            toast.SiblingIndex = old.SiblingIndex;
        }

        var label = toast.GetInChildren<Label>(true)!;
        (label.RichText, label.Text) = (richText, s);
        float seconds = MathF.Max(showTime, Utils.GetPureString(s).Length / CharactersReadASecond);
        if (toast.Get<ToastView>() is { } view)
        {
            view.BelongsTo = belongsTo;
            view.KeepClearOfWindows();
            view.GoBackAfter(seconds);
        }
        else
            GOPoolManager.Instance.Recycle(toast, seconds);
        return toast;
    }

    /// <summary>Skips game minutes behind a cover. The hero's death cuts it short.</summary>
    /// <param name="showGameTime">How long it takes, in game minutes of normal pace.</param>
    /// <param name="callback">Hears the progress, up to 1.</param>
    /// <param name="onClick">Takes the clicks on the cover, which otherwise do nothing.</param>
    public static IEnumerator ShowTimeLoading(
        int gameTime,
        int showGameTime,
        Action<float>? callback = null,
        Action<Vector2>? onClick = null
    )
    {
        Instance.Push<TimeLoadingView>(UIType.TimeLoadingView).ClickTaker = onClick;
        showGameTime = Math.Min(showGameTime, gameTime);
        long start = TimeManager.instance.curTime;
        bool alive = true;
        for (float shown = 0; alive && shown < showGameTime; )
        {
            shown += (float)Clock.Step / TimeManager.GAME_MINUTE;
            float progress = MathF.Min(shown / showGameTime, 1);
            alive = TickUntil(start + (long)(progress * gameTime));
            if (!alive)
                break;
            callback?.Invoke(progress);
            yield return Wait.FixedStep;
        }
        if (alive && TickUntil(start + gameTime))
            callback?.Invoke(1);
        Instance.Pop(UIType.TimeLoadingView);
    }

    /// <returns>False when the hero died on the way.</returns>
    static bool TickUntil(long minute)
    {
        while (TimeManager.instance.curTime < minute)
        {
            TimeManager.instance.Tick();
            if (!PlayerData.Instance.IsAlive())
                return false;
        }
        return true;
    }
}
