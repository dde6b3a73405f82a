/*
 * Builds the display of a fight: both status panels, the controls, the pause button, the clash
 * prompt and the banners. The constructor creates everything once, and what is not needed yet
 * starts hidden, so the fight code later just switches nodes on and off. The two popups sit on a
 * second canvas above the views. The arrays filled last group nodes of the finished tree.
 */
namespace Quorvex.Game.Fight;

public sealed partial class InGameGUI
{
    public readonly Hub p1Hub = new(isLeft: true);
    public readonly Hub p2Hub = new(isLeft: false);
    public readonly Node menuBtn;
    public readonly Node pushBtn;
    public readonly Node winImg;
    public readonly Node loseImg;
    /// <summary>
    /// The parent of the touch controls, which the end of the fight shrinks to zero; tfAllUI holds
    /// the controls inside it instead.
    /// </summary>
    public readonly Node tfControl;

    private readonly Canvas canvas = new(Layers.Scene);
    private readonly ClipPlayer skePlay;
    private readonly Node[] tfControlLeft;
    private readonly Node[] tfControlRight;
    private readonly Node[] tfAllUI;
    private readonly PopupLuckyCard objLuckyCard;
    private readonly Node objFreeSpin;

    public InGameGUI()
    {
        // Kept in a variable because its stick and buttons are handed out separately below.
        var controls = new InputNote();
        canvas.With(
            new Node("Controls").Stretched().With(controls).Bind(out tfControl),
            p1Hub,
            p2Hub,
            new Button(OpenPauseView)
                .Named("Pause")
                .At(Anchor.Top, 0, -46)
                .Sized(64)
                .Hidden()
                .With(new Image("hud/button").Sized(62), new Image("icons/pause").Sized(34))
                .Bind(out menuBtn),
            ClashPrompt().At(0, 130).Hidden().Bind(out pushBtn),
            Banners.Announcer(out skePlay).At(0, 115),
            Banners.Victory().At(Anchor.Top, 0, -128).Hidden().Bind(out winImg),
            Banners.Defeat().At(Anchor.Top, 0, -128).Hidden().Bind(out loseImg)
        );
        this.With(
            canvas,
            new Canvas(Layers.Views + 1).With(
                new PopupLuckyCard().Hidden().Bind(out objLuckyCard),
                new PopupFreeSpin().Hidden().Bind(out objFreeSpin)
            )
        );
        // These arrays have to follow the trees above, since menuBtn gets its value there through
        // Bind.
        tfControlLeft = [controls.Stick];
        tfControlRight = controls.Buttons;
        // The bars stay, so that what a skill does can be seen.
        tfAllUI = [controls, menuBtn, p1Hub.Reserves, p2Hub.Reserves];
    }

    // A tap anywhere pushes the beam, so this only has to ask for taps.
    private static Node ClashPrompt()
    {
        var prompt = new Node("Push").With(
            new Image("hud/burst") { Color = HudTheme.Gold }
                .Sized(250)
                .Bind(out var burst),
            new Node()
                .With(new Image("hud/button-attack").Sized(124), new Image("icons/control-tap").Sized(76))
                .Bind(out var button),
            new KeyCap(Key.J, 40).At(52, -44),
            new Image(new Lettering(Loc.Get("Hud.Push"), 40, HudTheme.Blaze, widest: 500)).At(0, -94)
        );
        // One beat lasts 0.2 seconds, five a second. The burst shrinks while the button grows,
        // which makes the tap stand out.
        var beat = new Clip("beat", loop: true)
            .Scale(button, (0, 0.88f), (0.1f, 1.08f), (0.2f, 0.88f))
            .Scale(burst, (0, 1), (0.1f, 0.8f), (0.2f, 1));
        // AutoPlay starts the beat by itself, so showing the prompt takes no more than activating
        // pushBtn.
        return prompt.With(new ClipPlayer(beat) { AutoPlay = true });
    }
}
