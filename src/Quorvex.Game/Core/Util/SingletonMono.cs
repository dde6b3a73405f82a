namespace Quorvex.Game.Core;

/// <summary>Base of the managers that live on the stage, one of each type.</summary>
public abstract class SingletonMono<T> : Node
    where T : SingletonMono<T>
{
    private static readonly PerLaunch<T?> singleton = new();

    /// <summary>The instance: the one known, else the first active one on the stage, else a new one in the scene.</summary>
    public static T I
    {
        get
        {
            if ((singleton.Value = singleton.Value.Alive() ?? Stage.Find<T>()) is { } found)
                return found;
            var created = singleton.Value = Activator.CreateInstance<T>().Named($"[@{typeof(T).Name}]");
            return Stage.Add(created);
        }
    }

    /// <summary>Never searches or creates.</summary>
    public static bool IsInstanceValid() => singleton.Value.Alive() is not null;
}

/// <summary>Base of the plain objects of which a launch has one.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly PerLaunch<T> singleton = new(() => new T());

    public static T I => singleton.Value;
}

/// <summary>Base of a node that registers itself; the first one alive keeps the place.</summary>
public abstract class ManualSingletonMono<T> : Node
    where T : ManualSingletonMono<T>
{
    private static readonly PerLaunch<T?> instance = new();

    public static T? I
    {
        get => instance.Value.Alive();
        set => instance.Value = value;
    }

    protected override void Awake() => I ??= (T)this;
}
