namespace Duskhold.Engine.Storage;

/// <summary>The one folder in which a run keeps files.</summary>
public static class DataFolder
{
    /// <summary>The folder's path, written with "/" and without one at its end.</summary>
    public static string Path =>
        Run.Current.Options.DataFolder?.Replace('\\', '/').TrimEnd('/')
        ?? throw new InvalidOperationException("This run has no data folder.");

    /// <summary>Replaces a file whole or not at all: whatever interrupts the write, the old content stays.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
