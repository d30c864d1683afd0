/*
 * Shows timed texts and pictures over a scene and signals when the story may go on. SetText and
 * SetImage each take a hidden slot, set it up and start a sequence with FadeIn, to which Finish
 * adds the pause, the fade-out and the closing step. The slots share one isContinue flag: Finish
 * lowers it for each new item, and a timer or the sequence's end raises it. A slot counts as in
 * use while its node is active, even once it has faded to nothing.
 */
namespace Duskhold.Game.Story;

/// <summary>Narration over the scene. Each child is a slot for one text or one picture.</summary>
public sealed class WordsView : BaseView
{
    /// <summary>The frame in which texts are placed, whatever the window's shape.</summary>
    static readonly Vector2 Page = new(1920, 1080);

    List<Graphic> graphicList = [];
    bool isContinue;

    /// <summary>Whether the story may go on.</summary>
    public bool IsContinue() => isContinue;

    public bool IsEnd() => !graphicList.Exists(slot => slot.Node.Active);

    public override void OnExit()
    {
        base.OnExit();
        Clear();
    }

    /// <summary>Shows a text. With a speed it is typed from its top left corner and stays; without, it is centred.</summary>
    public void SetText(
        float x,
        float y,
        int size,
        Color color,
        string text,
        float fadeIn,
        float textSpeed,
        float stay,
        float fadeOut,
        float toContinue
    )
    {
        if (TakeSlot<Label>() is not { } label)
            return;
        bool isTyped = textSpeed > 0;
        label.Node.SiblingIndex = int.MaxValue;
        label.Rect.Pivot = label.Align = isTyped ? new(0, 1) : new(0.5f);
        // The given y is the label's middle, but the pivot of typed text is at its top: with y 540
        // and a height of 100, the top goes to 490.
        if (isTyped)
            y -= label.Rect.Height / 2;
        // Scales from Page to the view's size: x 960 in a view 2560 wide becomes 1280, which Place
        // turns into 0, the middle.
        Place(label, new Vector2(x, y) * Rect.Size / Page);
        (label.FontSize, label.Color, label.Text, label.VisibleCharacters) = (
            size,
            color,
            text,
            isTyped ? 0 : int.MaxValue
        );

        var sequence = FadeIn(label, fadeIn);
        if (isTyped)
            sequence.Then(Type(label, textSpeed));
        // Typed text passes 0 as its stay, so Finish leaves its slot active, and IsEnd stays false
        // until the slot is hidden by other means, such as Clear.
        Finish(sequence, label, isTyped ? 0 : stay, fadeOut, toContinue);
    }

    /// <param name="order">Its place among the slots; 0 or less is in front of them all.</param>
    public void SetImage(
        float x,
        float y,
        int order,
        string path,
        float fadeIn,
        float stay,
        float fadeOut,
        float toContinue
    )
    {
        if (TakeSlot<Image>() is not { } image)
            return;
        image.LoadSprite(path, autoFit: true);
        image.Node.SiblingIndex = order > 0 ? order : int.MaxValue;
        image.Color = Color.White;
        Place(image, new Vector2(x, y));
        Finish(FadeIn(image, fadeIn), image, stay, fadeOut, toContinue);
    }

    public void FadeOut(float time)
    {
        foreach (var slot in graphicList)
            if (slot.Node.Active && slot.Alpha > 0)
                slot.FadeTo(0, time).Linear();
    }

    public void Clear() => Node.HideChildren();

    protected override void OnCreate()
    {
        graphicList = [.. Node.Children.Select(child => child.Get<Graphic>()).OfType<Graphic>()];
        Clear();
    }

    static TweenSequence FadeIn(Graphic slot, float seconds)
    {
        slot.Alpha = seconds > 0 ? 0 : 1;
        return seconds > 0 ? Tween.Sequence().Then(slot.FadeTo(1, seconds).Linear()) : Tween.Sequence();
    }

    static ValueTween Type(Label label, float textSpeed)
    {
        int length = Utils.GetPureString(label.Text).Length;
        return Tween.Count(0, length, length / textSpeed, Show).Linear();

        void Show(int count)
        {
            // Plays one sound per step, however many characters that step reveals.
            if (count > label.VisibleCharacters)
                AudioManager.PlaySound(AudioManager.SOUND_ID_TYPE);
            label.VisibleCharacters = count;
        }
    }

    /// <summary>
    /// Activates the slot at once, so that the next call picks another. Gives null when no slot of
    /// the kind is free; the callers then return before isContinue is touched.
    /// </summary>
    TSlot? TakeSlot<TSlot>()
        where TSlot : Graphic
    {
        var slot = graphicList.OfType<TSlot>().FirstOrDefault(slot => !slot.Node.Active);
        slot?.Node.SetActive(true);
        return slot;
    }

    /// <summary>Puts a slot at a place counted from the top left corner; (0, 0) means the centre.</summary>
    void Place(Graphic slot, Vector2 place) =>
        slot.Rect.LocalPosition =
            place == Vector2.Zero ? place : new(place.X - Rect.Width / 2, Rect.Height / 2 - place.Y);

    void Finish(TweenSequence sequence, Graphic slot, float stay, float fadeOut, float toContinue)
    {
        isContinue = false;
        if (stay > 0)
            sequence.Pause(stay);
        if (fadeOut > 0)
            sequence.Then(slot.FadeTo(0, fadeOut).Linear());
        // Runs beside the slot's own sequence: with fades of 1, a stay of 3 and toContinue 2, the
        // story may go on at 2 seconds, while the slot is hidden at 5.
        if (toContinue > 0)
            Tween.Sequence().Pause(toContinue).OnComplete(() => isContinue = true);
        sequence.OnComplete(() =>
        {
            // Combining with the old value keeps a flag that the timer has already raised.
            isContinue |= toContinue <= 0;
            if (stay > 0)
                slot.Node.SetActive(false);
            if (IsEnd())
                UIManager.Instance.Pop(UIType.WordsView);
        });
    }
}
