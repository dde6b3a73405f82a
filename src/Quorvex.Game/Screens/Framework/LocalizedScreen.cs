namespace Quorvex.Game.Screens;

/// <summary>A node that keeps its own transform at hand; a node is its own.</summary>
public class CachedComponent : Node
{
    public Node transform_ => this;
}

public sealed class ViewContainerObject : CachedComponent;

/// <summary>What views, dialogs and popups share: they fill the window, and their texts can follow the language.</summary>
public abstract class LocalizedScreen : CachedComponent
{
    protected LocalizedScreen() => this.Stretched();

    /// <summary>Large art that is freed when the screen leaves.</summary>
    public List<Sprite> texturesUnloadWhenDestroy { get; } = [];

    public List<LocalizeMono> localizeMonos => FindAll<LocalizeMono>(includeInactive: true);

    public void ReleaseTextures() => texturesUnloadWhenDestroy.ForEach(Renderer.Release);

    /// <summary>Writes the texts now, and again at every change of language.</summary>
    protected void FollowLanguage()
    {
        Localize();
        StopFollowingLanguage();
        Loc.Changed += Localize;
    }

    protected void StopFollowingLanguage() => Loc.Changed -= Localize;

    private void Localize() => localizeMonos.ForEach(text => text.OnShow());
}
