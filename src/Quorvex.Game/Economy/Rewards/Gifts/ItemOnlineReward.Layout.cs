/*
 * Builds one gift tile with its ready, waiting and claimed looks layered in the same space. The
 * constructor fills in only what stays fixed, and binds the rest to fields so that the tile can be
 * changed later without rebuilding it.
 */
namespace Quorvex.Game.Economy;

public sealed partial class ItemOnlineReward
{
    private readonly Image imageBG;
    private readonly Image imgArrow;
    /// <summary>
    /// Starts with no sprite and zero size, so it shows nothing until it is given both.
    /// </summary>
    private readonly Image imgReward;
    private readonly Image imgClock;
    private readonly Label txtValue;
    private readonly Label txtTimer;
    private readonly Node objCollect;
    private readonly Node objTimer;
    private readonly Node objDone;
    /// <summary>
    /// The sway of the clock icon, kept in a field so that it can be controlled apart from the
    /// icon.
    /// </summary>
    private readonly Motion ticking;

    public ItemOnlineReward(Gift gift, int position, bool isVideo)
    {
        this.gift = gift;
        // The whole tile takes the click, and position is captured so that the handler knows which
        // gift was pressed.
        OnClick = isVideo ? () => OnCollectVideo(position) : () => OnCollect(position);
        // Only a picture of a button: it has no handler and is added through AsPicture, leaving
        // the press to the tile's own OnClick.
        var collect = isVideo
            ? Kit.Button("Gifts.Watch", Tone.Blue, 142, 44, null, "icons/video")
            : Kit.Button("Chest.Collect", Tone.Green, 142, 44, null);
        // Positions count from zero but names from one, so position 0 becomes "Video gift 1" or
        // "Online gift 1".
        this.Named($"{(isVideo ? "Video" : "Online")} gift {position + 1}")
            .Sized(152, 200)
            .With(
                new Image().Stretched().Bind(out imageBG),
                Kit.Icon("icons/arrow-right", 30).At(Anchor.Left, -15, 0).Bind(out imgArrow),
                new Node()
                    .Stretched()
                    .Bind(out objCollect)
                    .With(
                        GiftKit.Ready(),
                        Kit.Shine(Theme.Gold, 210).At(0, 34),
                        collect.AsPicture().At(Anchor.Bottom, 0, 30)
                    ),
                Kit.Icon((Sprite?)null, 0).At(0, 34).Bind(out imgReward),
                Kit.Label(Theme.Heading, 130, 28).At(0, -28).Bind(out txtValue),
                Kit.Shape(Shapes.Pill(Theme.Well), 124, 34)
                    .At(Anchor.Bottom, 0, 29)
                    .Bind(out objTimer)
                    .With(
                        Kit.Icon((Sprite?)null, 34)
                            .At(Anchor.Left, 18, 1)
                            .With(Motion.Sway(12, 1).Bind(out ticking))
                            .Bind(out imgClock),
                        Kit.Label(Theme.Number, 76, 26).At(16, 0).Bind(out txtTimer)
                    ),
                GiftKit
                    .Taken(76, 30)
                    .Bind(out objDone)
                    .With(Kit.Text("Common.Claimed", Theme.Tag, 130, 22).Colored(Theme.Gain).At(Anchor.Bottom, 0, 29))
            );
    }
}
