namespace Duskhold.Newcomer;

// Seeing to the hero's ailments at home: his page lists them, and each one that the medicine at home will cure is
// treated from there.
public sealed partial class Newcomer
{
    /// <summary>Below this the health ring sends the hero to his page, to see what ails him.</summary>
    const float Ailing = 0.75f;

    /// <summary>The day (as the HUD last showed it) on which the hero's ailments were last looked at.</summary>
    string? lookedAtAilments;

    /// <summary>The ailments of the page already clicked, by where they are drawn.</summary>
    readonly HashSet<(int, int)> ailmentsSeen = [];

    /// <summary>At home, once a day while the health ring is low, opens the hero's page. Tells whether it did.</summary>
    bool SeesToAilments()
    {
        if (
            !isOnOwn
            || Ring("Health") >= Ailing
            || lookedAtAilments == Today
            || Button("Item_PlayerHead") is not { } page
        )
            return false;
        Note("see what ails him");
        (lookedAtAilments, chore) = (Today, Chore.Heal);
        ailmentsSeen.Clear();
        Click(page);
        return true;
    }

    /// <summary>On the hero's page: each ailment in turn, treated when the medicine for it is at hand.</summary>
    void Treat()
    {
        // The popup of an ailment is read as a whole: its name, what it needs, and whether there is enough of it.
        var popup = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Panel_Treat");
        if (!HasTakenIn || popup != null && !Noticed(popup))
        {
            Glance();
            return;
        }
        string ailment = popup?.Text[..Math.Min(40, popup.Text.Length)] ?? "";
        if (Button("Btn_Treat") is { } treat)
        {
            Note($"treat {ailment}");
            Click(treat);
            Pause(0.5f);
            return;
        }
        if (popup != null && popup.Text.Contains("Not enough medicine", StringComparison.Ordinal))
        {
            // The popup closes with a click beside it.
            Note($"no medicine at home for {ailment}");
            Click(new Vector2(Sight.Window.X - 40, 40));
            Pause(0.3f);
            return;
        }
        if (
            Buttons.FirstOrDefault(widget => widget.Name == "Item_Disease" && ailmentsSeen.Add(Spot(widget))) is
            { } next
        )
        {
            Click(next);
            Pause(0.3f);
            return;
        }
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }
}
