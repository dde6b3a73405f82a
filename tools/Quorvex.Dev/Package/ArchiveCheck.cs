/*
 * Reads a finished archive back and yields one line of text for each fault, so that an archive
 * with no faults gives an empty sequence. Faults first compares names with what the Platform
 * needs, then looks at file modes, and then inside the program and libraries. IsFor tells from the
 * header bytes whether a file suits the platform, and ProgramFaults goes further only once that
 * holds, as its offsets depend on it. The formats are parsed by hand: PE for Windows, ELF for
 * Linux, Mach-O for a Mac, each with its own byte order. The checks run lazily, as the caller
 * enumerates them.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvex.Dev;

/// <summary>
/// What a system's loader needs from an archive, read back from the archive itself: the program, runnable and made
/// for that system, its libraries, the content and the fonts; and nothing left over from the build.
/// </summary>
internal static class ArchiveCheck
{
    /// <summary>
    /// Machine number for x64 in a PE header; ElfX64 is its counterpart in an ELF header.
    /// </summary>
    private const ushort Amd64 = 0x8664;
    private const ushort ElfX64 = 62;
    /// <summary>
    /// Compared with a little-endian read, whereas Universal is compared with a big-endian one,
    /// since the two kinds of file store their headers in opposite orders.
    /// </summary>
    private const uint MachO64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const int CodeSignature = 0x1D;
    private const int GuiSubsystem = 2;
    private const int IconGroup = 14;
    private static readonly byte[] elf = [0x7F, (byte)'E', (byte)'L', (byte)'F'];
    /// <summary>
    /// The gap between key and value may be any white space, because Bundle in PackageCommand
    /// writes them on separate indented lines. A change to the program's name there must be made
    /// here too.
    /// </summary>
    private static readonly Regex namesProgram = new(@"<key>CFBundleExecutable</key>\s*<string>Quorvex</string>");

    public static IEnumerable<string> Faults(Platform platform, string archive)
    {
        var program = $"{platform.ProgramFolder}/{platform.Program}";
        var libraries = platform.Libraries.Select(name => $"{platform.ProgramFolder}/{name}").ToHashSet();
        // The filter picks the files whose bytes are examined below. Other names must still be
        // among the keys, since boot.json and the fonts are looked up by name alone.
        var entries = Archive.Read(
            archive,
            name => name == program || libraries.Contains(name) || name.EndsWith(".plist", StringComparison.Ordinal)
        );
        string[] needed =
        [
            program,
            .. libraries,
            $"{platform.ContentFolder}/boot.json",
            $"{platform.ContentFolder}/art/emblem.svg",
            $"{platform.ContentFolder}/fonts/Mplus1-Black.otf",
            $"{platform.ContentFolder}/fonts/Mplus1-Bold.otf",
            $"{platform.ContentFolder}/fonts/OFL.txt",
        ];
        foreach (var name in needed.Where(name => !entries.ContainsKey(name)))
            yield return $"{name} is missing";
        foreach (var name in entries.Keys.Where(IsLeftOver))
            yield return $"{name} is left over from the build";
        // A missing program was already reported among the needed names, and nothing below can be
        // judged without it.
        if (!entries.TryGetValue(program, out var main))
            yield break;
        if (!platform.IsWindows && !main.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return $"{program} is not runnable";
        // Mode 0744 passes the check above and fails here; 0755 passes both, and 0644 yields both
        // faults.
        if (!platform.IsWindows && !main.Mode.HasFlag(UnixFileMode.OtherExecute))
            yield return $"{program} can be run by its owner alone";
        foreach (var fault in ProgramFaults(platform, main.Bytes))
            yield return $"{program} {fault}";
        // Libraries that are absent were reported as missing, so only those present are read.
        foreach (var name in libraries.Where(entries.ContainsKey))
        {
            if (!IsFor(platform, entries[name].Bytes))
                yield return $"{name} is not made for {platform.Runtime}";
        }
        if (platform.IsMac)
        {
            // An absent plist becomes empty text, which fails the match and is reported by the
            // same message.
            var plist = entries.GetValueOrDefault("Quorvex.app/Contents/Info.plist").Bytes ?? [];
            if (!namesProgram.IsMatch(Encoding.UTF8.GetString(plist)))
                yield return "Quorvex.app/Contents/Info.plist does not name the program";
        }
    }

    /// <summary>
    /// Compares case exactly. Publish already leaves .pdb files out, so one found here came in with
    /// the content.
    /// </summary>
    private static bool IsLeftOver(string name) =>
        name.EndsWith(".pdb", StringComparison.Ordinal)
        || name.EndsWith(".dbg", StringComparison.Ordinal)
        || name.Contains("/obj/", StringComparison.Ordinal)
        || name.EndsWith(".Desktop.dll", StringComparison.Ordinal);

    /// <summary>
    /// Yields sentence endings only; Faults puts the program's path in front of each.
    /// </summary>
    private static IEnumerable<string> ProgramFaults(Platform platform, byte[] program)
    {
        // A file for another system has none of the structures read below, so this one fault ends
        // the check.
        if (!IsFor(platform, program))
        {
            yield return $"is not made for {platform.Runtime}";
            yield break;
        }
        if (platform.IsWindows)
        {
            var header = Pe(program);
            // The optional header starts 24 bytes after the PE header, past the 4-byte mark and
            // the 20-byte file header, and holds the subsystem at offset 68.
            if (BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(header + 24 + 68)) != GuiSubsystem)
                yield return "opens a console";
            if (!PeResourceKinds(program, header).Contains(IconGroup))
                yield return "has no icon";
        }
        if (platform.IsMac && !IsSigned(program))
            yield return "is not signed as it is, which an Arm Mac requires";
    }

    private static bool IsFor(Platform platform, byte[] file)
    {
        // Covers the fixed offsets read first: the furthest, the four bytes at 0x3C in Pe, ends
        // exactly at byte 64.
        if (file.Length < 64)
            return false;
        if (platform.IsWindows)
            return Pe(file) is > 0 and var header
                && header + 6 < file.Length
                && BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(header + 4)) == Amd64;
        if (platform.IsMac)
            return MachOCpus(file).Contains(platform.Runtime == "osx-arm64" ? 0x0100000C : 0x01000007);
        return file.AsSpan(0, 4).SequenceEqual(elf)
            && BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(18)) == ElfX64;
    }

    /// <summary>Where the PE header begins; 0 when the file is none.</summary>
    private static int Pe(byte[] file)
    {
        if (file[0] != 'M' || file[1] != 'Z')
            return 0;
        // The old DOS header keeps the position of the PE header at 0x3C. It comes from the file,
        // so it is checked against the length before use.
        var header = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        return header > 0 && header + 4 < file.Length && file.AsSpan(header, 4).SequenceEqual("PE\0\0"u8) ? header : 0;
    }

    /// <summary>The kinds of resource at the top of the resource tree.</summary>
    private static HashSet<int> PeResourceKinds(byte[] file, int header)
    {
        var span = file.AsSpan();
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(span[(header + 6)..]);
        var optional = BinaryPrimitives.ReadUInt16LittleEndian(span[(header + 20)..]);
        // The third data directory of a 64-bit optional header, after its 112 bytes of fields.
        var resources = BinaryPrimitives.ReadInt32LittleEndian(span[(header + 24 + 112 + 2 * 8)..]);
        // The section table follows the optional header, whose length the file states itself; each
        // entry takes 40 bytes.
        var table = header + 24 + optional;
        for (var i = 0; i < sections; i++)
        {
            var section = span[(table + 40 * i)..];
            var (size, address, raw) = (
                BinaryPrimitives.ReadInt32LittleEndian(section[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(section[12..]),
                BinaryPrimitives.ReadInt32LittleEndian(section[20..])
            );
            // The resource position is an address in memory, so the section that spans it is
            // needed to turn it into a file offset. With resources at 0x5010, a section at 0x5000
            // and its data at 0x3200, the root is at 0x3210.
            if (resources < address || resources >= address + size)
                continue;
            var root = raw + resources - address;
            // A directory counts its named and its numbered entries apart. Its 8-byte entries
            // start after 16 bytes, each led by its kind; a named one has its top bit set, so it
            // reads as negative and never equals IconGroup.
            var count =
                BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 12)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 14)..]);
            return
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(entry => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(root + 16 + 8 * entry))),
            ];
        }
        return [];
    }

    private static IEnumerable<int> MachOCpus(byte[] file)
    {
        // A universal file lists one 20-byte record per processor after its first 8 bytes, each
        // starting with the processor's number.
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Universal)
        {
            var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            return Enumerable
                .Range(0, count)
                .Select(i => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + 20 * i)))
                .ToArray();
        }
        return BinaryPrimitives.ReadUInt32LittleEndian(file) == MachO64
            ? [BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4))]
            : [];
    }

    /// <summary>Whether the program's signature holds a hash of each of its pages, and each one matches.</summary>
    private static bool IsSigned(byte[] file)
    {
        const uint Signatures = 0xFADE0CC0,
            CodeDirectory = 0xFADE0C02;
        const int Sha256 = 2;
        // The offsets below are those of a file for one processor, so a universal file returns
        // false.
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != MachO64)
            return false;
        var signature = -1;
        // Load commands follow the 32-byte header, their count being at 16. Each states its own
        // size at its fifth byte, which is the only way to reach the next.
        for (int i = 0, at = 32, count = LittleEndian(file, 16); i < count; i++, at += LittleEndian(file, at + 4))
        {
            if (LittleEndian(file, at) == CodeSignature)
                signature = LittleEndian(file, at + 8);
        }
        // The signature is stored big-endian even though the rest of the file is little-endian,
        // hence the two helpers.
        if (signature < 0 || BigEndian(file, signature) != unchecked((int)Signatures))
            return false;
        for (var i = 0; i < BigEndian(file, signature + 8); i++)
        {
            // Offsets in the signature's index count from the start of the signature, not of the
            // file.
            var directory = signature + BigEndian(file, signature + 16 + 8 * i);
            if (BigEndian(file, directory) != unchecked((int)CodeDirectory))
                continue;
            var (hashes, pages, end) = (
                directory + BigEndian(file, directory + 16),
                BigEndian(file, directory + 28),
                BigEndian(file, directory + 32)
            );
            // The page size is stored as a power of two: 12 means 4096 bytes.
            var (hashSize, kind, page) = (file[directory + 36], file[directory + 37], 1 << file[directory + 39]);
            // The first code directory found decides the result. The last page may be short: with
            // 4096-byte pages and an end at 10000, page 2 starts at 8192 and hashes 1808 bytes.
            return kind == Sha256
                && Enumerable
                    .Range(0, pages)
                    .All(index =>
                        SHA256
                            .HashData(file.AsSpan(index * page, Math.Min(page, end - index * page)))
                            .AsSpan(0, hashSize)
                            .SequenceEqual(file.AsSpan(hashes + index * hashSize, hashSize))
                    );
        }
        return false;
    }

    private static int LittleEndian(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    private static int BigEndian(byte[] file, int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
