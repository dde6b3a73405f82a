/*
 * Draws a reward as a card whose whole layout is worked out from its width. The constructor fixes
 * the sizes and builds the parts once; Show may then be called repeatedly to swap the sprites,
 * texts and badges for another reward. Fragments and other rewards use separate picture nodes, of
 * which Show leaves one active. Narrow cards take a shorter form without name plate or rank badge.
 */
namespace Quorvex.Game.Economy;

/// <summary>The front of a reward's card: its picture, amount and name on the colour of its rank or kind.</summary>
public class RewardFace : Image
{
    /// <summary>A card's height for each unit of its width.</summary>
    public const float Proportion = 1.4f;

    /// <summary>Below this width a card has no room for a name, and shows the icon for the picture.</summary>
    private const float SmallWidth = 120;

    /// <summary>
    /// Fixed for the card's life, as the sizes chosen in the constructor depend on it.
    /// </summary>
    private readonly bool isSmall;
    /// <summary>
    /// Holds fragment pictures: at 1.25 times the card's width and standing near the bottom edge,
    /// it is cropped by the window.
    /// </summary>
    private readonly Image imgIcon;
    private readonly Image imgIconFrag;
    private readonly Image plate;
    private readonly RankBadge rank;
    private readonly Label txtName;

    public RewardFace(float width)
    {
        isSmall = width < SmallWidth;
        var height = width * (isSmall ? 1.15f : Proportion);
        // A width of 290 gives a height of 406, a rim capped at 7 and a plate of 49.3, which
        // leaves a window of 276 by 342.7. A width of 96 counts as small: the height is 110.4, the
        // rim rises to 3.5 and the plate is 0, so the window takes 89 by 103.4.
        var (rim, plateHeight) = (Math.Clamp(width * 0.035f, 3.5f, 7), isSmall ? 0 : MathF.Max(24, width * 0.17f));
        var window = new Vector2(width - 2 * rim, height - plateHeight - 2 * rim);
        this.Sized(width, height)
            .With(
                new Node { ClipsChildren = true, Size = window }
                    .Pivoted(Anchor.Top)
                    .At(Anchor.Top, 0, -rim)
                    .With(
                        Kit.Icon((Sprite?)null, width * 0.84f).At(0, width * 0.07f).Bind(out imgMoney),
                        Kit.Icon((Sprite?)null, width * 1.25f)
                            .Pivoted(Anchor.Bottom)
                            .At(Anchor.Bottom, 0, -width * 0.04f)
                            .Bind(out imgIcon),
                        new Image(Shapes.Fade)
                            .Colored(Theme.Ink.WithAlpha(0.85f))
                            .Band(Anchor.Bottom, width * 0.17f, width * 0.34f)
                            .Rotated(180)
                    ),
                new Image()
                    .Sized(width - rim, plateHeight + rim)
                    .At(Anchor.Bottom, 0, plateHeight / 2 + rim)
                    .Bind(out plate)
                    .With(
                        Kit.Label(
                                Theme.Heading with
                                {
                                    Size = MathF.Round(plateHeight * 0.6f),
                                },
                                width - 22,
                                plateHeight * 0.8f
                            )
                            .At(0, 2)
                            .Bind(out txtName)
                    ),
                Kit.Label(
                        Theme.Title with
                        {
                            Size = MathF.Round(MathF.Max(24, width * 0.19f)),
                        },
                        width - 20,
                        MathF.Max(30, width * 0.24f)
                    )
                    .At(Anchor.Bottom, 0, plateHeight + width * 0.17f)
                    .Bind(out txtValue),
                new RankBadge(width * 0.34f).At(Anchor.TopLeft, width * 0.1f, -width * 0.1f).Bind(out rank),
                Kit.Icon("icons/fragment", width * 0.24f)
                    .At(Anchor.TopRight, -width * 0.09f, -width * 0.09f)
                    .Bind(out imgIconFrag)
            );
    }

    /// <summary>
    /// Holds the picture of any reward other than fragments, money or not.
    /// </summary>
    public readonly Image imgMoney;
    public readonly Label txtValue;

    /// <summary>What the card shows now.</summary>
    public Reward Shown { get; private set; }

    /// <param name="name">What the card says the reward is for, in place of the reward's own name.</param>
    public void Show(Reward reward, string? name = null)
    {
        Shown = reward;
        (Sprite, plate.Sprite) = (Shapes.Card(reward.Color), Shapes.Tile(Tone.Of(reward.Color.Darker(0.15f))));
        imgIcon.Active = imgIconFrag.Active = reward.IsFragment;
        imgMoney.Active = !reward.IsFragment;
        (reward.IsFragment ? imgIcon : imgMoney).Sprite = isSmall ? reward.Icon : reward.Picture;
        plate.Active = !isSmall;
        // Stops a tween still running on the amount before the new text is set.
        txtValue.KillTweens();
        (txtValue.Text, txtName.Text) = ("x" + reward.Amount, name ?? reward.Name);
        // Hidden for a reward without a rank, so the previous reward's rank can't remain on view.
        rank.Active = reward.Rank is not null && !isSmall;
        if (reward.Rank is { } known)
            rank.Show(known);
    }
}
