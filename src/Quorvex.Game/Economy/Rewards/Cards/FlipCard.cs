/*
 * Shows a card that lies face down and opens with light in the color of its reward. LayFaceDown
 * stores the reward and resets the pose, then TurnOver plays one of three clips. Each clip fires
 * one event at the moment the card is thinnest, where HandleEvent swaps back for face and calls
 * OnTurned, the hook for subclasses.
 */
namespace Quorvex.Game.Economy;

/// <summary>A reward's card that turns over in a flash of light.</summary>
public class FlipCard : Node
{
    /// <summary>The event of every opening clip at the moment the card stands on its edge.</summary>
    private const string open_card = "footstep";

    /// <summary>
    /// Holds the back, the face and the flash, so they fly and squash as one; the aura, the ring
    /// and the glints lie outside and keep their shape.
    /// </summary>
    private readonly Node body;
    private readonly Image back;
    private readonly Image flash;
    private readonly Node aura;
    private readonly Image rays;
    private readonly Image glow;
    private readonly Image ring;
    private readonly Particles glints;
    private readonly ClipPlayer anim;

    /// <param name="lightSize">How far the beams behind the turned card reach, in card widths.</param>
    public FlipCard(float width, float lightSize = 3.2f)
    {
        // The size has to be set first, because the children and the clips read Size while they
        // are built.
        this.Sized(width, width * RewardFace.Proportion)
            .With(
                new Node()
                    .Hidden()
                    .Bind(out aura)
                    .With(
                        new Image(Shapes.Rays) { Blend = Blend.Additive }
                            .Sized(width * lightSize)
                            .With(Motion.Spin(-18))
                            .Bind(out rays),
                        Kit.Glow(Color.White, width * lightSize * 0.8f).Bind(out glow),
                        Motion.PopIn()
                    ),
                new Image(Shapes.Highlight(Color.White)) { Blend = Blend.Additive, Size = Size }
                    .Faded(0)
                    .Bind(out ring),
                new Node()
                    .Bind(out body)
                    .With(
                        new Image("store/card-back") { Size = Size }.Bind(out back),
                        new RewardFace(width).Hidden().Bind(out Face),
                        new Image(Shapes.Bubble) { Blend = Blend.Additive, Size = Size }
                            .Faded(0)
                            .Bind(out flash)
                    ),
                Kit.Glints(Theme.Gold, width * 0.7f, 24).Bind(out glints),
                new ClipPlayer(Opening(Turn.InPlace, 0.12f), Opening(Turn.Dealt, 0.45f), Rare()).Bind(out anim)
            );
        anim.ClipEvent += _ => HandleEvent();
    }

    /// <summary>
    /// The names double as clip names through ToString, so each value needs a clip built for it in
    /// the constructor.
    /// </summary>
    public enum Turn
    {
        InPlace,

        /// <summary>Flies in first.</summary>
        Dealt,

        /// <summary>Flies in, and trembles with light before it turns.</summary>
        Rare,
    }

    public readonly RewardFace Face;

    public Reward Reward { get; private set; }
    public bool IsFaceUp => Face.Active;

    public void LayFaceDown(Reward reward)
    {
        Reward = reward;
        Face.Show(reward);
        // Stopped before the reset, or a clip still running could move the card again and turn the
        // new reward face up.
        anim.Stop();
        (back.Active, Face.Active, aura.Active, flash.Alpha, ring.Alpha) = (true, false, false, 0, 0);
        (body.Scale, body.Position, body.Rotation) = (Vector2.One, Vector2.Zero, 0);
        (rays.Color, glow.Color, glints.StartColor) = (
            reward.Color.WithAlpha(0.7f),
            reward.Color.WithAlpha(0.75f),
            reward.Color.Lighter(0.5f)
        );
    }

    public void TurnOver(Turn turn) => anim.Play(turn.ToString());

    /// <summary>Marks that the reward on a turned card has grown.</summary>
    public void Raise(int amount)
    {
        // Only the number on the face changes and Reward keeps its amount: for a reward of 5, a
        // call with 10 counts from 5 to 10.
        Face.txtValue.CountUp(Reward.Amount, amount, "x");
        glints.Play();
    }

    /// <summary>
    /// Runs in the middle of the clip, with the face already showing.
    /// </summary>
    protected virtual void OnTurned() { }

    private void HandleEvent()
    {
        (back.Active, Face.Active, aura.Active) = (false, true, true);
        glints.Play();
        OnTurned();
    }

    /// <summary>
    /// The edge is the time in seconds at which the card is thinnest. The squeeze begins 0.12 s
    /// earlier, so 0.12 is the least that fits, as InPlace uses; Dealt's 0.45 starts it at 0.33 s,
    /// just after the flight ends at 0.3 s.
    /// </summary>
    private Clip Opening(Turn turn, float edge)
    {
        var clip = new Clip(turn.ToString()).Event(edge, open_card);
        if (turn != Turn.InPlace)
            clip.Y(body, (0, -Size.Y * 1.3f), (0.3f, 0, Ease.OutBack))
                .Rotation(body, (0, 24), (0.3f, 0, Ease.OutCubic));
        // The width shrinks to 0.02 at the event, which hides the swap of back and face, then
        // overshoots to 1.14 and settles at 1.
        return clip.Track(
                x => body.Scale.X = x,
                (edge - 0.12f, 1),
                (edge, 0.02f, Ease.InQuad),
                (edge + 0.14f, 1.14f, Ease.OutQuad),
                (edge + 0.36f, 1)
            )
            .Track(y => body.Scale.Y = y, (edge - 0.12f, 1), (edge, 1.14f), (edge + 0.14f, 1.14f), (edge + 0.36f, 1))
            .Alpha(flash, (edge - 0.12f, 0), (edge, 1), (edge + 0.36f, 0))
            .Alpha(ring, (edge, 0), (edge + 0.05f, 1), (edge + 0.5f, 0))
            .Scale(ring, (edge, 1), (edge + 0.5f, 1.7f, Ease.OutCubic));
    }

    /// <summary>
    /// The trembling fits between the flight's end at 0.3 s and the turn at 1.05 s. Its swings grow
    /// from 3 to 11 while the gaps shrink from 0.1 to 0.04 s, and it returns to 0 so that the card
    /// turns in its place.
    /// </summary>
    private Clip Rare() =>
        Opening(Turn.Rare, 1.05f)
            .X(
                body,
                (0.35f, 0),
                (0.45f, -3),
                (0.54f, 4),
                (0.62f, -6),
                (0.69f, 7),
                (0.75f, -9),
                (0.8f, 10),
                (0.85f, -11),
                (0.9f, 11),
                (0.94f, 0)
            )
            .Alpha(flash, (0.35f, 0), (1.05f, 1, Ease.InQuad), (1.45f, 0));
}
