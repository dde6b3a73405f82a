/*
 * Builds the node trees of the large fight words together with the clips that move them. Announcer
 * fills two clips through Sweep and Slam and hands out their player, so its caller chooses when a
 * word appears; Victory and Defeat carry a player that starts by itself. The parts share Word for
 * the lettering and Brush for the stroke behind it. Nodes that a clip must move are caught with
 * Bind while the tree is built, so each tree comes before its tracks.
 */
namespace Quorvex.Game.Look;

/// <summary>The large words of a fight, each with its animation.</summary>
public static class Banners
{
    // A word is baked larger than it rests, so that slamming it in from twice its size bakes nothing anew.
    private const float RestScale = 0.6f;
    /// <summary>
    /// Multiplies with RestScale, since it is set on the node around the image: a slam starts at
    /// 2.1 * 0.6 = 1.26 times the image's own size.
    /// </summary>
    private const float SlamScale = 2.1f;

    /// <summary>Plays "fight", the call before a fight, and "ok", the knock-out.</summary>
    public static Node Announcer(out ClipPlayer player)
    {
        // Sweep and Slam add their tracks to these same objects while the tree below is built. In
        // "fight" the first word is gone at 1.55 and the second starts at 1.6, so they never
        // overlap.
        var (fight, knockOut) = (new Clip("fight"), new Clip("ok"));
        var root = new Node("Announcer").With(
            Sweep(fight, "Hud.Ready", until: 1.55f),
            Slam(fight, Word("Hud.Fight", 170, HudTheme.Blaze), HudTheme.Foe, from: 1.6f, until: 2.7f),
            Slam(knockOut, Word("Hud.KnockOut", 230, HudTheme.Blood), HudTheme.Gold, from: 0, until: 1.8f)
        );
        // The player does not start by itself here; until a clip is played, the banners stay at
        // the zero alpha that Sweep and Slam give them.
        player = root.Add(new ClipPlayer(fight, knockOut) { Unscaled = false });
        return root;
    }

    /// <summary>
    /// The rays turn for the whole 3 units of the clip, while the wings, brush and word reach full
    /// size within the first 0.55.
    /// </summary>
    public static Node Victory()
    {
        var banner = new Node("Victory").With(
            new Image("hud/rays")
            {
                Color = HudTheme.Gold,
                Blend = Blend.Additive,
                Resolution = 0.5f,
            }
                .Sized(760)
                .Bind(out var rays),
            new Node()
                .With(
                    new Image("hud/wing").At(400, 22).Sized(220, 160),
                    new Image("hud/wing") { FlipX = true }
                        .At(-400, 22)
                        .Sized(220, 160)
                )
                .Bind(out var wings),
            Brush(Theme.Ink, 900, 170).Bind(out var brush),
            Word("Hud.Victory", 116, HudTheme.Blaze, widest: 580).Bind(out var word),
            Sparks(HudTheme.Gold, burst: 36)
        );
        // The word shrinks past its resting size, to 0.92 at 0.18, and recovers to 1 at 0.35,
        // which makes it land with weight.
        var clip = Lingering(banner)
            .Rotation(rays, (0, 0), (3, -40, Ease.Linear))
            .Scale(rays, (0, 0), (0.5f, 1, Ease.OutCubic))
            .Scale(wings, (0.1f, 0), (0.55f, 1, Ease.OutBack))
            .Scale(brush, (0, 0), (0.2f, 1, Ease.OutCubic))
            .Scale(word, (0, SlamScale), (0.18f, 0.92f, Ease.InQuad), (0.35f, 1));
        return banner.With(new ClipPlayer(clip) { AutoPlay = true, Unscaled = false });
    }

    /// <summary>
    /// The word drops from 200 units up and lands at 0.7; only from 0.9 does it sag to -4 degrees,
    /// so the two bounces stay apart. The tilted, shifted red stroke shows around the edges of the
    /// ink one.
    /// </summary>
    public static Node Defeat()
    {
        var banner = new Node("Defeat").With(
            Brush(HudTheme.Foe.Darker(0.45f), 900, 170).At(14, -12).Rotated(-2),
            Brush(Theme.Ink, 900, 170),
            Word("Hud.Defeat", 116, HudTheme.Ash, widest: 580).Bind(out var word)
        );
        var clip = Lingering(banner)
            .Y(word, (0, 200), (0.7f, 0, Ease.OutBounce))
            .Rotation(word, (0.9f, 0), (1.3f, -4, Ease.OutBounce));
        return banner.With(new ClipPlayer(clip) { AutoPlay = true, Unscaled = false });
    }

    /// <summary>
    /// Within this class the plain name Brush means this method, not the static class Brush of the
    /// same namespace.
    /// </summary>
    public static Image Brush(Color color, float width, float height) =>
        new Image("hud/brush") { Color = color }.Sized(width, height);

