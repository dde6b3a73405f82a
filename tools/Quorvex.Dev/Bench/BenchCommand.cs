using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>Some figures of <c>./dev bench</c>, measured in a 1280×720 window without vsync.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure(GameWindow window);
}

/// <summary>Runs every benchmark, and ends with their figures as one JSON object.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "A regular expression for the benchmarks' class names",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Frame times, start-up time and memory, in a real window.") { only };
        command.SetAction(given => VirtualDisplay.IsNeeded ? RunOnVirtualDisplay() : Run(given.GetValue(only)!));
        return command;
    }

    private static int Run(string only)
    {
        var figures = new Dictionary<string, double>();

        // As the game does, so that memory is measured as it would be in play: the benchmarks play the game's sound,
        // whose tracks are synthesised and kept, to a device that only takes it.
        Memory.Configure();
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var window = new GameWindow(new WindowSize(1280, 720), vsync: false);
        Console.WriteLine($"Drawing with {window.Driver}");
        foreach (var benchmark in Program.All<IBenchmark>().Where(one => Regex.IsMatch(one.GetType().Name, only)))
        {
            foreach (var (name, value) in benchmark.Measure(window))
                figures[name] = Math.Round(value, 2);

            // Each benchmark's launch has gone, as a scene has when the game loads the next, and the game then trims.
            Memory.Trim();

            // So that the peak below is traced to the benchmark that reached it.
            using var now = Process.GetCurrentProcess();
            Console.WriteLine(
                $"{benchmark.GetType().Name}: resident {now.WorkingSet64 >> 20} MB, at most {now.PeakWorkingSet64 >> 20} MB so far"
            );
        }

        // The most that was resident at any time during the benchmarks above.
        using var process = Process.GetCurrentProcess();
        figures["rss_mb"] = process.PeakWorkingSet64 >> 20;
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    // Native code does not see what a running .NET program adds to its environment, so this starts a second one.
    private static int RunOnVirtualDisplay()
    {
        using var display = new VirtualDisplay();
        var start = new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs());
        (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (display.Name, "dummy");
        using var second = Process.Start(start)!;
        second.WaitForExit();
        return second.ExitCode;
    }
}
