namespace Quorvex.Engine;

/// <summary>A recipe for a node.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>The template at a resource path, looked up when it is first built.</summary>
    public static Template At(string path) =>
        new(
            path,
            () => (Resources.Load<Template>(path) ?? throw new ContentException($"No template \"{path}\"")).Build()
        );

    /// <summary>A new node that is not on the stage yet, so none of its hooks has run.</summary>
    public Node Build() => build();

    public Node Instantiate(Node? parent = null) => (parent ?? Stage.Current.Scene).Add(Build());

    public override string ToString() => name;
}
