namespace Quorvex.Engine;

/// <summary>Hands out and takes back instances of templates, so that a fight builds nothing while it runs.</summary>
public sealed class SpawnPool(string poolName) : Component
{
    private static readonly PerLaunch<Dictionary<string, SpawnPool>> pools = new(() => []);

    private readonly Dictionary<string, Stack<Node>> idle = [];
    private readonly Dictionary<Node, Stack<Node>> spawned = [];
    private readonly List<(Node Instance, float Due)> returns = [];

    public static SpawnPool? Named(string name) => pools.Value.GetValueOrDefault(name).Alive();

    /// <summary>Builds some instances ahead and has their art baked. The first registration of a name wins.</summary>
    public void Register(Template template, int preload)
    {
        if (!idle.TryAdd(template.Name, new Stack<Node>()))
            return;
        for (var i = 0; i < preload; i++)
            idle[template.Name].Push(Create(template));
    }

    /// <summary>An active instance at the origin, unturned; the caller places it.</summary>
    public Node Spawn(Template template)
    {
        Register(template, 0);
        var stack = idle[template.Name];
        var instance = stack.TryPop(out var waiting) ? waiting : Create(template);
        spawned[instance] = stack;
        instance.SetParent(Node);
        instance.Position = default;
        instance.Rotation = 0;
        instance.Active = true;
        instance.Notify(static (behaviour, pool) => behaviour.OnSpawned(pool), this);
        return instance;
    }

    /// <summary>Deactivates the instance inside the call. One that is not out is left alone.</summary>
    public void Despawn(Node instance)
    {
        if (!spawned.Remove(instance, out var stack))
            return;
        for (var i = returns.Count - 1; i >= 0; i--)
        {
            if (returns[i].Instance == instance)
                returns.RemoveAt(i);
        }
        if (instance.IsDestroyed)
            return;
        instance.Notify(static (behaviour, _) => behaviour.OnDespawned(), this);
        instance.Active = false;
        instance.SetParent(Node);
        stack.Push(instance);
    }

    /// <summary>Takes this use of the instance back after some game time; never a later use.</summary>
    public void Despawn(Node instance, float afterSeconds)
    {
        if (spawned.ContainsKey(instance))
            returns.Add((instance, Frame.Time + afterSeconds));
    }

    protected internal override void Awake() => pools.Value[poolName] = this;

    protected internal override void Update()
    {
        for (var i = 0; i < returns.Count; i++)
        {
            var (instance, due) = returns[i];
            if (due > Frame.Time)
                continue;
            returns.RemoveAt(i);
            Despawn(instance);
            i = -1;
        }
    }

    private Node Create(Template template)
    {
        var instance = Node.Add(template.Build().Hidden());
        Renderer.Prewarm(instance);
        return instance;
    }
}
