/*
 * Writes and reads archives, with the file name's ending choosing between zip and gzipped tar.
 * Write lists a folder's files in a fixed order and passes them to WriteZip or WriteTar, which
 * both ask ModeOf for the Unix mode. The mode comes from a file's first bytes and not from the
 * disk, so packing works the same on systems without such modes. Read returns the modes of the
 * entries, but unpacks the bytes only of those wanted.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Quorvex.Dev;

/// <summary>A zip or gzipped tar file of a folder, with each file's Unix mode, so that a program stays runnable.</summary>
internal static class Archive
{
    /// <summary>
    /// In octal 755: all may read and run, the owner may write. Folders get it too, as they need
    /// the run bits to be entered.
    /// </summary>
    private const UnixFileMode Runnable = (UnixFileMode)0b111_101_101;
    private const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
    /// <summary>
    /// The file type bits that mark a regular file in a Unix mode, which zip entries carry beside
    /// the permissions.
    /// </summary>
    private const int RegularFile = 0x8000;

    /// <summary>Packs every file below the folder, named from it with forward slashes.</summary>
    public static void Write(string folder, string path)
    {
        // Ordinal order keeps the entries in the same sequence whatever the file system or
        // language. ToArray finishes the listing before the archive is created.
        var files = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (File: file, Name: Path.GetRelativePath(folder, file).Replace('\\', '/')))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ToArray();
        // Creating a zip fails if the file exists. Deleting one that is not there does nothing.
        File.Delete(path);
        if (path.EndsWith(".zip", StringComparison.Ordinal))
            WriteZip(files, path);
        else
            WriteTar(files, path);
    }

    /// <summary>Each file's name and Unix mode, with the bytes of those that are wanted.</summary>
    public static Dictionary<string, (UnixFileMode Mode, byte[] Bytes)> Read(string path, Func<string, bool> wanted)
    {
        // If a name occurs twice, the later entry wins.
        var entries = new Dictionary<string, (UnixFileMode, byte[])>(StringComparer.Ordinal);
        if (path.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(path);
            // The Unix mode sits in the upper 16 bits, and the mask drops the file type: 0x81ED
            // becomes 0x1ED, which is octal 755.
            foreach (var entry in zip.Entries)
                entries[entry.FullName] = (
                    (UnixFileMode)(entry.ExternalAttributes >> 16 & 0xFFF),
                    Bytes(entry.FullName, entry.Open)
                );
        }
        else
        {
            using var stream = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            using var tar = new TarReader(stream);
            while (tar.GetNextEntry() is { } entry)
            {
                // Folders and links are passed over. An empty file may have no data stream, hence
                // Stream.Null.
                if (entry.EntryType is TarEntryType.RegularFile)
                    entries[entry.Name] = (entry.Mode, Bytes(entry.Name, () => entry.DataStream ?? Stream.Null));
            }
        }
        return entries;

        // Unwanted entries get an empty array, so their names and modes are still listed. In a tar
        // the bytes must be read before moving on to the next entry.
        byte[] Bytes(string name, Func<Stream> open)
        {
            if (!wanted(name))
                return [];
            using var data = open();
            using var copy = new MemoryStream();
            data.CopyTo(copy);
            return copy.ToArray();
        }
    }

    // Machine code for Linux or a Mac may be run; all else is only read.
    private static UnixFileMode ModeOf(string file)
    {
        // Cut to the bytes actually read, so a file shorter than four matches none of the patterns
        // and is only readable. The patterns are those of ELF, 64-bit Mach-O and universal Mach-O
        // files.
        Span<byte> start = stackalloc byte[4];
        using (var stream = File.OpenRead(file))
            start = start[..stream.Read(start)];
        return
            start.SequenceEqual((byte[])[0x7F, (byte)'E', (byte)'L', (byte)'F'])
            || start.SequenceEqual((byte[])[0xCF, 0xFA, 0xED, 0xFE])
            || start.SequenceEqual((byte[])[0xCA, 0xFE, 0xBA, 0xBE])
            ? Runnable
            : Readable;
    }

    private static void WriteZip((string File, string Name)[] files, string path)
    {
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (file, name) in files)
        {
            var entry = zip.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
            // Type and permissions go into the upper half, where Read and Unix unzip tools look
            // for them.
            entry.ExternalAttributes = (RegularFile | (int)ModeOf(file)) << 16;
        }
    }

    private static void WriteTar((string File, string Name)[] files, string path)
    {
        // Disposed in reverse order, so the tar writes its end before the gzip stream closes.
        using var stream = new GZipStream(File.Create(path), CompressionLevel.SmallestSize);
        using var tar = new TarWriter(stream, TarEntryFormat.Pax);
        // Folders already written, so that files sharing one do not repeat its entry.
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (file, name) in files)
        {
            // Each folder before its first file, so that the unpacked folders have the usual mode too.
            for (var end = name.IndexOf('/'); end > 0; end = name.IndexOf('/', end + 1))
            {
                if (folders.Add(name[..end]))
                    tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, name[..(end + 1)]) { Mode = Runnable });
            }
            // Stays open until WriteEntry has copied it, and closes before the next file.
            using var data = File.OpenRead(file);
            tar.WriteEntry(
                new PaxTarEntry(TarEntryType.RegularFile, name)
                {
                    Mode = ModeOf(file),
                    ModificationTime = File.GetLastWriteTimeUtc(file),
                    DataStream = data,
                }
            );
        }
    }
}
