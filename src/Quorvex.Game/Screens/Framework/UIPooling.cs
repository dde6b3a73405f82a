namespace Quorvex.Game.Screens;

public sealed class UIPoolObject(string prefabName, bool preInstance)
{
    public string prefabName { get; } = prefabName;
    public bool preInstance { get; } = preInstance;
    public Node? tfSpawned { get; set; }
}

/// <summary>Holds the one instance of each view or dialog template.</summary>
public sealed class UIPooling : Component
{
    private readonly string strRoot;
    private readonly List<UIPoolObject> uIPoolObjects;

    /// <param name="atBoot">The templates that are built while the boot screen waits.</param>
    public UIPooling(string root, IEnumerable<string> names, params string[] atBoot)
    {
        strRoot = root;

        // A request finds the first name that contains it, so "ShopView" must come before "IAPShopView".
        uIPoolObjects =
        [
            .. names.OrderBy(name => name.Length).Select(name => new UIPoolObject(name, atBoot.Contains(name))),
        ];
    }

    private Node tfParent => Node;

    public void OnSpawnUI()
    {
        foreach (var entry in uIPoolObjects.Where(entry => entry.preInstance))
            InstanceOf(entry);
    }

    /// <summary>The template's instance, activated; null when there is no such template.</summary>
    public Node? Spawn(string prefabName)
    {
        var entry = uIPoolObjects.Find(entry => entry.prefabName.Contains(prefabName));
        var instance = entry is null ? null : InstanceOf(entry);
        instance?.Active = true;
        return instance;
    }

    public void Despawn(Node instance) => instance.Active = false;

    private Node? InstanceOf(UIPoolObject entry)
    {
        if (entry.tfSpawned.Alive() is { } existing)
            return existing;
        if (Resources.Load<Template>($"{strRoot}/{entry.prefabName}") is { } template)
            return entry.tfSpawned = tfParent.Add(template.Build().Hidden());
        Log.Info("khong tim thay prefab: Resources/" + strRoot + entry.prefabName);
        return null;
    }
}
