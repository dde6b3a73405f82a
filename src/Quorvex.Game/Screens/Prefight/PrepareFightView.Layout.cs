/*
 * Builds the face-off screen and its two animations. The constructor stacks backdrop, teams, stage
 * label, VS sign, boss sign and flash, then records the entrance clip for the whole scene and two
 * clips for the boss sign. The view's other methods only fill the fighters and start the clips.
 * The clip times are tied to the waits in Effect, so the two have to be changed together.
 */
namespace Quorvex.Game.Screens;

public sealed partial class PrepareFightView
{
    /// <summary>
    /// Index equals team slot. A side of -1 puts the fighters at x -165, -355 and -530, looking
    /// right; a side of 1 mirrors them, looking left.
    /// </summary>
    private readonly CharUI[] p1UIs = Team(side: -1);
    private readonly CharUI[] p2UIs = Team(side: 1);
    private readonly Node objVS;
    private readonly Node skeletonBoss;
    private readonly Label txtStage;
    /// <summary>
    /// Played from Setup at each showing. The boss clips are separate, as they start later and only
    /// on boss levels.
    /// </summary>
    private readonly ClipPlayer entrance;
    private readonly ClipPlayer bossClips;

    public PrepareFightView()
    {
        // Both teams are added in reverse, so the first fighter comes last and is drawn over the
        // two behind. The flash is the last child for the same reason: it has to cover everything.
        this.With(
            Backdrop.Versus().Bind(out var backdrop),
            new Node("Heroes").With(Enumerable.Reverse(p1UIs)).Bind(out var heroes),
            new Node("Enemies").With(Enumerable.Reverse(p2UIs)).Bind(out var enemies),
            Kit.Shape(Shapes.Track, 300, 48)
                .At(Anchor.Bottom, 0, 42)
                .With(Kit.Label(Theme.Caption, 260, 36).Bind(out txtStage)),
            new Node { Tag = "VS" }
                .At(0, 220)
                .Bind(out objVS)
                .With(
                    Kit.Shine(Theme.Gold, 520),
                    Kit.Label(Theme.Banner with { Size = 170, Outline = 0.06f, Shadow = 0.05f }, 400, 240, "VS")
                        .Colored(Theme.Gold)
                        .Rotated(6),
                    Kit.Glints(Theme.Gold, 200, 36).Bind(out var sparks)
                ),
            new Node("Boss")
                .At(0, 215)
                .Hidden()
                .Bind(out skeletonBoss)
                .With(
                    Kit.Shine(Theme.Danger, 620).At(0, 20),
                    Kit.Icon("icons/boss", 170).At(0, 40).Bind(out var skull),
                    Kit.Ribbon("Prefight.Boss", 380).At(0, -62)
                ),
            new Image(Art.Solid) { Blend = Blend.Additive }
                .Stretched()
                .Bind(out var flash)
        );
        // The teams slide in from 900 units out within 0.4 seconds. The VS sign shrinks from 3.5
        // to 0.9 by 0.45, the moment of impact, when the sparks start, the flash rises and the
        // backdrop shakes until 0.7. The sign then grows slowly to 1.12 at 3.5 seconds, which is
        // the 0.5 plus 3 seconds that Effect waits before the battle.
        entrance = Add(
            new ClipPlayer(
                new Clip("Enter")
                    .X(heroes, (0, -900), (0.4f, 0, Ease.OutCubic))
                    .X(enemies, (0, 900), (0.4f, 0, Ease.OutCubic))
                    .Scale(objVS, (0.2f, 3.5f), (0.45f, 0.9f, Ease.InQuad), (0.6f, 1), (3.5f, 1.12f, Ease.Linear))
                    .Alpha(objVS, (0.2f, 0), (0.4f, 1))
                    .Alpha(flash, (0.42f, 0), (0.46f, 0.55f), (0.8f, 0))
                    .Y(backdrop, (0.45f, 0), (0.5f, -10), (0.56f, 7), (0.62f, -4), (0.7f, 0))
                    .Event(0.45f, "impact")
            )
        );
        // The event's name is ignored, which works because the clip raises only "impact". A second
        // event would need a test here.
        entrance.ClipEvent += _ => sparks.Play();
        // The start clip drops the sign in within 0.4 seconds. The idle clip then loops every 0.8
        // seconds with two beats of the skull, peaking at 0.1 and 0.35. Effect plays the first and
        // queues the second by the names used here.
        bossClips = skeletonBoss.Add(
            new ClipPlayer(
                new Clip(bossStart)
                    .Scale(skeletonBoss, (0, 3.5f), (0.22f, 0.88f, Ease.InQuad), (0.4f, 1))
                    .Alpha(skeletonBoss, (0, 0), (0.15f, 1)),
                new Clip(bossIdle, loop: true).Scale(
                    skull,
                    (0, 1),
                    (0.1f, 1.12f),
                    (0.25f, 1),
                    (0.35f, 1.08f),
                    (0.8f, 1)
                )
            )
        );
    }

    // The first fighter stands in front, nearest to the other team.
    private static CharUI[] Team(int side) =>
        [
            new CharUI(285, side > 0).At(side * 165, -215),
            new CharUI(245, side > 0).At(side * 355, -180),
            new CharUI(220, side > 0).At(side * 530, -150),
        ];

    /// <summary>One of the six fighters, on a plate small enough for three in a row.</summary>
    public sealed class CharUI(float height, bool faceLeft) : FighterStand(faceLeft, height, plateWidth: 160);
}
