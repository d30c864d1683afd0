using System.Globalization;

namespace Duskhold.Game.Story;

// Lines of dialogue and talk menus.
public abstract partial class StoryScript
{
    /// <summary>A story text. The build reads the English from this call; see <see cref="StoryLine"/>.</summary>
    protected static StoryLine Line(string chinese, string english) => new(chinese);

    /// <summary>A line as it is shown: in the variant for the hero's sex and in the player's language.</summary>
    protected static string T(StoryLine line)
    {
        string text = Story.GetTranslate(line.femaleContext.Length > 0 && !male ? line.femaleContext : line.context);
        return line.Arguments.Count == 0
            ? text
            : string.Format(CultureInfo.InvariantCulture, text, [.. line.Arguments]);
    }

    /// <summary>A passing word of the hero's that waits for nobody, shown as his own small troubles are.</summary>
    protected static void Remark(StoryLine line) => UIManager.ShowToast2(T(line), richText: true);

    /// <summary>The hero speaks.</summary>
    protected static IEnumerator Hero(StoryLine line) => InputDialog(NAME_PLAYER, Head_Hero, LEFT, line);

    /// <summary>One line, with the speaker's portrait on the given side.</summary>
    protected static IEnumerator InputDialog(string name, string head, int position, StoryLine line) =>
        Speak(dialog => dialog.BeginDialog(name, head, position, T(line)));

    /// <summary>One line with both portraits; <paramref name="position"/> is the side that speaks.</summary>
    protected static IEnumerator InputDialog(
        string leftName,
        string leftHead,
        string rightName,
        string rightHead,
        int position,
        StoryLine line
    ) => Speak(dialog => dialog.BeginDialog(leftName, leftHead, rightName, rightHead, position, T(line)));

    /// <summary>Adds or replaces an option. A menu lists the highest order first, and lasts until the next scene load.</summary>
    protected static void AddTalk(int chooseID, int dialogID, StoryLine text, Func<IEnumerator> callback, int zOrder) =>
        Story.AddTalk(chooseID, dialogID, T(text), callback, zOrder);

    protected static void DelTalk(int chooseID, int dialogID) => Story.DelTalk(chooseID, dialogID);

    /// <summary>Opens a talk menu as the hero's choice.</summary>
    protected static IEnumerator BeginTalk(int chooseID) => BeginTalk(NAME_PLAYER, Head_Hero, LEFT, chooseID);

    /// <summary>Opens a talk menu and runs the chosen section; an empty menu runs <paramref name="callback"/>.</summary>
    protected static IEnumerator BeginTalk(
        string name,
        string headID,
        int position,
        int chooseID,
        Func<IEnumerator>? callback = null
    )
    {
        if (Story.GetTalk(chooseID) is { Count: > 0 } options)
        {
            var dialog = Views.Push<DialogView>(UIType.DialogView);
            dialog.BeginTalk(name, headID, position, options);
            while ((callback = dialog.GetSelectedCallback()) is null)
                yield return null;
            Views.Pop(UIType.DialogView);
        }
        if (callback is not null)
            yield return callback();
    }

    static IEnumerator Speak(Action<DialogView> begin)
    {
        var dialog = Views.Push<DialogView>(UIType.DialogView);
        begin(dialog);
        while (!dialog.IsDialogFinish())
            yield return null;
        Views.Pop(UIType.DialogView);
    }
}
