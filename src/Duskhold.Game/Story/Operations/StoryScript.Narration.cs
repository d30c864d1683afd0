namespace Duskhold.Game.Story;

// Texts and pictures over the scene. A place of (0, 0) is the centre; any other counts from the top left corner.
// Each waits for its continue time or, without one, until it has faded in, stayed and faded out.
public abstract partial class StoryScript
{
    protected const int COLOR_WHITE = 0;
    protected const int COLOR_RED = 1;

    protected static Color GetColor(int colorID) => colorID == COLOR_RED ? Color.Red : Color.White;

    protected static IEnumerator InputWords(
        float x,
        float y,
        int size,
        int colorID,
        StoryLine text,
        float fadeInTime,
        float fadeOutTime = 0,
        float stayTime = 0,
        float toContinueTime = 0
    ) =>
        Narrate(words =>
            words.SetText(x, y, size, GetColor(colorID), T(text), fadeInTime, 0, stayTime, fadeOutTime, toContinueTime)
        );

    /// <summary>The ink of a speaker's name, as the dialogue box writes it.</summary>
    static readonly Color SpeakerInk = Color.Parse("#e9b247");

    /// <summary>
    /// A text in the middle of the screen with the name of who thinks or says it above, as the dialogue box would name
    /// the speaker, so that on a dark screen one person's words are not taken for another's.
    /// </summary>
    protected static IEnumerator InputSpokenWords(
        string speaker,
        int size,
        int colorID,
        StoryLine text,
        float fadeInTime,
        float fadeOutTime = 0,
        float stayTime = 0,
        float toContinueTime = 0
    ) =>
        Narrate(words =>
        {
            const int NameSize = 32;
            const float Centre = 540;
            float nameRow = Centre - (size + NameSize) * 0.75f;
            words.SetText(960, nameRow, NameSize, SpeakerInk, speaker, fadeInTime, 0, stayTime, fadeOutTime, 0);
            words.SetText(0, 0, size, GetColor(colorID), T(text), fadeInTime, 0, stayTime, fadeOutTime, toContinueTime);
        });

    /// <summary>Types a text out at so many characters a second.</summary>
    protected static IEnumerator InputSpeedWords(
        float x,
        float y,
        int size,
        int colorID,
        StoryLine text,
        float textSpeed,
        float fadeOutTime = 0,
        float toContinueTime = 0
    ) =>
        Narrate(words =>
            words.SetText(x, y, size, GetColor(colorID), T(text), 0, textSpeed, 0, fadeOutTime, toContinueTime)
        );

    protected static IEnumerator InputImage(
        float x,
        float y,
        int order,
        string path,
        float fadeInTime,
        float stayTime = 0,
        float fadeOutTime = 0,
        float toContinueTime = 0
    ) => Narrate(words => words.SetImage(x, y, order, path, fadeInTime, stayTime, fadeOutTime, toContinueTime));

    protected static void ClearAllInputWords() => Views.Pop(UIType.WordsView);

    /// <summary>Fades all narration out, and then closes it.</summary>
    protected static IEnumerator ClearAllInputWords(float time)
    {
        Views.GetView<WordsView>(UIType.WordsView).FadeOut(time);
        yield return Pass(time);
        ClearAllInputWords();
    }

    static IEnumerator Narrate(Action<WordsView> show)
    {
        var words = Views.Push<WordsView>(UIType.WordsView);
        show(words);
        yield return While(() => !words.IsContinue());
    }
}
