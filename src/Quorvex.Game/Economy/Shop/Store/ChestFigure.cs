/*
 * Animates a chest by switching between four named clips on one ClipPlayer. Enabling the node
 * plays the appearing, and Open plays the opening with a burst of glints. Once neither is current,
 * Update keeps the loop that matches CanOpen running. Each start goes through Play, which first
 * puts the body and the lid back to rest.
 */
namespace Quorvex.Game.Economy;

/// <summary>A chest that drops in, rattles while it can be opened, and bursts open. It stands on the node's origin.</summary>
public sealed class ChestFigure : Node
{
    private const float Side = 270;
    private const string AppearClip = "appear";
    private const string OpenClip = "open";
    private const string ReadyClip = "ready";
    private const string LockedClip = "locked";

    private readonly Node body;
    private readonly Image closed;
    private readonly Image opened;
    private readonly Node light;
    private readonly Particles glints;
    private readonly ClipPlayer player;

    public ChestFigure(string picture, Color color)
    {
        // Light and shadow stay outside the body, so they keep their place while the chest hops,
        // tilts and squashes.
        this.With(
            Kit.Shine(color, 520).At(0, Side / 2).Bind(out light),
            new Image(Art.Glow).Colored(Theme.Ink).Sized(Side * 1.3f, 56).At(0, 4),
            new Node()
                .Bind(out body)
                .With(
                    Kit.Icon(picture, Side).At(0, Side * 0.44f).Bind(out closed),
                    Kit.Icon(picture + "-open", Side).At(0, Side * 0.44f).Hidden().Bind(out opened)
                ),
            Kit.Glints(color, 150, 34).At(0, Side / 2).Bind(out glints)
        );
        // Built after the nodes, because the clips take body and light as they are at this moment.
        player = Add(new ClipPlayer(Appearing(), Opening(), Rattling(), Resting()));
    }

    /// <summary>
    /// True only while the opening clip holds the lid up, from about 0.09 to 1.41 seconds into it.
    /// </summary>
    public bool IsOpen => opened.Active;

    /// <summary>Chooses the loop that follows the appearing and the opening.</summary>
    public bool CanOpen { get; set; }

    public void Open()
    {
        Play(OpenClip);
        glints.Play();
    }

    protected override void OnEnable() => Play(AppearClip);

    protected override void Update()
    {
        var idle = CanOpen ? ReadyClip : LockedClip;
        // Appearing and opening may finish undisturbed, but a change of CanOpen during a loop
        // switches to the other loop at once.
        if (player.CurrentClip is not (AppearClip or OpenClip) && player.CurrentClip != idle)
            Play(idle);
    }

    private void Play(string clip)
    {
        (body.Y, body.Rotation, body.Scale) = (0, 0, Vector2.One);
        ShowLid(0);
        player.Play(clip);
    }

    /// <summary>
    /// Turns a track's number into a switch: above 0.5 the open picture shows, otherwise the closed
    /// one, never both.
    /// </summary>
    private void ShowLid(float openness) => (opened.Active, closed.Active) = (openness > 0.5f, openness <= 0.5f);

    /// <summary>
    /// Width gains what height loses: 0.18 gives a scale of 1.18 by 0.82, and a negative share
    /// stretches the chest upwards.
    /// </summary>
    private void Squash(float share) => body.Scale = new Vector2(1 + share, 1 - share);

    private Clip Appearing() =>
        new Clip(AppearClip)
            .Y(body, (0, 300), (0.28f, 0, Ease.InQuad))
            .Track(Squash, (0.2f, -0.08f), (0.34f, 0.16f), (0.6f, 0, Ease.OutBack))
            .Alpha(light, (0.25f, 0), (0.6f, 0.3f));

    private Clip Opening() =>
        new Clip(OpenClip)
            .Track(ShowLid, (0.08f, 0), (0.1f, 1), (1.4f, 1), (1.42f, 0))
            .Track(Squash, (0, 0), (0.07f, 0.18f), (0.17f, -0.16f), (0.4f, 0, Ease.OutBack))
            .Y(body, (0.07f, 0), (0.2f, 26), (0.36f, 0))
            .Alpha(light, (0, 1), (1.42f, 0.6f));

    /// <summary>
    /// The rattle fills only the middle of the loop. The light's track runs longest, to 2 seconds,
    /// and ends on its starting 0.7 so that the repeat shows no jump.
    /// </summary>
    private Clip Rattling() =>
        new Clip(ReadyClip, loop: true)
            .Rotation(body, (1, 0), (1.08f, 5), (1.18f, -5), (1.28f, 4), (1.38f, -3), (1.48f, 0))
            .Y(body, (1, 0), (1.2f, 16), (1.46f, 0))
            .Track(Squash, (0.7f, 0), (0.98f, 0.06f), (1.15f, -0.04f), (1.5f, 0.05f), (1.7f, 0))
            .Alpha(light, (0, 0.7f), (1.2f, 1), (2, 0.7f));

    private Clip Resting() =>
        new Clip(LockedClip, loop: true)
            .Track(Squash, (0, 0), (1.5f, 0.015f), (3, 0))
            .Alpha(light, (0, 0.25f), (3, 0.25f));
}
