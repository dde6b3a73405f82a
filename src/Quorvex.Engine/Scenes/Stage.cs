using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvex.Engine;

/// <summary>The tree of all nodes, and the order in which they update: the order in which they were enabled.</summary>
public sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, Hooks> hooksByType = new();

    private readonly List<(Behaviour Behaviour, Hooks Hooks)> listed = [];

    internal Stage()
    {
        Root.Add(Kept);
        Root.Add(Scene);
    }

    [Flags]
    private enum Hooks
    {
        None = 0,
        Start = 1,
        Update = 2,
        LateUpdate = 4,
    }

    public static Stage Current => Launch.Current.Stage;

    public Node Root { get; } = new("Stage") { IsStageRoot = true };

    /// <summary>Parent of what goes when another scene is loaded.</summary>
    public Node Scene { get; } = new("Scene") { IsStageRoot = true };

    /// <summary>Parent of what outlives scene loads.</summary>
    public Node Kept { get; } = new("Kept") { IsStageRoot = true };

    /// <summary>While set, only this subtree updates, and game time stands still.</summary>
    public Node? Hold { get; set; }

    /// <summary>Puts a node into the current scene.</summary>
    public static T Add<T>(T node)
        where T : Node => Current.Scene.Add(node);

    /// <summary>The first active <typeparamref name="T"/> on the stage.</summary>
    public static T? Find<T>()
        where T : class => Current.Root.Find<T>();

    internal bool IsHeld(Behaviour behaviour) => Hold is not null && !behaviour.Owner.IsWithin(Hold);

    internal void Enlist(Behaviour behaviour)
    {
        var hooks = hooksByType.GetOrAdd(behaviour.GetType(), FindHooks);
        if (behaviour.IsListed || hooks == Hooks.None)
            return;
        behaviour.IsListed = true;
        listed.Add((behaviour, hooks));
    }

    internal void RunStarts()
    {
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].Behaviour.IsRunning)
                listed[kept++] = listed[i];
            else
                listed[i].Behaviour.IsListed = false;
        }
        listed.RemoveRange(kept, listed.Count - kept);

        for (var i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i].Behaviour;
            if (behaviour.HasStarted || !behaviour.IsRunning || IsHeld(behaviour))
                continue;
            behaviour.HasStarted = true;
            behaviour.Run(static started => started.Start());
        }
    }

    internal void RunUpdates() => Run(Hooks.Update, static behaviour => behaviour.Update());

    internal void RunLateUpdates() => Run(Hooks.LateUpdate, static behaviour => behaviour.LateUpdate());

    internal void Broadcast(Action<Behaviour> hook)
    {
        foreach (var behaviour in Root.FindAll<Behaviour>())
        {
            if (behaviour.IsAwake && !behaviour.IsDestroyed)
                behaviour.Run(hook);
        }
    }

    private void Run(Hooks phase, Action<Behaviour> hook)
    {
        // Only those listed when the phase began: one that enables another cannot keep the loop going.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            var (behaviour, hooks) = listed[i];
            var isReady = behaviour.HasStarted || (phase == Hooks.LateUpdate && (hooks & Hooks.Start) == 0);
            if ((hooks & phase) != 0 && behaviour.IsRunning && isReady && !IsHeld(behaviour))
                behaviour.Run(hook);
        }
    }

    private static Hooks FindHooks(Type type)
    {
        Hooks IfOverridden(Hooks hook) =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Behaviour)
                ? Hooks.None
                : hook;

        return IfOverridden(Hooks.Start) | IfOverridden(Hooks.Update) | IfOverridden(Hooks.LateUpdate);
    }
}
