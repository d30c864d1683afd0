using System.Runtime.InteropServices;

namespace Duskhold.Engine.Storage;

/// <summary>The one folder in which a run keeps files.</summary>
public static class DataFolder
{
    const int ReadOnly = 0;

    /// <summary>The folder's path, written with "/" and without one at its end.</summary>
    public static string Path =>
        Run.Current.Options.DataFolder?.Replace('\\', '/').TrimEnd('/')
        ?? throw new InvalidOperationException("This run has no data folder.");

    /// <summary>Replaces a file whole or not at all: whatever interrupts the write, the old content stays.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes) =>
        Replace(path, bytes, static (file, bytes) => file.Write(bytes));

    /// <summary>Replaces a file whole by a copy of another, a piece at a time however large it is.</summary>
    public static void CopyWhole(string source, string path)
    {
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read);
        Replace(path, from, static (file, from) => from.CopyTo(file));
    }

    /// <summary>Writes a draft beside the file, and puts it in the file's place only once it is whole on the disk.</summary>
    static void Replace<T>(string path, T content, Action<FileStream, T> write)
        where T : allows ref struct
    {
        string draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                write(file, content);
                file.Flush(flushToDisk: true);
            }
            SwapIn(draft, path);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>
    /// The new name lives in the folder, so until the folder too is on the disk a power cut can bring the old file
    /// back, or none. Windows keeps its folders in a journal and offers no flush of its own.
    /// </summary>
    static void SwapIn(string draft, string path)
    {
        File.Move(draft, path, overwrite: true);
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            int folder = open(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!, ReadOnly);
            if (folder < 0)
                return;
            fsync(folder);
            close(folder);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls keeps its folders as it likes.
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
