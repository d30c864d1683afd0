/*
 * Restores saves from a zip archive in stages, so that an unfit archive fails before a save is
 * replaced. Restore checks the name of each entry, unpacks the entries into a staging folder under
 * plain numbers, prepares the target folders, and only then moves the files into place. The steps
 * refuse by throwing, which Restore turns into a log line and false. The byte budget belongs to
 * the instance and is not refilled, so each archive needs a new restorer.
 */
using System.IO.Compression;

namespace Duskhold.Game.Core;

/// <summary>Unpacks an archive that anybody may have made. The saves are touched only once all of it has been read.</summary>
sealed class BackupRestorer(string folder)
{
    /// <summary>Far more than nine full slots, and far less than a disk.</summary>
    public const long MaxUnpackedBytes = 512L << 20;
    const int ChunkBytes = 16 << 10;

    readonly string staging = folder + "/restore.tmp";
    long bytesLeft = MaxUnpackedBytes;

    public bool Restore(string zipPath)
    {
        try
        {
            using var archive = ZipFile.OpenRead(zipPath);
            var files = archive.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
            // ConvertAll runs at once, so a single unfit name refuses the archive before anything
            // is written.
            var targets = files.ConvertAll(TargetOf);
            Directory.CreateDirectory(staging);
            for (var i = 0; i < files.Count; i++)
                Unpack(files[i], Staged(i));
            MakeRoomFor(targets);
            for (var i = 0; i < files.Count; i++)
                File.Move(Staged(i), targets[i], overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Faults.Log($"The backup was refused: {failure.Message}");
            return false;
        }
        finally
        {
            SaveFiles.DeleteFolder(staging);
        }
    }

    string Staged(int index) => $"{staging}/{index}";

    string TargetOf(ZipArchiveEntry entry)
    {
        // Path.Combine drops the folder when the entry's name is rooted, so the combined path
        // still has to pass LiesIn.
        var target = Path.Combine(folder, entry.FullName.Replace('\\', '/'));
        return SaveFiles.IsSave(target) && SaveFiles.LiesIn(folder, target)
            ? Path.GetFullPath(target)
            : throw new InvalidDataException($"{entry.FullName} is not a save file.");
    }

    void Unpack(ZipArchiveEntry entry, string path)
    {
        using var packed = entry.Open();
        using var file = File.Create(path);
        var chunk = new byte[ChunkBytes];
        uint checksum = 0;
        for (int count; (count = packed.Read(chunk)) > 0; )
        {
            // Counts the bytes that really come out, summed over the entries, rather than the
            // length that an entry claims.
            if ((bytesLeft -= count) < 0)
                throw new InvalidDataException("It unpacks to more than any saves could.");
            checksum = ExtendChecksum(checksum, chunk.AsSpan(0, count));
            file.Write(chunk, 0, count);
        }
        if (checksum != entry.Crc32 || file.Length != entry.Length)
            throw new InvalidDataException($"{entry.FullName} is damaged.");
    }

    /// <summary>Finds whatever would stop a move before the first one is made.</summary>
    static void MakeRoomFor(List<string> targets)
    {
        foreach (var target in targets)
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // File.Move can overwrite a file but not a folder, and would otherwise fail with some
        // saves already replaced.
        if (targets.Find(Directory.Exists) is { } blocked)
            throw new InvalidDataException($"{blocked} is a folder.");
    }

    /// <summary>The CRC-32 of zip entries, which the system's reader does not compare.</summary>
    static uint ExtendChecksum(uint checksum, ReadOnlySpan<byte> bytes)
    {
        const uint Polynomial = 0xEDB88320;
        // Undoes the complement of the previous result, so that chunks chain as one run; the first
        // call passes 0 and starts from 0xFFFFFFFF.
        var remainder = ~checksum;
        foreach (var next in bytes)
        {
            remainder ^= next;
            for (var bit = 0; bit < 8; bit++)
                remainder = (remainder >> 1) ^ ((remainder & 1) * Polynomial);
        }
        return ~remainder;
    }
}
