/*
 * Plays a flare of light over the hero and tells its owner of two moments, the peak and the end.
 * Play starts one of two flares and queues a common fade behind it. The clips raise named events,
 * and the handler turns these into sparks and onPeak, or into onEnd.
 */
namespace Quorvex.Game.Screens;

/// <summary>The pillar of light in which a hero is unlocked or gains a level. Its origin is between the hero's feet.</summary>
public sealed class UpgradeEffect : Node
{
    /// <summary>
    /// Callers pass these names to Play, and the clips below are registered under the same ones.
    /// </summary>
    public const string LevelUp = "update";
    public const string Unlock = "uprank";
    private const string End = "end";
    private const string Peak = "peak";

    private readonly Node light;
    private readonly ClipPlayer player;

    public UpgradeEffect(Action onPeak, Action onEnd)
    {
        this.With(
            new Node()
                .Faded(0)
                .Bind(out light)
                .With(
                    Kit.Glow(Color.White, 0).Sized(420, 1100).At(0, 200).Bind(out var pillar),
                    new Image(Shapes.Rays) { Blend = Blend.Additive }
                        .Sized(760)
                        .At(0, 190)
                        .With(Motion.Spin(60))
                        .Bind(out var rays),
                    Kit.Shape(Shapes.Highlight(Color.White, 150), 300, 300).Bind(out var ring)
                ),
            new Particles
            {
                Burst = 26,
                Life = (0.4f, 0.8f),
                Speed = (380, 820),
                Direction = 90,
                StartSize = (8, 16),
                Streak = 7,
                StartColor = Theme.Gold,
                Unscaled = true,
                PlayOnEnable = false,
            }
                .Sized(320, 30)
                .Bind(out var streaks),
            Kit.Glints(Theme.Gold, 190, 30).At(0, 190).Bind(out var glints)
        );

        // Both flares share one shape and differ in when they peak and how wide they grow. LevelUp
        // peaks at 0.1 and settles at 0.3, Unlock at 0.5 and 0.7. Each leaves the light at 0.6,
        // where the End clip takes over, so the fade begins without a jump.
        Clip Flare(string name, float peak, float size) =>
            new Clip(name)
                .Alpha(light, (0, 0), (peak, 0.9f), (peak + 0.2f, 0.6f))
                .Track(width => pillar.Scale.X = width, (0, 0.2f), (peak, size), (peak + 0.2f, 0.5f))
                .Scale(rays, (0, 0.2f), (peak + 0.2f, size, Ease.OutCubic))
                .Track(radius => ring.Scaled(radius, radius * 0.2f), (0, 0.3f), (peak + 0.2f, 1.3f))
                .Event(peak, Peak);

        player = Add(
            new ClipPlayer(
                Flare(LevelUp, 0.1f, 0.8f),
                Flare(Unlock, 0.5f, 1.25f),
                new Clip(End).Alpha(light, (0, 0.6f), (0.2f, 0)).Event(0.2f, End)
            )
        );
        // Only two event names exist, so whatever is not End is the peak.
        player.ClipEvent += name =>
        {
            if (name == End)
            {
                onEnd();
                return;
            }
            streaks.Play();
            glints.Play();
            onPeak();
        };
    }

    public void Play(string clip, Color color)
    {
        light.Tint = color.Lighter(0.45f);
        player.Play(clip);
        // The fade raises the event behind onEnd, so without it the owner would never hear that
        // the effect is over.
        player.Queue(End);
    }

    public void Reset()
    {
        player.Stop();
        // Stopping may leave the light half lit, so it is put out by hand.
        light.Alpha = 0;
    }
}
