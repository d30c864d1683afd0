namespace Duskhold.Newcomer;

// Seeing to the hero's ailments at home: his page lists them, and each one that the medicine at home will cure is
// treated from there. A gloomy evening is spent listening to the radio.
public sealed partial class Newcomer
{
    /// <summary>
    /// Below this the health ring sends the hero to his page, to see what ails him: a ring that stays short of full may
    /// be a bite or a cut that costs one bandage now and a good deal more once it has festered.
    /// </summary>
    const float Ailing = 0.98f;

    /// <summary>The day (as the HUD last showed it) on which the hero's ailments were last looked at.</summary>
    string? lookedAtAilments;

    /// <summary>The day (as the HUD last showed it) on which the portrait was clicked for the page, and how often.</summary>
    (string? Day, int Times) pageTries;

    /// <summary>The ailments of the page whose popup has been read, by where they are drawn.</summary>
    readonly HashSet<(int, int)> ailmentsSeen = [];

    /// <summary>How often each ailment of the page has been clicked: a click that slips is tried again, a few times.</summary>
    readonly Dictionary<(int, int), int> ailmentClicks = [];

    /// <summary>The ailment clicked last, whose popup is awaited.</summary>
    (int, int)? ailmentClicked;

    /// <summary>Below this the mood ring sends the hero to the radio of an evening.</summary>
    const float Gloomy = 0.5f;

    /// <summary>Listening goes on until the mood ring is this full, or the radio has been listened to this often.</summary>
    const float Cheered = 0.8f;

    const int MostListening = 3;

    /// <summary>The day (as the HUD last showed it) on which the radio was last listened to, and how often.</summary>
    (string? Day, int Times) listened;

    /// <summary>When the listening began, while it goes on.</summary>
    float? listening;

    /// <summary>Of a gloomy evening at home, once a day, goes to the radio. Tells whether he set off for it.</summary>
    bool CheersUp(List<Thing> buildings)
    {
        if (!isOnOwn || Ring("Mood") >= Gloomy || listened.Day == Today || !homeIcons.ContainsKey("RadioView"))
            return false;
        if (!TriesOnce(ref radioTries, MostKitchenTries))
        {
            listened = (Today, 0);
            return false;
        }
        listening = null;
        return Use(buildings, "RadioView", Chore.Listen);
    }

    (string? Day, int Times) radioTries;

    /// <summary>At the radio: Listen, again while the mood ring stays low, and then the screen is closed.</summary>
    void Listen()
    {
        if (!HasTakenIn || Sight.Widgets.Any(widget => widget.Name == "Btn_Listen" && !Noticed(widget)))
        {
            Glance();
            return;
        }
        var listen = Button("Btn_Listen");
        if (listening is { } began && listen == null && Sight.Seconds - began < 10)
        {
            Glance();
            return;
        }
        if (listened.Day != Today)
            listened = (Today, 0);
        if (listen != null && listened.Times < MostListening && (listening == null || Ring("Mood") < Cheered))
        {
            Note($"listen to the radio, the mood ring at {Ring("Mood"):0.00}");
            listened.Times++;
            listening = Sight.Seconds;
            Click(listen);
            Pause(1);
            return;
        }
        listened.Times = MostListening;
        listening = null;
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }

    /// <summary>At home, once a day while the health ring is low, opens the hero's page. Tells whether it did.</summary>
    bool SeesToAilments()
    {
        const int Tries = 3;
        if (
            !isOnOwn
            || Ring("Health") >= Ailing
            || lookedAtAilments == Today
            || pageTries.Day == Today && pageTries.Times >= Tries
        )
            return false;
        if (Button("Item_PlayerHead") is not { } page)
        {
            // The portrait that opens the page is looked for before setting out.
            if (!Sight.Widgets.Any(widget => widget.Name == "Item_PlayerHead"))
                return false;
            Glance();
            return true;
        }
        Note("see what ails him");
        // The day counts as seen to once the page has come up: a click that slips is tried again.
        TriesOnce(ref pageTries, Tries);
        chore = Chore.Heal;
        ailmentsSeen.Clear();
        ailmentClicks.Clear();
        Click(page);
        return true;
    }

    /// <summary>On the hero's page: each ailment in turn, treated when the medicine for it is at hand.</summary>
    void Treat()
    {
        // The popup of an ailment is read as a whole: its name, what it needs, and whether there is enough of it.
        var popup = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Panel_Treat");
        // The ailments' icons are drawn a moment after the page: the page is looked at, and each icon and button taken
        // in, before it is done with.
        if (
            !HasTakenIn
            || popup != null && !Noticed(popup)
            || Sight.Widgets.Any(widget => widget.Name is "Item_Disease" or "Btn_Treat" && !Noticed(widget))
            || !HasLookedAt($"view {Sight.Scenery} {Sight.View}", 1)
        )
        {
            Glance();
            return;
        }
        lookedAtAilments = Today;
        if (popup != null && ailmentClicked is { } clicked)
            ailmentsSeen.Add(clicked);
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
        const int Tries = 3;
        if (
            Buttons.FirstOrDefault(widget =>
                widget.Name == "Item_Disease"
                && !ailmentsSeen.Contains(Spot(widget))
                && ailmentClicks.GetValueOrDefault(Spot(widget)) < Tries
            ) is
            { } next
        )
        {
            ailmentClicked = Spot(next);
            ailmentClicks[Spot(next)] = ailmentClicks.GetValueOrDefault(Spot(next)) + 1;
            Click(next);
            Pause(0.3f);
            return;
        }
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }
}
