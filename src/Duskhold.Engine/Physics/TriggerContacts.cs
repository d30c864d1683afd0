using System.Runtime.InteropServices;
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

    readonly List<Sensor> sensors = [];
    OrderedDictionary<long, (Entry First, Entry Second)> contacts = [];
    OrderedDictionary<long, (Entry First, Entry Second)> earlier = [];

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
    static Vector3 WayBackOf(Collider collider) =>
        collider.Entry!.SteppedCentre - collider.Shape.Centre is { } way && way.Length() <= LongestSweep
            ? way
            : Vector3.Zero;

    static bool HaveMet(Collider mover, Collider other)
    {
        var way = mover.Entry!.WayBack - other.Entry!.WayBack;
        int points = Math.Max(Maths.CeilToInt(way.Length() / SweepSpacing), 1);
        if (mover.Shape.Overlaps(other.Shape))
            return true;
        for (int i = 1; i < points; i++)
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
        if (own.IsRemoved || other.IsRemoved || own.Listener is not { } listener)
            return;
        foreach (var component in listener.Components)
            if (component.IsLive && (component.Overrides & hook) != 0)
                component.Call(hook, other.Collider);
    }

    /// <summary>The same for both orders, and spread so that pairs of near numbers do not share a hash.</summary>
    static long KeyOf(Entry one, Entry other)
    {
        long larger = Math.Max(one.Number, other.Number);
        return larger * (larger + 1) / 2 + Math.Min(one.Number, other.Number);
    }

    /// <summary>Goes through the sensors from west to east, so that each is tried only against those beside it.</summary>
    void FindContacts()
    {
        sensors.Clear();
        foreach (var collider in Stage.Live<Collider>())
        {
            if (!collider.IsBody && !collider.IsTrigger)
                continue;
            var entry = collider.Entry!;
            (entry.Listener, entry.WayBack) = (ListenerOf(collider), WayBackOf(collider));
            entry.SteppedCentre = collider.Shape.Centre;
            var swept = collider.Bounds.Grown(Shape.Touch);
            sensors.Add(
                new(
                    entry,
                    swept.Min + Vector3.Min(entry.WayBack, default),
                    swept.Max + Vector3.Max(entry.WayBack, default)
                )
            );
        }

        var row = CollectionsMarshal.AsSpan(sensors);
        row.Sort();
        for (int i = 0; i < row.Length; i++)
        for (int j = i + 1; j < row.Length && row[j].Min.X <= row[i].Max.X; j++)
            if (row[j].Min.Z <= row[i].Max.Z && row[j].Max.Z >= row[i].Min.Z)
                Try(row[i].Entry, row[j].Entry);
    }

    void Try(Entry first, Entry second)
    {
        var (one, other) = (first.Collider, second.Collider);
        bool isHeeded = (one.IsBody || other.IsBody) && (first.Listener ?? second.Listener) is not null;
        if (isHeeded && HaveMet(one, other) && !one.Node.IsWithin(other.Node) && !other.Node.IsWithin(one.Node))
            contacts.Add(KeyOf(first, second), (first, second));
    }

    /// <summary>A body or a volume, with the box that it has swept since the last step.</summary>
    readonly record struct Sensor(Entry Entry, Vector3 Min, Vector3 Max) : IComparable<Sensor>
    {
        public int CompareTo(Sensor other) => Min.X.CompareTo(other.Min.X);
    }
}
