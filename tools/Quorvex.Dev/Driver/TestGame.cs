using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>The game did not do what a test or a scripted player expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>The real game without a window, on a clock driven by hand. An unexpected error line fails the next step.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly Func<LaunchOptions, Launch> start;
    private readonly List<string> expectedErrors = [];
    private readonly List<string> errors = [];

    private TestGame(Machine? machine, Func<LaunchOptions, Launch> start)
    {
        Machine = machine ?? new Machine();
        this.start = start;
        Launch = Begin();
    }

    public Machine Machine { get; }
    public Launch Launch { get; private set; }

    /// <summary>Every line logged since the first launch.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The game at the first moment of its boot scene.</summary>
    public static TestGame Start(Machine? machine = null) => new(machine, QuorvexGame.Start);

    /// <summary>The engine with an empty stage.</summary>
    public static TestGame Empty(Machine? machine = null) => new(machine, options => new Launch(options));

    /// <summary>Error lines that contain the text no longer fail the run.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public bool HasLogged(string text) => LogLines.Exists(line => line.Contains(text));

    /// <summary>Runs around each step, as a benchmark does that draws and times every frame of a scripted play.</summary>
    public Action<Action>? AroundStep { get; set; }

    public TestGame Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            if (AroundStep is { } around)
                around(StepOnce);
            else
                StepOnce();
        }
        return this;
    }

    private void StepOnce()
    {
        Machine.Now += TimeSpan.FromSeconds(Launch.StepSeconds);
        Launch.Step();
        FailOnErrors();
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Launch.StepSeconds));

    public TestGame WaitUntil(Func<bool> condition, float seconds = 20, string? what = null)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps * Launch.StepSeconds > seconds)
                throw new PlayException($"Waited {seconds} s for {what ?? "a condition"}. {DescribeScreen()}");
            Step();
        }
        return this;
    }

    /// <summary>Waits until a <typeparamref name="T"/> is active on the stage.</summary>
    public T WaitFor<T>(float seconds = 20)
        where T : class
    {
        WaitUntil(Shows<T>, seconds, typeof(T).Name);
        return Stage.Find<T>()!;
    }

    public bool Shows<T>()
        where T : class => Stage.Find<T>() is not null;

    /// <summary>Quits, or crashes, stays away for a while, and starts again on the same data.</summary>
    public TestGame Restart(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            Launch.Quit();
        FailOnErrors();
        Launch.Dispose();
        Machine.Now += away;
        Machine.Seed++;
        Launch = Begin();
        return this;
    }

    public TestGame Resize(int width, int height)
    {
        Machine.Size = (width, height);
        Launch.Resize(width, height);
        return Step();
    }

    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Launch.Draw(surface.Canvas);
        FailOnErrors();
        return surface.Snapshot();
    }

    public TestGame SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var picture = Picture();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    public void Dispose()
    {
        Launch.Dispose();
        Machine.Dispose();
        FailOnErrors();
    }

    private Launch Begin() =>
        start(
            new LaunchOptions
            {
                Game = QuorvexGame.Assembly,
                ContentFolder = Machine.ContentFolder,
                DataFolder = Machine.DataFolder,
                Settings = Machine.Settings,
                Platform = Machine,
                Clock = Machine,
                Seed = Machine.Seed,
                Width = Machine.Size.Width,
                Height = Machine.Size.Height,
                Log = Record,
            }
        );

    private void Record(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0)
            return;
        var unexpected = errors.FindAll(line => !expectedErrors.Exists(line.Contains));
        errors.Clear();
        if (unexpected.Count > 0)
            throw new PlayException("The game logged: " + string.Join("\n", unexpected.Distinct().Take(5)));
    }
}