    /// <summary>
    /// Dividing by RestScale and scaling the image back cancels out: size 116 is lettered at 193.3
    /// and shown at 116. The scale sits on the inner image, so a clip can scale the returned node
    /// without overwriting it. The text is looked up once, when the node is built.
    /// </summary>
    public static Node Word(string key, float size, Gradient face, float widest = 900) =>
        new Node(key).With(
            new Image(new Lettering(Loc.Get(key), size / RestScale, face, widest / RestScale) { Rimmed = true }).Scaled(
                RestScale
            )
        );

    // The banner clears the stage just before the result popup comes.
    private static Clip Lingering(Node banner) => new Clip("show").Alpha(banner, (0, 0), (0.12f, 1), (2.7f, 1), (3, 0));

    /// <summary>
    /// The strokes cross from right to left and the word from left to right. Keyframes must stay in
    /// order, so until has to be above 0.45.
    /// </summary>
    private static Node Sweep(Clip clip, string key, float until)
    {
        var banner = new Node()
            .Faded(0)
            .With(
                Brush(HudTheme.Friend, 1000, 170).At(0, -10).Bind(out var under),
                Brush(Theme.Ink, 1000, 170).Bind(out var brush),
                Word(key, 116, HudTheme.Frost, widest: 660).Bind(out var word)
            );
        // Rushes in, crawls from side * drift to the mirrored point, then rushes out. With until
        // 1.55, Pass(1, 50) is at 50 at 0.25, at -50 at 1.35 and at -1400 at the end.
        Keyframe[] Pass(float side, float drift) =>
            [
                (0, side * 1400),
                (0.25f, side * drift, Ease.OutCubic),
                (until - 0.2f, -side * drift, Ease.Linear),
                (until, -side * 1400, Ease.InCubic),
            ];
        // The unequal drifts let the coloured stroke slide from 36 units right of the ink one to
        // 36 left of it, so its visible edge changes sides.
        clip.Alpha(banner, (0, 0), (0.1f, 1), (until - 0.08f, 1), (until, 0))
            .X(under, Pass(1, 50))
            .X(brush, Pass(1, 14))
            .X(word, Pass(-1, 24));
        return banner;
    }

    /// <summary>
    /// Takes a word without a parent and puts it into the banner. The word's own track is the
    /// tightest: until must be more than 0.41 after from to keep its keyframes in order.
    /// </summary>
    private static Node Slam(Clip clip, Node word, Color accent, float from, float until)
    {
        // The moment the word hits; shake, burst, flash and ring are all timed from it. For from =
        // 1.6 it is 1.73.
        var impact = from + 0.13f;
        // The two bursts keep their stretched scales because the clip scales only the node around
        // them. Negative factors turn the ink one half round, so its spikes do not simply repeat
        // the coloured ones.
        var banner = new Node()
            .Faded(0)
            .With(
                new Image(Art.Glow) { Color = accent, Blend = Blend.Additive }
                    .Sized(1200, 620)
                    .Bind(out var flash),
                new Node()
                    .With(
                        new Image("hud/burst") { Color = accent }
                            .Sized(480)
                            .Scaled(1.9f, 0.88f),
                        new Image("hud/burst") { Color = Theme.Ink }
                            .Sized(480)
                            .Scaled(-1.7f, -0.72f)
                    )
                    .Bind(out var burst),
                new Image("hud/ring") { Blend = Blend.Additive, Resolution = 0.5f }
                    .Sized(900)
                    .Bind(out var wave),
                word.Rotated(4)
            );
        // The shake moves the whole banner and dies out in 0.22. Burst and flash start 0.02 early,
        // so that they are already visible at the hit.
        clip.Alpha(banner, (from, 0), (from + 0.06f, 1), (until - 0.14f, 1), (until, 0))
            .Scale(
                word,
                (from, SlamScale),
                (impact, 0.9f, Ease.InQuad),
                (impact + 0.14f, 1),
                (until - 0.14f, 1.07f),
                (until, 1.6f)
            )
            .Y(
                banner,
                (impact, 0),
                (impact + 0.04f, -14),
                (impact + 0.1f, 9),
                (impact + 0.16f, -4),
                (impact + 0.22f, 0)
            )
            .Scale(burst, (impact - 0.02f, 0), (impact + 0.16f, 0.96f, Ease.OutBack), (until, 1))
            .Alpha(flash, (impact - 0.02f, 0), (impact, 1), (until, 0.2f, Ease.OutCubic))
            .Scale(wave, (impact, 0), (impact + 0.4f, 1.25f, Ease.OutCubic))
            .Alpha(wave, (impact, 0.9f), (impact + 0.35f, 0, Ease.OutQuad));
        return banner;
    }

    /// <summary>
    /// Y points up in node space, so the negative gravity pulls the sparks down.
    /// </summary>
    private static Particles Sparks(Color color, int burst) =>
        new Particles
        {
            Burst = burst,
            Rate = 14,
            Life = (0.6f, 1.4f),
            Speed = (120, 520),
            StartSize = (10, 26),
            Drag = 2,
            Gravity = new Vector2(0, -160),
            StartColor = color.Lighter(0.5f),
        }.Sized(560, 60);
}
