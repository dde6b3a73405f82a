/*
 * Builds the panel of hero features: a title, a level bar and a grid of buttons, one for each of
 * the Rows features. The buttons hold no data of their own; the other half of the class fills them
 * through SetData and answers their clicks by index.
 */
namespace Quorvex.Game.Screens;

public sealed partial class UnlockStats
{
    public const float IconSize = 52;

    private readonly LevelStats[] levelStats;
    private readonly Bar imgProgress;

    public UnlockStats()
    {
        // Button i stands for feature i. Each lambda keeps its own i, and the array has to exist
        // before the grid below takes it in.
        levelStats =
        [
            .. Enumerable.Range(0, Rows).Select(i => new LevelStats(() => OnBtnFeature(i)).Named($"Feature {i + 1}")),
        ];
        this.With(
            Kit.Text("Feature.Title", Theme.Number, 280, 26).Colored(Theme.Gold).At(0, 92),
            new Bar(Tone.Violet, 296, 22).At(0, 63).Bind(out imgProgress),
            LayoutGroup.Grid(3, 7, 7).At(0, -32).With(levelStats)
        );
    }

    /// <summary>It covers the whole screen, so the roster gives it its place.</summary>
    public GainPopup objFeatureUnlock { get; } = new("Feature.New");

    /// <summary>One feature: the level it needs, or what it gives.</summary>
    private sealed class LevelStats : Button
    {
        private readonly Image imgBG;
        private readonly Image imgIcon;
        private readonly Label txtDesc;
        private readonly Node objLock;
        private readonly Node objUnlock;

        public LevelStats(Action onClick)
            : base(onClick) =>
            this.Sized(95, 72)
                .With(
                    new Image().Stretched().Bind(out imgBG),
                    Kit.Icon((Sprite?)null, IconSize).Bind(out imgIcon),
                    Kit.Label(Theme.Tag with { Size = 18 }, 82, 60).Bind(out txtDesc),
                    Kit.Icon("icons/lock", 24).At(Anchor.BottomRight, -14, 15).Bind(out objLock),
                    Kit.Icon("icons/check", 24).At(Anchor.BottomRight, -16, 17).Bind(out objUnlock)
                );

        /// <summary>
        /// A locked feature has a faint icon in the middle with its required level centred over it.
        /// An open one has a bright icon, moved to the left to make room for a bonus at the top
        /// right; with an empty text the icon stays in the middle.
        /// </summary>
        public void SetData(string desc, bool isLocked, Sprite sprIcon)
        {
            imgBG.Sprite = isLocked ? Shapes.Inset : Shapes.Card(Theme.Violet);
            (imgIcon.Sprite, imgIcon.Alpha) = (sprIcon, isLocked ? 0.4f : 1);
            imgIcon.Position = isLocked || desc == "" ? Vector2.Zero : new Vector2(-16, -5);
            (txtDesc.Text, txtDesc.Align) = (desc, isLocked ? Anchor.Center : Anchor.TopRight);
            (objLock.Active, objUnlock.Active) = (isLocked, !isLocked);
        }
    }
}
