/*
 * Builds what the tutorial lays over the fight: the marker to walk to, the lesson prompts, the
 * lock and the alert for the real fight. The constructor makes the fixed nodes, and
 * PointAtControls, called from Awake, makes a prompt for each lesson and hands it to the matching
 * control. The prompts start hidden; the script shows and hides them as the lessons pass.
 * PointAtControls reads the controls and the display, so both must exist by then.
 */
namespace Quorvex.Game.Fight;

public sealed partial class TutorialScene
{
    private const int MarkerOrder = 50;

    // Beneath the display, so that a highlight never hides the name of its key.
    private readonly Canvas prompts = new(Layers.Scene - 1);
    /// <summary>
    /// Above the display, for what it would otherwise cover: the lock, the alert and the rings
    /// around the reserve's portrait.
    /// </summary>
    private readonly Canvas overDisplay = new(Layers.Scene + 1);
    private readonly Node objLock;
    private readonly Node objAlert;
    private readonly Node objTargetNPC;
    /// <summary>
    /// Filled by PointAtControls, which Awake runs before it starts the script that uses this node.
    /// </summary>
    private Node objFxSelectChange = null!;

    /// <summary>
    /// The marker and the alert start hidden, but the lock is visible and blocks the pointer from
    /// the start until StartRealFight removes it.
    /// </summary>
    public TutorialScene() =>
        this.With(
            Marker().Hidden().Bind(out objTargetNPC),
            prompts,
            overDisplay.With(
                new Node("Lock") { BlocksPointer = true }
                    .At(Anchor.Top, 0, -46)
                    .Sized(72)
                    .With(new Image("hud/button") { Gray = true }.Sized(62), new Image("icons/lock").Sized(34))
                    .Bind(out objLock),
                Alert().At(Anchor.Top, 0, -206).Hidden().Bind(out objAlert)
            )
        );

    private static TouchButton tfATK => InputNote.I.Attack;
    private static TouchButton tfBlock => InputNote.I.Block;
    private static TouchButton tfKI => InputNote.I.Ki;
    private static TouchButton tfTele => InputNote.I.Teleport;
    private static TouchButton tfCharge => InputNote.I.Charge;
    private static TouchButton tfPyrel => InputNote.I.Pyrel;
    private static TouchButton tfUltra => InputNote.I.Ultra;

    private static Node Marker()
    {
        var txtMoveHere = new Label(
            Loc.Get("Tutorial.MoveToHere").ToUpperInvariant(),
            HudTheme.Name with
            {
                Size = 5.5f,
            }
        );
        // The ring is squashed to 0.18 of its height, about 76 by 14, so that it looks like a
        // circle lying flat beneath the arrow.
        var marker = new Node("Marker") { SortingOrder = MarkerOrder }.With(
            new Image("hud/ring") { Color = HudTheme.Gold, SortingOrder = -1 }
                .At(0, -30)
                .Sized(76)
                .Scaled(1, 0.18f),
            new Image("hud/marker").Sized(11, 12).Bind(out var arrow),
            txtMoveHere.At(0, -38)
        );
        return marker.With(
            new ClipPlayer(new Clip("bob", loop: true).Y(arrow, (0, 43), (0.4f, 47), (0.8f, 43))) { AutoPlay = true }
        );
    }

    /// <summary>
    /// The clip lasts 3 seconds to match IEStartGame, which in the tutorial glides for 1 second and
    /// charges for 2 before ReadyFX. Changing either length calls for a look at the other.
    /// </summary>
    private static Node Alert()
    {
        var alert = new Node("Alert").With(
            new Image("hud/caption").Sized(860, 96),
            new Image(new Lettering(Loc.Get("Tutorial.RealFight"), 44, HudTheme.Blaze, widest: 620))
        );
        // It leaves before the call to fight takes the stage.
        var clip = new Clip("show").Scale(alert, (0, 0), (0.3f, 1, Ease.OutBack)).Alpha(alert, (2.7f, 1), (3, 0));
        return alert.With(new ClipPlayer(clip) { AutoPlay = true });
    }

    private void PointAtControls()
    {
        // The buttons are shrunk to nothing rather than deactivated; Teach grows each one back
        // when its lesson comes.
        foreach (var button in InputNote.I.Buttons)
            button.Scale = Vector2.Zero;
        var lessons = 0;
        // The counter gives each prompt its place in the row of pips, so the calls below must keep
        // the order in which StartTutorial teaches. The number of pips comes from AllControls,
        // which must match the number of prompts.
        Node Prompt(Node target, Key key, string title, string hint, Node? raised = null) =>
            prompts.Add(new TutorialPrompt(target, key, title, hint, lessons++, AllControls.Length, raised).Hidden());
        Node For(TouchButton button, string title, string hint) => Prompt(button, button.Key, title, hint);

        objMoveJoystic.fxObj = Prompt(InputNote.I.Stick, Key.D, "Lesson.Move", "Lesson.MoveHint");
        objATK.fxObj = For(tfATK, "Lesson.Attack", "Lesson.AttackHint");
        objBlock.fxObj = For(tfBlock, "Lesson.Block", "Lesson.BlockHint");
        // Kept apart from objChangeHero.fxObj, so UnlockUIObj and LockUIObj do not touch it and
        // SwitchMember shows and hides it itself. It is raised over the display because its target
        // is a portrait there.
        objFxSelectChange = Prompt(
            InGameGUI.I.p1Hub.charHubs[0].btnSelect,
            Key.E,
            "Lesson.Switch",
            "Lesson.SwitchHint",
            overDisplay
        );
        objKi.fxObj = For(tfKI, "Lesson.Blast", "Lesson.BlastHint");
        objTeleport.fxObj = For(tfTele, "Lesson.Teleport", "Lesson.TeleportHint");
        objCharge.fxObj = For(tfCharge, "Lesson.Charge", "Lesson.ChargeHint");
        objPyrel.fxObj = For(tfPyrel, "Lesson.Special", "Lesson.SpecialHint");
        objUltra.fxObj = For(tfUltra, "Lesson.Ultra", "Lesson.UltraHint");
    }
}
