/*
 * Draws a chapter as a card in a carousel and reports taps on it through the callback it was built
 * with. Its owner calls either ShowLock or Show to set the locked or open look, and sets IsCentred
 * and IsHeldUp as the carousel moves or the guide runs. Update turns those flags into the
 * highlight and the size, so a change to them appears gradually and needs no further call.
 */
namespace Quorvex.Game.Screens;

/// <summary>One chapter's card: its land, its boss, and how many of its levels are open.</summary>
public sealed class MapScrollItem : Button
{
    /// <summary>
    /// The resting scale of a card that is neither centred nor held up; it is also the scale a card
    /// is built with, so it doesn't shrink on its first frames.
    /// </summary>
    private const float AsideScale = 0.88f;
    private static readonly Color colorLocked = Color.Hex(0x57507f);

    /// <summary>
    /// Everything visible hangs under this node, and only it is scaled. The card itself keeps its
    /// 310 by 450 size, so its neighbours in the row don't shift as it grows.
    /// </summary>
    private readonly Node look;
    private readonly Node imgIcon;
    private readonly Image imgBoss;
    private readonly Bar imgInfo;
    private readonly Node objSelect;
    private readonly Node objLock;

    public MapScrollItem(int chapter, Action<MapScrollItem> onClick)
    {
        (mapId, OnClick) = (chapter, () => onClick(this));
        this.Named($"Chapter {chapter + 1}")
            .Sized(310, 450)
            .With(
                new Node()
                    .Stretched()
                    .Scaled(AsideScale)
                    .Bind(out look)
                    .With(
                        new Image(Shapes.Highlight(Theme.Gold, 18))
                            .Stretched(-3)
                            .With(Motion.Blink())
                            .Bind(out objSelect),
                        new Image(Shapes.Card(Theme.Violet)).Stretched(),
                        new Node { ClipsChildren = true }
                            .Sized(288, 330)
                            .At(0, 49)
                            .Bind(out imgIcon)
                            .With(
                                new Image(Campaign.Picture(chapter)).Stretched(),
                                new Image(Campaign.BossPortrait(chapter)) { FlipX = true }
                                    .Sized(216, 270)
                                    .At(Anchor.Bottom, 34, 135)
                                    .Bind(out imgBoss),
                                new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 30, 60).Scaled(1, -1)
                            ),
                        Kit.Shape(Shapes.Round(Tone.Red), 64, 64)
                            .At(Anchor.TopLeft, 24, -22)
                            .With(Kit.Label(Theme.Caption, 46, 40, $"{chapter + 1}").At(0, 3)),
                        Kit.Text(Campaign.NameKey(chapter), Theme.Heading, 276, 34).At(0, -141),
                        new Bar(Tone.Gold, 240, 28).At(0, -186).Bind(out imgInfo),
                        Kit.Icon("icons/lock", 54).At(0, -186).Bind(out objLock)
                    )
            );
    }

    public int mapId { get; }
    public bool isLocked { get; private set; }
    public bool IsCentred { get; set; }

    /// <summary>Larger than all others, for the guide.</summary>
    public bool IsHeldUp { get; set; }

    /// <summary>
    /// The lock and the progress bar share one spot at the foot of the card, so this method and
    /// Show each turn one on and the other off.
    /// </summary>
    public void ShowLock()
    {
        (isLocked, objLock.Active, imgInfo.Active) = (true, true, false);
        (imgIcon.Tint, imgBoss.Color) = (colorLocked.Lighter(0.25f), Theme.Ink);
    }

    public void Show(int openLevels)
    {
        (isLocked, objLock.Active, imgInfo.Active) = (false, false, true);
        // Undoes the dark tints of ShowLock, which would otherwise stay on a card that opens
        // later.
        imgIcon.Tint = imgBoss.Color = Color.White;
        imgInfo.Show(openLevels, Story.LevelsPerChapter);
    }

    protected override void Update()
    {
        // Set anew on each update, so a value given to it elsewhere would not last. A locked card
        // gets no highlight even when centred, though it still grows.
        objSelect.Active = IsCentred && !isLocked;
        // Each update closes a fifth of the gap to the target: from 0.88 towards 1.05 the scale
        // goes to 0.914, then about 0.941. Being held up wins over being centred.
        look.Scale = Vector2.Lerp(
            look.Scale,
            new Vector2(
                IsHeldUp ? 1.1f
                : IsCentred ? 1.05f
                : AsideScale
            ),
            0.2f
        );
    }
}

/// <summary>The carousel of chapter cards.</summary>
public sealed class MapScroll(LayoutGroup cards) : SnapScrollView(cards);

/// <summary>Passes on the event that ends a clip of the chapter screen.</summary>
public sealed class AnimationSelectMap(Action? eventComplete) : Component
{
    public void AnimationMapComplete() => eventComplete?.Invoke();
}
