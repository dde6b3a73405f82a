/*
 * Builds, checks and optionally plays one archive per chosen platform, as the "package" command.
 * Create parses the options and turns a PlayException into exit code 1; Package does the work. For
 * each platform it fills an empty stage folder through Publish, Copy and, for a Mac, Bundle, packs
 * it, and has ArchiveCheck read the result back. Trials start only after all the chosen archives
 * are made and found without fault. The scratch folders lie in bin/archives beside the content
 * folder, apart from the output folder that the user names.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quorvex.Dev;

/// <summary>
/// One archive per system, each holding all that a player needs: the program, compiled ahead, with its runtime, its
/// libraries, the content and the fonts.
/// </summary>
internal sealed class PackageCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the archives are written" };
        var platforms = new Option<string[]>("--platform")
        {
            Description = $"Only these: {string.Join(", ", Platform.All.Select(platform => platform.Runtime))}",
            HelpName = "NAME",
        };
        var trial = new Option<bool>("--try")
        {
            Description = "Then unpack each archive and play it as a new player would, the Windows one under Wine",
        };
        var command = new Command("package", "A self-contained archive for each system.") { folder, platforms, trial };
        command.SetAction(given =>
        {
            // The pattern needs at least one element, so both an absent option and an empty one
            // select all platforms.
            var names = given.GetValue(platforms) is [_, ..] chosen
                ? chosen
                : [.. Platform.All.Select(platform => platform.Runtime)];
            // Names are checked before anything is built; one unknown name refuses the whole
            // command with 2, which sets a wrong call apart from a failed build.
            if (names.FirstOrDefault(name => Platform.All.All(platform => platform.Runtime != name)) is { } unknown)
            {
                Console.Error.WriteLine($"There is no platform {unknown}. Try --help.");
                return 2;
            }
            try
            {
                // Filtering Platform.All, rather than looking up each name, keeps its order and
                // drops repeats: osx-x64, linux-x64, linux-x64 gives linux-x64 once, then osx-x64.
                return Package(
                    Path.GetFullPath(given.GetValue(folder)!),
                    [.. Platform.All.Where(platform => names.Contains(platform.Runtime))],
                    given.GetValue(trial)
                );
            }
            catch (PlayException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Returns 0 when all went well and 1 when a check or a trial found a fault. A failed build
    /// throws instead and ends the run, leaving later platforms unmade.
    /// </summary>
    private static int Package(string output, Platform[] platforms, bool trial)
    {
        var content = Content.FindFolder();
        var root = Path.GetDirectoryName(content)!;
        var work = Path.Combine(root, "bin", "archives");
        var version = Version(content);
        Directory.CreateDirectory(output);
        Directory.CreateDirectory(work);
        var icon = Path.Combine(work, "Quorvex.ico");
        // Drawn once before the loop, because each platform's publish is given this same path.
        Icons.WriteWindows(Path.Combine(content, "art", "emblem.svg"), icon);
        var faults = 0;
        var archives = new List<(Platform Platform, string Path)>();
        foreach (var platform in platforms)
        {
            var time = Stopwatch.StartNew();
            var archive = Path.Combine(output, platform.ArchiveName(version));
            var stage = Path.Combine(work, "stage", platform.Runtime);
            // A run that broke off may have left its stage behind. File.Copy refuses to overwrite,
            // so old files would make the copies below fail, and others would be packed unnoticed.
            if (Directory.Exists(stage))
                Directory.Delete(stage, recursive: true);
            Publish(root, work, platform, icon, Path.Combine(stage, platform.ProgramFolder));
            Copy(content, Path.Combine(stage, platform.ContentFolder));
            if (platform.IsMac)
                Bundle(content, Path.Combine(stage, "Quorvex.app", "Contents"), version);
            Archive.Write(stage, archive);
            Directory.Delete(stage, recursive: true);
            // The checks are lazy; the array runs them once, so that the faults printed and the
            // faults counted are the same.
            var found = ArchiveCheck.Faults(platform, archive).ToArray();
            foreach (var fault in found)
                Console.Error.WriteLine($"{Path.GetFileName(archive)}: {fault}");
            // Faults add up without stopping the loop, so one run reports on each chosen platform.
            faults += found.Length;
            Console.WriteLine(
                $"{Path.GetFileName(archive)}: {new FileInfo(archive).Length / 1e6:0.0} MB, made in {time.Elapsed.TotalSeconds:0} s"
            );
            archives.Add((platform, archive));
        }
        // An archive with known faults is not worth playing: a fault in one platform's archive
        // holds back the trials of them all.
        if (faults > 0 || !trial)
            return faults > 0 ? 1 : 0;
        foreach (var (platform, archive) in archives)
        {
            // An untried Mac archive is not a fault and leaves the exit code alone.
            if (platform.IsMac)
            {
                Console.WriteLine($"{Path.GetFileName(archive)}: not tried, as that needs a Mac");
                continue;
            }
            // Caught for each archive, so that a failed trial is counted and the next archive is
            // still played.
            try
            {
                var figures = platform.IsWindows ? WindowsTrial.Run(archive) : LinuxTrial.Run(archive);
                Console.WriteLine($"{Path.GetFileName(archive)}: played; {figures}");
            }
            catch (PlayException failure)
            {
                Console.Error.WriteLine($"{Path.GetFileName(archive)}: {failure.Message}");
                faults++;
            }
        }
        return faults > 0 ? 1 : 0;
    }

    /// <summary>The game's version, then the number that the boot screen compares with the newest one.</summary>
    private static string Version(string content)
    {
        using var boot = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "boot.json")));
        return $"{QuorvexGame.Assembly.GetName().Version!.ToString(3)}.{boot.RootElement.GetProperty("version_current").GetInt32()}";
    }

    // Each system's build has folders of its own, so that it neither undoes nor waits for the everyday build.
    private static void Publish(string root, string work, Platform platform, string icon, string folder)
    {
        // Emptied first, because the loop below copies whatever lies here, including files that an
        // earlier publish wrote and this one would not.
        var published = Path.Combine(work, "publish", platform.Runtime);
        if (Directory.Exists(published))
            Directory.Delete(published, recursive: true);
        // DebugType=none keeps the game's own symbols from being made; those that come with the
        // libraries are filtered out below. The -o folder is the one read afterwards, so both must
        // stay the same.
        Run(
            "dotnet",
            [
                "publish",
                Path.Combine(root, "src", "Quorvex.Desktop", "Quorvex.Desktop.csproj"),
                "-c",
                "Release",
                "-r",
                platform.Runtime,
                "--self-contained",
                "-p:PublishReadyToRun=true",
                "-p:DebugType=none",
                $"-p:WindowsIcon={icon}",
                "--artifacts-path",
                Path.Combine(work, "build"),
                "-o",
                published,
                "-v",
                "q",
            ]
        );
        // The libraries' own debugging symbols are for their makers.
        foreach (
            var file in Directory
                .EnumerateFiles(published)
                .Where(file => !file.EndsWith(".pdb", StringComparison.Ordinal))
        )
        {
            // Only files at the top of the published folder are enumerated, so they land side by
            // side in the program's folder. Creating a folder that exists does nothing.
            Directory.CreateDirectory(folder);
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// Copies the tree file by file, so empty folders are left out. A file already at the target
    /// makes it throw, which is why the stage must start empty.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept: art/emblem.svg under from becomes art/emblem.svg
            // under to.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>What makes a folder an application to a Mac: its description and its icon.</summary>
    private static void Bundle(string content, string contents, string version)
    {
        // The content also lies in Resources, in a folder of its own, so the icon does not mix
        // with it.
        var resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(resources);
        // The name must agree with CFBundleIconFile below, which gives it without the extension.
        Icons.WriteMac(Path.Combine(content, "art", "emblem.svg"), Path.Combine(resources, "Quorvex.icns"));
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "settings.json")));
        var identifier = settings.RootElement.GetProperty("packageId").GetString();
        // CFBundleExecutable must equal the Mac platforms' Program, and ArchiveCheck looks for
        // exactly that pair. CFBundleVersion takes the full four-part version, the short string
        // only its first three parts.
        File.WriteAllText(
            Path.Combine(contents, "Info.plist"),
            $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleName</key>
              <string>{QuorvexGame.Title}</string>
              <key>CFBundleDisplayName</key>
              <string>{QuorvexGame.Title}</string>
              <key>CFBundleIdentifier</key>
              <string>{identifier}</string>
              <key>CFBundleExecutable</key>
              <string>Quorvex</string>
              <key>CFBundleIconFile</key>
              <string>Quorvex</string>
              <key>CFBundlePackageType</key>
              <string>APPL</string>
              <key>CFBundleVersion</key>
              <string>{version}</string>
              <key>CFBundleShortVersionString</key>
              <string>{QuorvexGame.Assembly.GetName().Version!.ToString(3)}</string>
              <key>LSApplicationCategoryType</key>
              <string>public.app-category.action-games</string>
              <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """
        );
    }

    /// <summary>
    /// Runs a tool to its end in silence: its output is shown only when it fails, as part of the
    /// PlayException that Create prints.
    /// </summary>
    private static void Run(string program, string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Both streams are read while the process runs. Waiting first, or reading one to its end
        // before the other, could hang: a child that fills an unread pipe stops and never exits.
        var said = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        // Any code but 0 counts as failure. Result waits for whatever is still being read, so the
        // message holds the whole output.
        if (process.ExitCode != 0)
            throw new PlayException($"{program} {string.Join(' ', arguments)} failed:\n{said.Result}{errors.Result}");
    }
}
