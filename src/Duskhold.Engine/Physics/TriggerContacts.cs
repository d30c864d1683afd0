using Entry = Duskhold.Engine.Physics.ColliderIndex.Entry;

namespace Duskhold.Engine.Physics;

/// <summary>
/// Reports, at each fixed step, the contacts of bodies with each other and with trigger volumes. Each side hears of it
/// on the nearest node, from the collider's own upward, that has a component with a trigger hook.
/// </summary>
sealed class TriggerContacts : IFrameSystem
{
    /// <summary>A move between two steps is tested at points this far apart, so that nothing is passed through.</summary>
    const float SweepSpacing = 0.2f;

    /// <summary>A longer move between two steps is a teleport, which touches nothing on its way.</summary>
    const float LongestSweep = 1.5f;

    const Hooks TriggerHooks = Hooks.TriggerEnter | Hooks.TriggerStay | Hooks.TriggerExit;

    readonly List<Collider> sensors = [];
    OrderedDictionary<(int, int), (Entry First, Entry Second)> contacts = [];
    OrderedDictionary<(int, int), (Entry First, Entry Second)> earlier = [];

    public FramePhase Phase => FramePhase.Physics;

    public void Advance()
    {
        (earlier, contacts) = (contacts, earlier);
        contacts.Clear();
        FindContacts();

        foreach (var (key, pair) in earlier)
            if (!contacts.ContainsKey(key))
                Report(pair.First, pair.Second, Hooks.TriggerExit);
        foreach (var (key, pair) in contacts)
            Report(pair.First, pair.Second, earlier.ContainsKey(key) ? Hooks.TriggerStay : Hooks.TriggerEnter);
    }

    static Node? ListenerOf(Collider collider)
    {
        for (var node = collider.Node; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if ((component.Overrides & TriggerHooks) != 0)
                    return node;
        return null;
    }

    /// <summary>The way back to where a collider was at the last step, unless it was teleported from there.</summary>
    static Vector3 WayBack(Collider collider) =>
        collider.Entry!.SteppedCentre - collider.Shape.Centre is { } way && way.Length() <= LongestSweep
            ? way
            : Vector3.Zero;

    static bool HaveMet(Collider mover, Collider other)
    {
        var way = WayBack(mover) - WayBack(other);
        int points = Math.Max(Maths.CeilToInt(way.Length() / SweepSpacing), 1);
        for (int i = 0; i < points; i++)
            if (mover.Shape.Moved(way * i / points).Overlaps(other.Shape))
                return true;
        return false;
    }

    static void Report(Entry first, Entry second, Hooks hook)
    {
        Tell(first, second, hook);
        Tell(second, first, hook);
    }

    static void Tell(Entry own, Entry other, Hooks hook)
    {
        // Switching either side off forgets the contact, even between the two reports of it.
        if (own.IsRemoved || other.IsRemoved || ListenerOf(own.Collider) is not { } listener)
            return;
        foreach (var component in listener.Components)
            if (component.IsLive && (component.Overrides & hook) != 0)
                component.Call(hook, other.Collider);
    }

    void FindContacts()
    {
        sensors.Clear();
        foreach (var collider in Stage.Live<Collider>())
            if (collider.IsBody || collider.IsTrigger)
                sensors.Add(collider);
        foreach (var sensor in sensors)
            if (ListenerOf(sensor) is not null)
                FindContactsOf(sensor);
        foreach (var sensor in sensors)
            sensor.Entry!.SteppedCentre = sensor.Shape.Centre;
    }

    void FindContactsOf(Collider sensor)
    {
        var swept = sensor.Bounds.Including(sensor.Shape.Moved(WayBack(sensor)).Bounds);
        foreach (var other in Run.State<ColliderIndex>().Near(swept, Collisions.AllLayers))
        {
            if (!(other.IsBody || (sensor.IsBody && other.IsTrigger)))
                continue;
            var (first, second) = (sensor.Entry!, other.Entry!);
            var key = (Math.Min(first.Number, second.Number), Math.Max(first.Number, second.Number));
            bool isOneThing = sensor.Node.IsWithin(other.Node) || other.Node.IsWithin(sensor.Node);
            if (!isOneThing && !contacts.ContainsKey(key) && HaveMet(sensor, other))
                contacts.Add(key, (first, second));
        }
    }
}
