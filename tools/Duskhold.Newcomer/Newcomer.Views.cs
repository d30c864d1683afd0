namespace Duskhold.Newcomer;

// The start menu, and the screens that come up over play.
public sealed partial class Newcomer
{
    /// <summary>The lines most lately read, the last at the end.</summary>
    readonly List<string> lines = [];

    /// <summary>The screen that was last closed for lack of anything else to do with it, and how often.</summary>
    (string? View, int Times) closing;

    /// <summary>How often everything has been taken from the open container; what the bag will not hold stays.</summary>
    int takings;

    /// <summary>The container's side of the screen, on the left, still shows something in its slots.</summary>
    bool IsLeftInContainer =>
        Buttons.Any(slot =>
            slot.Name.All(char.IsAsciiDigit) && slot.Centre.X < Sight.Window.X / 2 && slot.Text.Length > 0
        );

    /// <summary>Lines that the newcomer remembers, which tell where the story goes next.</summary>
    public IReadOnlyList<string> Lines => lines;

    void InMenu()
    {
        switch (Sight.View)
        {
            case "StartView":
                Press(Button("Btn_Start"));
                break;
            case "ChoosePlayerView":
                ChooseHero();
                break;
            case "ChooseDifficultyView":
                Press(Buttons.FirstOrDefault(widget => widget.Text.StartsWith("Normal ")));
                break;
            default:
                InView(Sight.View);
                break;
        }
    }

    void ChooseHero()
    {
        if (Button(SkipsPrologue ? "Btn_Yes" : "Btn_No") is { } withPrologue)
        {
            Press(withPrologue);
            return;
        }
        if (Buttons.FirstOrDefault(widget => widget.Text.StartsWith("Normal ")) is { } normal)
        {
            Press(normal);
            return;
        }
        // Each card ends with the file that it is.
        var card = Buttons.FirstOrDefault(widget => widget.Text.EndsWith($"File {Hero}"));
        var choose = Buttons.FirstOrDefault(widget => widget.Text.StartsWith("Choose"));
        Press(choose != null && choose.Name == card?.Name ? choose : card);
    }

    void InView(string? view)
    {
        if (SeesToErrand(view))
            return;
        if (KeepsHouseIn(view))
            return;
        switch (view)
        {
            case "DialogView":
                Converse();
                break;
            case "WordsView":
                // The opening words go by in their own time.
                Glance();
                break;
            case "GuideView" when Sight.Spotlight is { } hole:
                Note("do as the guide shows");
                Click(hole);
                break;
            case "PlayerInfoView" when Sight.Plan is { }:
                // The map is taken in at a look, and put away.
                Note(
                    $"study the map {Sight.Plan.Width}x{Sight.Plan.Height} hero {Sight.Plan.Hero} on {Sight.Plan[(int)Sight.Plan.Hero.X, (int)Sight.Plan.Hero.Y]} mark {Sight.Hero?.Mark}"
                );
                Pause(0.8f);
                Look();
                Dismiss(view);
                break;
            case "DeadView" or "MissionFailView":
                // The card takes no press in its first moment; the game over is counted once, at the press.
                if (Button("Btn_Retry") is { } retry)
                {
                    Note("try again");
                    CountGameOver();
                    Press(retry);
                }
                else
                    Glance();
                break;
            case "SearchView" when Button("Btn_PickUpAll") is { } all && takings < 3 && IsLeftInContainer:
                takings++;
                Press(all);
                break;
            case "SearchView"
                when Sight.Widgets.Any(widget => widget.Name == "Btn_PickUpAll")
                    && takings == 0
                    && Button("Btn_PickUpAll") == null:
                // The container has only just opened; its contents take a moment to take in.
                Glance();
                break;
            case "SearchView":
                // Everything was taken, and its side of the screen shows nothing left.
                if (takings > 0 && !IsLeftInContainer)
                    Emptied();
                takings = 0;
                Press(Button("Btn_Close"));
                break;
            case "CollectView":
                Press(Button("Btn_Collect") ?? Button("Btn_Close"));
                break;
            case "SpotAskView" when SeesItIsTooLate():
                break;
            case "SpotAskView":
                Press(Button("Btn_Go"));
                break;
            case "ConfirmView":
                Press(Button("Btn_Enter"));
                break;
            default:
                Dismiss(view);
                break;
        }
    }

    /// <summary>Closes a screen that asks nothing, by its cross, or else with Esc.</summary>
    void Dismiss(string? view)
    {
        closing = closing.View == view ? (view, closing.Times + 1) : (view, 1);
        if (closing.Times == 1)
            Note($"close {view}: {string.Join(", ", Sight.Widgets.Select(widget => widget.Name).Distinct().Take(40))}");
        if (Button("Btn_Close") is { } cross && closing.Times % 2 == 1)
            Press(cross);
        else
        {
            hands.Press(Keys.Escape);
            Pause(0.3f);
        }
    }

    static bool IsAnswer(Widget widget) =>
        widget.Clickable
        && (
            widget.Name.StartsWith("Img_Option")
            || widget.Name.StartsWith("Option")
            || widget.Text.Length > 0 && widget.Name.StartsWith("Slot")
        );

    void Converse()
    {
        var answers = Buttons.Where(IsAnswer).ToList();
        var line = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Context");
        // Every answer offered is read before one is chosen: the one that hands over what was brought may be the last
        // to be taken in.
        if (answers.Count > 0 && Sight.Widgets.Count(IsAnswer) > answers.Count)
        {
            Glance();
            return;
        }
        if (answers.Count > 0)
        {
            var answer = isOnOwn ? Reply(answers) : Answer(answers);
            Note($"answer \"{answer.Text}\"");
            Press(answer);
            return;
        }
        if (line != null && !Noticed(line))
        {
            // The line is still being written out.
            Glance();
            return;
        }
        if (line != null && (lines.Count == 0 || lines[^1] != line.Text))
        {
            TurnedBack();
            Barred();
            lines.Add(line.Text);
            Heard(line.Text);
            HeardOfAirdrop(line.Text);
            Note($"\"{line.Text}\"");
            // Reading takes a moment.
            Pause(Math.Min(2, 0.2f + line.Text.Length / 60f));
        }
        Click(
            new Vector2(Sight.Widgets.Max(widget => widget.Centre.X), Sight.Widgets.Max(widget => widget.Centre.Y)) / 2
        );
    }

    Widget Answer(List<Widget> answers) => answers[chance.Next(answers.Count)];

    void Press(Widget? button)
    {
        if (button == null)
        {
            Glance();
            return;
        }
        Click(button);
    }
}
