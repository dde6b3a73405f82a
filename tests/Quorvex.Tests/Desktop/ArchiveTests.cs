/*
 * Checks that the packed game unpacks with the right contents and file modes, and that
 * ArchiveCheck names what is missing, left over, built for another system or wrongly signed. Stage
 * lays out files in a fresh folder, Archive.Write packs them, and Faults returns the messages of
 * the check for one platform. Elf and SignedMachO build just enough of a program file for the
 * check to recognise, so no real build is needed.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Quorvex.Tests;

/// <summary>The players' archives: what they keep of each file, and what is refused before anyone unpacks one.</summary>
public sealed class ArchiveTests : IDisposable
{
    private const int Page = 4096;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvex-archive-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(".zip")]
    [InlineData(".tar.gz")]
    public void UnpackedTheProgramRunsAndTheRestIsOnlyRead(string extension)
    {
        var stage = Stage(("Quorvex/Quorvex", Elf()), ("Quorvex/content/boot.json", "{}"u8.ToArray()));
        // The modes on disk are deliberately not the expected ones: this file is open to its owner
        // alone, and the program was written without an execute bit. Unpacking must still give
        // 0644 and 0755, so the modes have to come from Archive.Write and not from the stage.
        File.SetUnixFileMode(Path.Combine(stage, "Quorvex/content/boot.json"), (UnixFileMode)0b111_000_000);
        var archive = Path.Combine(folder.FullName, "game" + extension);
        Archive.Write(stage, archive);

        var unpacked = Directory.CreateDirectory(Path.Combine(folder.FullName, "unpacked")).FullName;
        if (extension == ".zip")
            ZipFile.ExtractToDirectory(archive, unpacked);
        else
            PlayerTrial.Run("tar", "-xzf", archive, "-C", unpacked);
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(Path.Combine(unpacked, "Quorvex/Quorvex")));
        Assert.Equal(
            (UnixFileMode)0b110_100_100,
            File.GetUnixFileMode(Path.Combine(unpacked, "Quorvex/content/boot.json"))
        );
        Assert.Equal(Elf(), File.ReadAllBytes(Path.Combine(unpacked, "Quorvex/Quorvex")));
    }

    [Fact]
    public void WhatTheLoaderWouldMissOrTheBuildLeftIsNamed()
    {
        var faults = Faults(
            "linux-x64",
            ("Quorvex/Quorvex", Elf()),
            ("Quorvex/Quorvex.pdb", []),
            ("Quorvex/content/boot.json", [])
        );
        Assert.Contains("Quorvex/libSDL3.so is missing", faults);
        Assert.Contains("Quorvex/content/fonts/OFL.txt is missing", faults);
        Assert.Contains("Quorvex/Quorvex.pdb is left over from the build", faults);
        // The space after the name keeps this from matching the message about Quorvex.pdb.
        Assert.DoesNotContain(faults, fault => fault.StartsWith("Quorvex/Quorvex ", StringComparison.Ordinal));

        Assert.Contains(
            "Quorvex/Quorvex.exe is not made for win-x64",
            Faults("win-x64", ("Quorvex/Quorvex.exe", Elf()))
        );
    }

    [Fact]
    public void AMacProgramMustMatchItsSignature()
    {
        const string Program = "Quorvex.app/Contents/MacOS/Quorvex";
        const string Unsigned = $"{Program} is not signed as it is, which an Arm Mac requires";
        var program = SignedMachO();
        Assert.DoesNotContain(Unsigned, Faults("osx-arm64", (Program, program)));
        Assert.Contains($"{Program} is not made for osx-x64", Faults("osx-x64", (Program, program)));

        // Byte 100 lies after the header and load command, which end at 48, but inside the hashed
        // page. The file still reads as an Arm program, and only its hash stops matching.
        program[100] ^= 1;
        Assert.Contains(Unsigned, Faults("osx-arm64", (Program, program)));
    }

    private string[] Faults(string runtime, params (string Name, byte[] Bytes)[] files)
    {
        var platform = Platform.All.Single(platform => platform.Runtime == runtime);
        // One test can call this twice for the same runtime, so the name needs a unique part. The
        // platform's extension decides the archive format.
        var archive = Path.Combine(folder.FullName, $"{runtime}-{Guid.NewGuid()}{platform.Extension}");
        Archive.Write(Stage(files), archive);
        return [.. ArchiveCheck.Faults(platform, archive)];
    }

    private string Stage(params (string Name, byte[] Bytes)[] files)
    {
        var stage = Directory.CreateDirectory(Path.Combine(folder.FullName, $"stage-{Guid.NewGuid()}")).FullName;
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(stage, name))!);
            File.WriteAllBytes(Path.Combine(stage, name), bytes);
        }
        return stage;
    }

    /// <summary>The header of an x86-64 ELF file.</summary>
    private static byte[] Elf()
    {
        var file = new byte[64];
        ((byte[])[0x7F, (byte)'E', (byte)'L', (byte)'F']).CopyTo(file, 0);
        // The machine field sits at offset 18 of an ELF header, and 62 stands for x86-64.
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(18), 62);
        return file;
    }

    /// <summary>An Arm Mac program of one page, and a signature that holds that page's hash.</summary>
    private static byte[] SignedMachO()
    {
        // One page of program is followed by 128 bytes of signature. The 32-byte header announces
        // a single load command, which starts at 32 and points to the signature at Page. Header
        // fields are little-endian and signature fields big-endian, so the two kinds of write must
        // not be mixed up.
        var file = new byte[Page + 128];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEDFACF);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 0x0100000C);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], 16);
        (int Command, int Size, int Offset, int Length) signature = (0x1D, 16, Page, 128);
        BinaryPrimitives.WriteInt32LittleEndian(span[32..], signature.Command);
        BinaryPrimitives.WriteInt32LittleEndian(span[36..], signature.Size);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], signature.Offset);
        BinaryPrimitives.WriteInt32LittleEndian(span[44..], signature.Length);
        var blob = span[Page..];
        BinaryPrimitives.WriteUInt32BigEndian(blob, 0xFADE0CC0);
        BinaryPrimitives.WriteInt32BigEndian(blob[8..], 1);
        BinaryPrimitives.WriteInt32BigEndian(blob[16..], 20);
        // The directory starts 20 bytes into the signature, right after the index entry that gives
        // this offset. Its hash begins 48 bytes further on and takes 32, so it ends at 100 of the
        // 128 bytes.
        var directory = blob[20..];
        BinaryPrimitives.WriteUInt32BigEndian(directory, 0xFADE0C02);
        BinaryPrimitives.WriteInt32BigEndian(directory[16..], 48);
        BinaryPrimitives.WriteInt32BigEndian(directory[28..], 1);
        BinaryPrimitives.WriteInt32BigEndian(directory[32..], Page);
        (directory[36], directory[37], directory[39]) = (32, 2, 12);
        // This comes last because the hash covers the header and load command written above.
        SHA256.HashData(span[..Page], directory[48..]);
        return file;
    }
}
