namespace Duskhold.Engine.Text;

/// <summary>What all the labels of a run share: the font's measures and the language.</summary>
public static class Typesetting
{
    static Choices State => Run.State<Choices>();

    public static ITextMeasurer Measurer
    {
        get => State.Measurer;
        set => State.Measurer = value;
    }

    /// <summary>The words of the player's language that a row keeps whole.</summary>
    public static WordList Words
    {
        get => State.Words;
        set => State.Words = value;
    }

    /// <summary>Puts the English wording of a layout into the player's language. Asked whenever the wording is shown.</summary>
    public static Func<string, string> Translate
    {
        get => State.Translate;
        set => State.Translate = value;
    }

    sealed class Choices
    {
        public ITextMeasurer Measurer = new FixedWidthMeasurer();
        public Func<string, string> Translate = english => english;
        public WordList Words = WordList.None;
    }
}
