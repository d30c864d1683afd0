namespace Duskhold.Newcomer;

/// <summary>
/// A player new to the game, with a person's limits: it knows only what the window shows, takes a moment to notice
/// anything that appears, and its hand is not always steady. It knows where the story sends the hero next only from
/// what the lines say.
/// </summary>
public sealed partial class Newcomer
{
    /// <summary>Nothing is acted on sooner than this after it has come into sight.</summary>
    public const float Reaction = 0.3f;

    /// <summary>How much slower than the quickest a glance may be.</summary>
    const float Dawdle = 0.25f;

    /// <summary>Frames of a glance at the window while nothing calls for a hand.</summary>
    const int GlanceFrames = 3;

    readonly IEyes eyes;
    readonly IHands hands;
    readonly Random chance;

    /// <summary>When each thing, widget and screen first came into sight, and when it is noticed.</summary>
    readonly Dictionary<string, (float Since, float Noticed)> attention = [];

    public Newcomer(IEyes eyes, IHands hands, int seed, int hero)
    {
        (this.eyes, this.hands, chance, Hero) = (eyes, hands, new Random(seed), hero);
        Sight = eyes.Look();
    }

    /// <summary>How a note begins that only puts down what is in front of it, with nothing done.</summary>
    public const string Staring = "stare at ";

    /// <summary>Told of each thing that it sets out to do, and of each line that it reads.</summary>
    public event Action<string>? Noted;

    /// <summary>The hero to choose, counted from the left of the cards, from 1.</summary>
    public int Hero { get; }

    /// <summary>Takes the start menu's offer to skip the prologue, when it makes one.</summary>
    public bool SkipsPrologue { get; init; }

    public Sight Sight { get; private set; }

    /// <summary>Plays until it has had enough, as the one who watches decides.</summary>
    public void Play(Func<bool> enough)
    {
        while (!enough())
            Turn();
    }

    /// <summary>When it last did or read anything, so that a long stare can be put in the diary.</summary>
    float lastNote;

    void Note(string text)
    {
        lastNote = Sight.Seconds;
        Noted?.Invoke(text);
    }

    /// <summary>Puts down what is in front of it, when nothing has happened for a while.</summary>
    void Stare()
    {
        const float Boredom = 3;
        if (Sight.Seconds - lastNote < Boredom)
            return;
        string widgets = string.Join(
            ", ",
            Sight
                .Widgets.Where(widget => widget.Clickable)
                .Select(widget => $"{widget.Name}[{widget.Text}]@{widget.Centre.X:0},{widget.Centre.Y:0}")
                .Distinct()
                .Take(40)
        );
        string things = string.Join(", ", Sight.Things.Select(thing => $"{thing.Kind} {thing.Look}"));
        Note($"{Staring}{Sight.Scenery} {Sight.View}: {widgets}; {things}");
    }

    /// <summary>Takes a fresh look, and remembers when each thing in it was first seen.</summary>
    Sight Look()
    {
        Sight = eyes.Look();
        HashSet<string> present = [];
        foreach (string key in Marks(Sight))
        {
            present.Add(key);
            if (!attention.ContainsKey(key))
                attention[key] = (Sight.Seconds, Sight.Seconds + Reaction + Dawdle * chance.NextSingle());
        }
        foreach (string gone in attention.Keys.Where(key => !present.Contains(key)).ToList())
            attention.Remove(gone);
        Remember();
        ReadMaps();
        TakeInScreen();
        catalogue.HasGoneOn |= catalogue.Started != null && Sight.View == TimeLapse;
        return Sight;
    }

    static IEnumerable<string> Marks(Sight sight)
    {
        yield return $"view {sight.Scenery} {sight.View}";
        foreach (var widget in sight.Widgets)
            yield return WidgetKey(widget);
        foreach (var thing in sight.Things)
        {
            yield return ThingKey(thing);
            if (thing.Alert)
                yield return $"alert {thing.Id}";
            if (thing.Striking)
                yield return $"blow {thing.Id}";
        }
        if (sight.Spotlight is { } hole)
            yield return $"spot {hole.X:0} {hole.Y:0}";
    }

    static string WidgetKey(Widget widget) => $"widget {widget.Name} {widget.Text}";

    static string ThingKey(Thing thing) => $"thing {thing.Id}";

    bool Noticed(string key) => attention.TryGetValue(key, out var seen) && Sight.Seconds >= seen.Noticed;

    bool Noticed(Widget widget) => Noticed(WidgetKey(widget));

    bool Noticed(Thing thing) => Noticed(ThingKey(thing));

    /// <summary>The screen has been up long enough to be taken in.</summary>
    bool HasTakenIn => Noticed($"view {Sight.Scenery} {Sight.View}");

    /// <summary>The widgets that have been noticed, and can be clicked.</summary>
    IEnumerable<Widget> Buttons => Sight.Widgets.Where(widget => widget.Clickable && Noticed(widget));

    Widget? Button(string name) => Buttons.FirstOrDefault(widget => widget.Name == name);

    /// <summary>The things in the room that have been noticed.</summary>
    IEnumerable<Thing> Noticed(Kind kind) => Sight.Things.Where(thing => thing.Kind == kind && Noticed(thing));

    void Glance(int frames = GlanceFrames) => hands.Pass(frames);

    void Pause(float seconds) => hands.Pass(Math.Max(1, (int)(seconds * 60)));

    /// <summary>A click where the hand lands: near the aim, and now and then off it.</summary>
    void Click(Vector2 aim)
    {
        const float Steadiness = 3;
        const float Slip = 28;
        const double SlipChance = 0.06;
        var landing = aim + new Vector2(Wobble(), Wobble()) * Steadiness;
        if (chance.NextDouble() < SlipChance)
            landing += Vector2.Normalize(new Vector2(Wobble(), Wobble()) + new Vector2(0.01f)) * Slip;
        hands.Click(landing);
        // A hand that has clicked moves on a moment later.
        Pause(0.12f + 0.1f * chance.NextSingle());
    }

    void Click(Widget widget) => Click(widget.Centre);

    float Wobble() => (chance.NextSingle() + chance.NextSingle() + chance.NextSingle() - 1.5f) / 1.5f;

    /// <summary>One decision and the deed that follows it.</summary>
    void Turn()
    {
        float start = Look().Seconds;
        Decide();
        // A decision that came to nothing still takes a moment.
        if (Sight.Seconds == start)
            Glance(1);
    }

    void Decide()
    {
        Stare();
        if (!HasTakenIn)
        {
            Glance();
            return;
        }
        switch (Sight.Scenery)
        {
            case Scenery.Nothing:
                // The game has taken the hero over: the hand comes off the walking keys, or he walks on the moment it
                // lets him go.
                LetGo();
                Glance();
                break;
            case Scenery.Menu:
                InMenu();
                break;
            case var _ when Sight.View != null:
                InView(Sight.View);
                break;
            case Scenery.Map:
                OnMap();
                break;
            case Scenery.Home:
                AtHome();
                break;
            default:
                InRoom();
                break;
        }
    }
}
