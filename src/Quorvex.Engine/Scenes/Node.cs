namespace Quorvex.Engine;

/// <summary>An object on the stage, in the world or in the interface: a place in the tree, and its components.</summary>
public partial class Node : Behaviour
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private string? name;
    private bool active = true;
    private bool isLeaving;
    private bool needsSync;
    private int childVersion;

    public Node(string? name = null) => this.name = name;

    public override Node Owner => this;

    public string Name
    {
        get => name ?? GetType().Name;
        set => name = value;
    }

    public string? Tag { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Switching it runs the enable or disable hooks of the whole subtree inside the call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn above.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.childVersion++;
        }
    }

    internal bool IsStageRoot
    {
        init => ActiveInHierarchy = value;
    }

    internal List<Node> ChildList => children;

    /// <summary>Adds a child, or attaches a component, and returns it.</summary>
    public T Add<T>(T part)
        where T : Behaviour
    {
        if (part is Component component)
        {
            component.Node = this;
            components.Add(component);
            component.Sync();
        }
        else
        {
            part.Owner.SetParent(this);
        }
        return part;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var world = keepWorldPosition ? WorldPosition : default;
        if (parent != Parent)
        {
            Detach();
            Parent = parent;
            parent.children.Add(this);
            parent.childVersion++;
        }
        if (keepWorldPosition)
            WorldPosition = world;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Kept);

    /// <summary>Disables and destroys the subtree inside the call.</summary>
    public void Destroy()
    {
        if (isLeaving || IsDestroyed)
            return;
        isLeaving = true;
        RefreshActivity();
        FinishTree();
        Detach();
    }

    public void Destroy(float afterSeconds) => CallAfter(afterSeconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> of the subtree, depth first.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.Find<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> of the subtree, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs a hook on the node, its components and all below it.</summary>
    internal void Notify<TState>(Action<Behaviour, TState> hook, TState state)
    {
        hook(this, state);
        for (var i = 0; i < components.Count; i++)
            hook(components[i], state);
        for (var i = 0; i < children.Count; i++)
            children[i].Notify(hook, state);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    private void Detach()
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.childVersion++;
        Parent = null;
    }

    // The whole subtree is marked before any hook runs, so that a hook finds its neighbours already active.
    private void RefreshActivity()
    {
        MarkActivity(Parent?.ActiveInHierarchy ?? false);
        SyncTree();
    }

    private void MarkActivity(bool isParentActive)
    {
        var isActive = isParentActive && active && !isLeaving;
        if (isActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = isActive;
        needsSync = true;
        foreach (var child in children)
            child.MarkActivity(isActive);
    }

    private void SyncTree()
    {
        if (!needsSync)
            return;
        needsSync = false;
        Sync();
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        for (var i = 0; i < children.Count; i++)
        {
            var version = childVersion;
            children[i].SyncTree();
            if (version != childVersion)
                i = -1;
        }
    }

    private void FinishTree()
    {
        Finish();
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.FinishTree();
    }
}
