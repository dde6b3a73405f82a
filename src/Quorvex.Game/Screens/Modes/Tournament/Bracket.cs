namespace Quorvex.Game.Screens;

/// <summary>One round's slots, in slot order.</summary>
public sealed record TounamentRoundUI(TounamentNode[] nodes);

/// <summary>The sixteen teams in two wings that close in on the middle, and the roads between their slots.</summary>
public sealed class Bracket : Node
{
    private const int Teams = 16;
    private static readonly Vector2 mostRoom = new(1640, 1120);

    /// <summary>How far out each round stands, as a share of half the width.</summary>
    private static readonly float[] columns = [0.83f, 0.578f, 0.44f, 0.29f];

    public Bracket()
    {
        tounaments = [.. columns.Select((_, round) => Round(round))];
        var slots = tounaments.SelectMany(round => round.nodes).ToList();

        // Backwards, so that the player's road lies on top where two roads meet.
        slots.Reverse();
        this.With(slots.Select(slot => slot.track)).With(slots.Select(slot => slot.imgLine)).With(slots);
    }

    public TounamentRoundUI[] tounaments { get; }

    public void Show(TournamentData data, Sprite playerPicture)
    {
        foreach (var (round, widgets) in tounaments.Index())
        foreach (var (slot, widget) in widgets.nodes.Index())
        {
            var team = data.rounds[round].nodes[slot];
            if (round > data.roundCurrent)
                widget.OnShowLocked();
            else
                widget.OnShowUnlocked(playerPicture, team);
            widget.ShowFate(
                isOut: round < data.roundCurrent && !team.isWin,
                fightsNext: round == data.roundCurrent && slot < 2
            );
            widget.track.Show(
                team.isUser && round >= data.roundCurrent ? BracketLine.Look.Ahead : BracketLine.Look.Unwalked
            );
        }
    }

    /// <summary>Springs the slots in one after another, which also spreads the baking of the portraits.</summary>
    public void Deal()
    {
        foreach (var (round, widgets) in tounaments.Index())
        foreach (var (slot, widget) in widgets.nodes.Index())
        {
            var delay = 0.05f + 0.13f * round + 0.025f * slot;
            widget.KillTweens();
            widget.Faded(0).FadeTo(1, 0.1f).After(delay).Unscaled();
            widget.Scaled(0.4f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(delay).Unscaled();
        }
    }

    public void Spread(Vector2 room)
    {
        room = Vector2.Min(room, mostRoom);
        foreach (var (round, widgets) in tounaments.Index())
        foreach (var (slot, widget) in widgets.nodes.Index())
        {
            var from = widget.Position = Place(round, slot, room);
            var to = round + 1 < columns.Length ? Place(round + 1, slot / 2, room) : Vector2.Zero;

            // First-round pairs stand too close to join between them, so they join on the way.
            var bend = round == 0 ? (from.X + to.X) / 2 - MathF.Sign(from.X) * 30 : from.X;
            widget.track.Route(from, bend, to);
            widget.imgLine.Route(from, bend, to);
        }
    }

    protected override void OnEnable() => Deal();

    private static TounamentRoundUI Round(int round)
    {
        var slots = Teams >> round;
        return new([
            .. Enumerable
                .Range(0, slots)
                .Select(slot => new TounamentNode((ETounamentRound)round, isMirrored: slot >= slots / 2)),
        ]);
    }

    private static Vector2 Place(int round, int slot, Vector2 room)
    {
        var rows = Teams / 2 >> round;
        var (wing, row) = Math.DivRem(slot, rows);
        var height = room.Y - 16;
        var towardRival = round == 0 ? (row % 2 * 2 - 1) * height * 0.007f : 0;
        return new Vector2(
            (wing * 2 - 1) * columns[round] * room.X / 2,
            height * (0.5f - (row + 0.5f) / rows) + towardRival
        );
    }
}
