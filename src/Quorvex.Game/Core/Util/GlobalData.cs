namespace Quorvex.Game.Core;

/// <summary>Keeps its node across scene loads, one for each name: the newest, but of event systems the first.</summary>
public sealed class GlobalData : Component
{
    private const string EventSystem = "!EventSystem";
    private static readonly PerLaunch<Dictionary<string, Node>> cache = new(() => []);

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        if (cache.Value.TryGetValue(Node.Name, out var older))
        {
            if (Node.Name == EventSystem)
            {
                Node.Destroy();
                return;
            }
            older.Destroy();
        }
        cache.Value[Node.Name] = Node;
    }
}
