namespace Quorvex.Game.Look;

/// <summary>A fighter idling on its shadow, for the screens. It stands on the node's origin and faces right.</summary>
public sealed class FighterFigure : Node
{
    public const string IdleClip = "idle_1_1";

    /// <summary>How tall a fighter of the usual build is, in the rig's units.</summary>
    public const float UsualHeight = 62;

    /// <param name="height">Of a usual fighter; ears, horns and bosses reach up to a third higher.</param>
    public FighterFigure(float height, bool faceLeft = false)
    {
        var scale = height / UsualHeight;
        Add(new Image(Art.Glow) { Color = Color.Black.WithAlpha(0.85f) }.Sized(70 * scale, 13 * scale));
        Skeleton = Add(new SkeletonView { Unscaled = true }.Scaled(faceLeft ? -scale : scale, scale));
    }

    public SkeletonView Skeleton { get; }

    public FighterFigure ShowHero(int id, int rankUps) =>
        Show(Cast.Hero(id), Cast.HeroSkin(Math.Clamp(rankUps, 0, Cast.Ranks - 1)));

    public FighterFigure ShowEnemy(int id) => Show(Cast.Enemy(id), Cast.EnemySkin(id));

    /// <summary>Strikes the victory pose, and holds it or goes back to idling.</summary>
    public void Celebrate(bool hold = false)
    {
        Skeleton.Play(AnimationIndex.WIN, false);
        if (!hold)
            Skeleton.Queue(IdleClip, true);
    }

    public void Kneel() => Skeleton.Play("kneel", true);

    private FighterFigure Show(SkeletonData? data, string skin)
    {
        if (Skeleton.Data == data && Skeleton.SkinName == skin)
            return this;
        Skeleton.Data = data;
        Skeleton.SetSkin(skin);
        Skeleton.Play(IdleClip, true);
        if (data?.Skins[0].Rig is FighterRig rig)
            Skeleton.X = rig.SetBack(0) * rig.Build.Size * Skeleton.Scale.X;

        // Neighbours must not breathe in step.
        Skeleton.Advance(Rng.Cosmetic.Range(0f, 2f));
        return this;
    }
}
