namespace Duskhold.Engine.Runs;

/// <summary>What went wrong in a run. Play goes on past a fault; tools and tests read the record and fail.</summary>
public static class Faults
{
    public const string LogFileName = "duskhold.log";

    /// <summary>A fault in a per-frame hook repeats without end, and must not fill the disk.</summary>
    const int MostLogLines = 1000;

    /// <summary>Each missing thing that was asked for, once, as "kind: what".</summary>
    public static IReadOnlyList<string> Misses => State.Misses;

    /// <summary>The lines written to the log in this run.</summary>
    public static IReadOnlyList<string> Lines => State.Lines;

    static Record State => Run.State<Record>();

    /// <summary>Records that content lacks something that code asked for.</summary>
    public static void Miss(string kind, string what)
    {
        string miss = $"{kind}: {what}";
        if (State.Misses.Contains(miss))
            return;
        State.Misses.Add(miss);
        Log($"Missing {miss}");
    }

    public static void Log(string text)
    {
        if (State.Lines.Count >= MostLogLines)
            return;
        State.Lines.Add(text);
        if (Run.Current.Options.DataFolder is not { } folder)
            return;
        try
        {
            string file = Path.Combine(folder, LogFileName);
            if (State.Lines.Count == 1)
                File.Delete(file);
            File.AppendAllText(file, $"[{Clock.Frame}] {text}{Environment.NewLine}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so.
        }
    }

    /// <summary>Logs an exception that was caught; in a strict run, throws it on.</summary>
    public static void Report(Exception error)
    {
        if (!Contain(error))
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
    }

    /// <summary>An exception filter: logs the exception and says that it ends here, unless the run is strict.</summary>
    public static bool Contain(Exception error)
    {
        if (Run.Current.Options.Strict)
            return false;
        Log(error.ToString());
        return true;
    }

    sealed class Record
    {
        public readonly List<string> Misses = [];
        public readonly List<string> Lines = [];
    }
}
