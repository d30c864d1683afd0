using System.Diagnostics.Tracing;

namespace Duskhold.Tools;

/// <summary>
/// The runtime's own samples of what is allocated: one for about every 100 KB, on any thread, with the type of the
/// object that crossed the mark. Over enough frames they show which types the garbage is made of.
/// </summary>
sealed class AllocationSamples : EventListener
{
    const EventKeywords GarbageCollection = (EventKeywords)0x1;
    const string Tick = "GCAllocationTick_V4";

    readonly Dictionary<string, int> counts = [];
    bool counting;

    public bool Counting
    {
        get => counting;
        set
        {
            lock (counts)
                counting = value;
        }
    }

    /// <summary>How many samples each type had, the most first.</summary>
    public List<(string Type, int Samples)> Take()
    {
        lock (counts)
            return [.. counts.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, pair.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != Tick || written.PayloadNames is not { } names)
            return;
        int index = names.IndexOf("TypeName");
        if (index < 0 || written.Payload?[index] is not string type)
            return;
        lock (counts)
        {
            if (counting)
                counts[type] = counts.GetValueOrDefault(type) + 1;
        }
    }
}
