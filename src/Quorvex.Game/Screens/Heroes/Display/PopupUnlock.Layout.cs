/*
 * Builds the popup's node tree once, in the constructor, along with the two clip players that
 * animate it. The nodes are bound to fields that the rest of the class fills and moves. skeletonFx
 * carries the timing: its uprank clip, made by Reveal, raises the reveal event, and a second,
 * queued clip raises the end event. Both arrive in OnEffectEvent, which starts anim_showinfo at
 * the reveal and gives control back to the player at the end.
 */
namespace Quorvex.Game.Screens;

public sealed partial class PopupUnlock
{
    private readonly HeroUIManager heroUI;
    private readonly Node aura;
    private readonly Particles burst;
    private readonly Node tfChar;
    private readonly Node tfInfo;
    private readonly Label txtName;
    private readonly Label txtDmg;
    private readonly Label txtHp;
    private readonly Label txtKI;
    private readonly Label txtSpeed;
    private readonly Label txtRank;
    private readonly Label txtLevel;
    private readonly RankBadge imgRank;
    private readonly Button btnBack;
    /// <summary>
    /// Its clip events are what calls OnComplete, so the OK button comes back only if this player
    /// runs through to its end event.
    /// </summary>
    private readonly ClipPlayer skeletonFx;
    private readonly ClipPlayer anim_showinfo;

    public PopupUnlock()
    {
        // hall and flash stay local because only the Reveal clip needs them afterwards.
        this.With(
            Kit.Dim(),
            Backdrop.Shop().Bind(out var hall),
            new Node("Hero")
                .Bind(out tfChar)
                .With(
                    new Node("Aura").At(0, 180).Bind(out aura).With(Kit.Shine(Color.White, 900)),
                    new HeroUIManager(330).Bind(out heroUI),
                    Kit.Glints(Theme.Gold, 260, 50).At(0, 180).Bind(out burst)
                ),
            Kit.Window(null, 440, 410)
                .Named("Info")
                .Bind(out tfInfo)
                .With(
                    new RankBadge(124).At(-125, 122).Bind(out imgRank),
                    Kit.Label(Theme.Title, 230, 46).Aligned(Anchor.Left).At(70, 142).Bind(out txtRank),
                    Kit.Label(Theme.Heading, 230, 30).Aligned(Anchor.Left).At(70, 98).Bind(out txtLevel),
                    LayoutGroup
                        .Column(8)
                        .At(0, -62)
                        .With(
                            Stat("icons/stat-damage", "Heroes.Damage", out txtDmg),
                            Stat("icons/stat-hp", "Other.HealthPoint", out txtHp),
                            Stat("icons/stat-ki", "Unlock.Energy", out txtKI),
                            Stat("icons/stat-speed", "Unlock.Speed", out txtSpeed)
                        )
                ),
            Kit.Label(Theme.Banner with { Size = 58 }, 1100, 80)
                .Colored(Theme.Gold)
                .At(0, 288)
                .With(Motion.PopIn())
                .Bind(out txtName),
            Kit.Button("Common.Ok", Tone.Gold, 280, 76, OnBack).At(290, -268).With(Motion.PopIn()).Bind(out btnBack),
            new Image(Art.Solid) { Blend = Blend.Additive }
                .Stretched()
                .Bind(out var flash)
        );
        // The second clip has no tracks, just an event at 0.7 that shares the clip's name.
        // Counting uprank as over at its last key, 1.3, the end comes at about 2.0. By then
        // showinfo, started at 0.88 and 0.85 long, has been at rest since 1.73.
        skeletonFx = Add(new ClipPlayer(Reveal(hall, flash), new Clip(EndClip).Event(0.7f, EndClip)));
        skeletonFx.ClipEvent += OnEffectEvent;
        // The first keys repeat the positions that BeginEffect sets, so nothing jumps when the
        // clip starts; change both together. The Y of tfInfo has no track and keeps the 8 given
        // there.
        anim_showinfo = Add(
            new ClipPlayer(
                new Clip("showinfo")
                    .X(tfChar, (0.35f, -11), (0.85f, -260))
                    .Y(tfChar, (0.35f, -123), (0.85f, -225))
                    .X(tfInfo, (0.35f, 1179), (0.85f, 290, Ease.OutCubic))
            )
        );
    }

    // The hero stands as a shadow before a growing light, until a flash gives it its colours.
    private Clip Reveal(Node hall, Node flash) =>
        new Clip("uprank")
            .Track(light => heroUI.Tint = Color.Black.Lighter(light), (0.85f, 0), (0.9f, 1))
            .Track(light => hall.Tint = Color.Black.Lighter(light), (0.85f, 0.12f), (1.3f, 0.62f))
            .Scale(heroUI, (0, 0.7f), (0.85f, 0.85f), (1.15f, 1, Ease.OutBack))
            .Scale(aura, (0, 0.2f), (0.85f, 1.3f, Ease.InQuad), (1.3f, 1))
            .Alpha(flash, (0.7f, 0), (0.88f, 0.95f), (1.3f, 0))
            .Event(0.88f, RevealEvent);

    /// <summary>
    /// Hands the value label back through the out parameter, so that ShowStats can write the number
    /// later.
    /// </summary>
    private static Image Stat(string icon, string key, out Label value) =>
        Kit.Inset(380, 52)
            .With(
                Kit.Icon(icon, 42).At(Anchor.Left, 32, 0),
                Kit.Text(key, Theme.Number, 170, 28).Colored(Theme.Muted).Aligned(Anchor.Left).At(-40, 0),
                Kit.Label(Theme.Heading, 120, 30).Colored(Theme.Gain).Aligned(Anchor.Right).At(112, 0).Bind(out value)
            );
}
