namespace Quorvex.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    /// <summary>From 0 to 1; at 1 the scene is on the stage.</summary>
    public float Progress { get; internal set; }
}

/// <summary>Scenes by index: scene N is the template "Scenes/N".</summary>
public static class Scenes
{
    private static readonly PerLaunch<State> state = new(() => new State());

    /// <summary>Raised with the index once the scene's nodes are awake, before they start.</summary>
    public static event Action<int> Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    public static int ActiveIndex => state.Value.Index;
    public static float TimeSinceLoad => Frame.Time - state.Value.LoadedAt;

    /// <summary>Replaces the scene over the next two steps: one clears the old scene, one builds the new.</summary>
    public static SceneLoad LoadAsync(int index) => state.Value.Pending = new SceneLoad(index);

    /// <summary>Replaces the scene inside the call.</summary>
    public static void Load(int index)
    {
        Clear();
        Enter(index);
    }

    internal static void Advance()
    {
        if (state.Value.Pending is not { } load || Stage.Current.Hold is not null)
            return;
        if (load.Progress == 0)
        {
            Clear();
            load.Progress = 0.5f;
            return;
        }
        state.Value.Pending = null;
        try
        {
            Enter(load.Index);
            load.Progress = 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Clear()
    {
        // What is destroyed may leave something behind as it goes, such as an impact effect.
        while (Stage.Current.Scene.Children.Count > 0)
            Stage.Current.Scene.DestroyChildren();
        Launch.Current.Renderer.ReleaseUnused();
    }

    private static void Enter(int index)
    {
        state.Value.Index = index;
        state.Value.LoadedAt = Frame.Time;
        Template.At($"Scenes/{index}").Instantiate();
        Log.Info($"Scene {index} loaded");
        state.Value.Loaded?.Invoke(index);
    }

    private sealed class State
    {
        public int Index = -1;
        public float LoadedAt;
        public SceneLoad? Pending;
        public Action<int>? Loaded;
    }
}
