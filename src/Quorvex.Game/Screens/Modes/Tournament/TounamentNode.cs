/*
 * Draws one team's place in the bracket as a card with a portrait, and in the first round with a
 * name plate beside it. The constructor builds the widgets for all states; OnShowUnlocked or
 * OnShowLocked then picks the contents, and ShowFate sets the dimming and the ring. The node also
 * owns two roads, track and imgLine, but doesn't add them to itself: Bracket puts them in the tree
 * and routes them.
 */
namespace Quorvex.Game.Screens;

/// <summary>A slot of the bracket: the leader of the team in it, by name too in the first round.</summary>
public sealed class TounamentNode : Node
{
    /// <summary>The same in every round, so that each portrait is baked once.</summary>
    public const float PortraitSize = 64;

    /// <summary>The player's colour, as on the next match's plate; gold is left to the fight button.</summary>
    private static readonly Color playerColor = Theme.Sky;

    /// <summary>
    /// Indexed by the round's number, so each round needs an entry.
    /// </summary>
    private static readonly string[] icon_default = ["icons/swords", "icons/swords", "icons/medal", "icons/crown"];

    private readonly Node card;
    private readonly Image imgBg;
    private readonly Image imgIcon;
    private readonly Image imgPlayer;
    private readonly Image imgLocked;
    private readonly Image plate;
    private readonly Label txtName;
    private readonly Image ring;

    /// <param name="isMirrored">For the right wing, whose fighters look to the left.</param>
    public TounamentNode(ETounamentRound eround, bool isMirrored)
    {
        var isNamed = eround == ETounamentRound.Round_1_16;
        // The side grows by 6 a round, from 68 for round number 0 to 86 for 3. The portrait keeps
        // its own size and is scaled to fit instead, in the last case by (86 - 4) / 64, or about
        // 1.28.
        var (side, flip) = (PortraitSize + 4 + 6 * (int)eround, isMirrored ? -1 : 1);
        var zoom = (side - 4) / PortraitSize;
        // With a side of 68 the named form fills its 188 exactly: the portrait's card covers -94
        // to -26 and the plate, partly beneath it, -56 to 94. A flip of -1 swaps the two sides and
        // mirrors the rival's portrait, but not the player's picture, which is scaled by zoom
        // alone.
        this.Sized(isNamed ? 188 : side, side)
            .With(
                new Node()
                    .Stretched()
                    .Bind(out card)
                    .With(
                        Kit.Shape(Shapes.Row, 150, side - 14)
                            .At(flip * 19, 0)
                            .Bind(out plate)
                            .With(
                                Kit.Paragraph(null, 108, 44, Theme.Tag with { Size = 18 })
                                    .At(flip * 15, 2)
                                    .Bind(out txtName)
                            ),
                        new Image()
                            .Sized(side)
                            .At(isNamed ? flip * -60 : 0, 0)
                            .Bind(out imgBg)
                            .With(
                                Kit.Icon(icon_default[(int)eround], side * 0.55f).Faded(0.4f).Bind(out imgLocked),
                                new Node { ClipsChildren = true }
                                    .Sized(side - 6)
                                    .With(
                                        new Image { Resolution = 1.3f }
                                            .Sized(PortraitSize)
                                            .Scaled(flip * zoom, zoom)
                                            .Bind(out imgIcon),
                                        new Image { Resolution = 1.3f }
                                            .Sized(104, 130)
                                            .Scaled(zoom)
                                            .At(0, -20 * zoom)
                                            .Bind(out imgPlayer)
                                    ),
                                new Image().Stretched(-1).With(Motion.Blink()).Hidden().Bind(out ring)
                            )
                    )
            );
        // The plate is built in every round, but shown only where the node is wide enough for it.
        plate.Active = isNamed;
        imgLocked.Gray = true;
    }

    /// <summary>The road to the next round. The bracket lays it under all slots, as it does <see cref="imgLine"/>.</summary>
    public BracketLine track { get; } = new();

    /// <summary>The same road, lit once the team has won.</summary>
    public BracketLine imgLine { get; } = new();

    public void OnShowUnlocked(Sprite sprite_player, TournamentNodeData nodeData)
    {
        // There are three cases: the player, a rival with an id of 0 or more, and a slot with no
        // team yet, whose id is negative. The last gets no picture, a plain card and an empty
        // name.
        var (isUser, isRival) = (nodeData.isUser, !nodeData.isUser && nodeData.CharId >= 0);
        (imgPlayer.Active, imgIcon.Active, imgLocked.Active) = (isUser, isRival, false);
        imgPlayer.Sprite = sprite_player;
        imgIcon.Sprite = isRival ? GameManager.I.spriteChars[nodeData.CharId] : null;
        // The same id indexes the sprites and the fighter records, so both lists must keep the
        // same order.
        var rival = isRival ? ConfigDataManager.configFighterNPC.records[nodeData.CharId] : null;
        imgBg.Sprite = Shapes.Card(
            isUser ? playerColor
            : rival is null ? Theme.PanelLight
            : Theme.Rank((int)rival.rank)
        );
        plate.Sprite = Shapes.Tile(isUser ? Tone.Of(playerColor) : Tone.Dark);
        txtName.Text = isUser ? Loc.Get("Tournament.You").ToUpperInvariant() : rival?.name_show ?? "";
        // Sets only the ring's look; whether it shows is up to ShowFate.
        ring.Sprite = Shapes.Highlight(isUser ? Theme.Energy : Theme.Danger, 10);
        imgLine.Active = nodeData.isWin;
        imgLine.Show(isUser ? BracketLine.Look.PlayerWon : BracketLine.Look.RivalWon);
    }

    public void OnShowLocked()
    {
        // The lit road goes off as well, so that none is left over from an earlier showing.
        imgPlayer.Active = imgIcon.Active = imgLine.Active = false;
        (imgLocked.Active, imgBg.Sprite) = (true, Shapes.Card(Theme.PanelLight));
    }

    /// <summary>
    /// The tint goes on the inner card and not on the node, whose own fade and scale are animated
    /// by Bracket.Deal. The roads lie outside the card and keep their colours.
    /// </summary>
    public void ShowFate(bool isOut, bool fightsNext) =>
        (card.Tint, ring.Active) = (isOut ? Theme.Muted.Darker(0.36f) : Color.White, fightsNext);
}
