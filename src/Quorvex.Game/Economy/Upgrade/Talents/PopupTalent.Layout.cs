namespace Quorvex.Game.Economy;

public sealed partial class PopupTalent
{
    private static readonly Vector2 orbit = new(480, 238);

    private readonly TalentNode[] talentNodes;
    private readonly Image[] spokes;
    private readonly PriceButton btnUpgrade;
    private readonly Node skgBtnUpgrade;
    private readonly Label txtUpgradeNoti;
    private readonly GainPopup objTalentUpgrade;
    private readonly TutorialView1 tutorial;

    public PopupTalent()
    {
        var talents = Enum.GetValues<ETalent>();
        talentNodes =
        [
            .. talents.Select(talent =>
                new TalentNode(talent)
                {
                    Position = Maths.Direction(90 - 360f * (int)talent / talents.Length) * orbit,
                }.With(Motion.FadeIn(0.03f * (int)talent))
            ),
        ];
        spokes = [.. talentNodes.Select(node => Spoke(node.Position))];
        this.With(
            Backdrop.Arcade().Bind(out var night),
            new Node("Board")
                .At(0, -40)
                .With(
                    Kit.Glow(Theme.Violet.WithAlpha(0.6f), 0).Sized(1200, 700),
                    Kit.Shape(Shapes.Highlight(Theme.Violet, orbit.Y), 2 * orbit.Y, 2 * orbit.Y)
                        .Scaled(orbit.X / orbit.Y, 1)
                        .Bind(out var ring)
                )
                .With(spokes)
                .With(
                    Kit.Shine(Theme.Energy, 460).At(0, 52).Bind(out skgBtnUpgrade),
                    Kit.Icon("emblem", 190).At(0, 62).With(Motion.Bob(5, 2.6f)),
                    new PriceButton("Result.Upgrade", Tone.Gold, 370, 78, "icons/coin", OnUpgrade)
                        .Named("Upgrade")
                        .At(0, -68)
                        .Bind(out btnUpgrade),
                    Kit.Label(Theme.Number, 360, 26).Colored(Theme.Muted).At(0, -128).Bind(out txtUpgradeNoti)
                )
                .With(talentNodes),
            new TopUIMenu("Other.Talents", Close),
            new DoubleClickGuard(),
            new GainPopup("Talent.Raised").Bind(out objTalentUpgrade),
            new TutorialView1(GuideKey, new GuideStep(btnUpgrade, "Guide.FirstTalent", 0.3f))
            {
                OnCompleted = LoadUpgrade,
            }.Bind(out tutorial)
        );
        (night.BlocksPointer, ring.Alpha) = (true, 0.6f);
    }

    /// <summary>A beam from the middle of the board to a point.</summary>
    private static Image Spoke(Vector2 to) =>
        new Image(Shapes.Fade) { Blend = Blend.Additive, Position = to }
            .Sized(6, to.Length())
            .Pivoted(Anchor.Top)
            .Rotated(to.Angle() - 90);
}
