/*
 * Shows one bench member's portrait, HP and waiting time, and passes a click on to the owner of
 * the slot. Show fills the button, StartDelay begins the wait after a switch, and OnDelay has to
 * be called every frame to count it down, which Hub.Update does. Two separate flags block the
 * button: Interactable follows the member's HP and side, Enabled follows the wait. CanBePressed
 * needs both.
 */
namespace Quorvex.Game.Fight;

/// <summary>The button of a member on the bench. The player's switch that member in; the computer's only show it.</summary>
public sealed class CharHub
{
    private const float PlateScale = 0.56f;

    public readonly Button btnSelect;
    public int charSlot;

    private readonly PlatePortrait imgIcon = new();
    private readonly Image imgHpProgress;
    private readonly Image imgVien;
    private readonly Sprite sprVien;
    /// <summary>
    /// Replaces the side's own frame when the member is knocked out.
    /// </summary>
    private readonly Sprite sprVienDen = Art.Get("hud/portrait-frame-out");
    private readonly Image imgDelay;
    private readonly NumberLabel txtDelay = new() { ShowsTenths = true };
    private float _delay;
    private float _defaultDelay;

    public CharHub(bool isPlayer)
    {
        sprVien = FrameOf(isPlayer);
        imgVien = new Image(sprVien);
        imgDelay = new Image("hud/portrait-back") { Color = HudTheme.Shade, FillFrom = FillFrom.Bottom }.Hidden();
        imgHpProgress = new Image(Art.Solid) { Color = HudTheme.Health }.Sized(55, 5);
        var plate = PlatePortrait.Framed(imgIcon, HudTheme.SideColor(isPlayer).Darker(0.3f), imgDelay, imgVien);
        // It stays hidden in a team that has no member for it.
        btnSelect = new Button { Name = "Reserve", Interactable = false }
            .Sized(72, 62)
            .Hidden();
        btnSelect.With(
            plate.Scaled(PlateScale),
            new Image(Art.Solid).Colored(Theme.Ink).At(-8, -33).Sized(60, 10).With(imgHpProgress),
            txtDelay.Sized(22)
        );
    }

    /// <summary>The member still has HP.</summary>
    public bool canSelect { get; private set; }

    /// <summary>Whether a click, or the key that stands for one, would switch the member in now.</summary>
    public bool CanBePressed =>
        btnSelect is { Interactable: true, Enabled: true }
        && InGameManager.I is { isFighting: true, pause: false, HasEnded: false }
        && !InGameGUI.I.IsHidden
        && (!TutorialScene.isTutorial || TutorialScene.I.objChangeHero.active);

    public static Sprite FrameOf(bool isPlayer) => Art.Get(isPlayer ? "hud/portrait-frame" : "hud/portrait-frame-foe");

    public void Show(int charSlot, int charId, float hpProgress, bool isPlayer, Action<int> onSelect)
    {
        this.charSlot = charSlot;
        // Worked out first, since the tint, the frame and the button below all depend on it.
        canSelect = hpProgress > 0;
        imgIcon.Color = canSelect ? Color.White : HudTheme.KnockedOut;
        imgIcon.Sprite = new FighterCard(charId, isPlayer).Avatar;
        imgVien.Sprite = canSelect ? sprVien : sprVienDen;
        imgHpProgress.Fill = hpProgress;
        (btnSelect.Active, btnSelect.Gray) = (true, !canSelect);
        // The computer's button keeps Interactable at false from the constructor, so CanBePressed
        // stays false for it.
        if (!isPlayer)
            return;
        btnSelect.Interactable = canSelect;
        // Assigned rather than added, so showing the slot again replaces the old handler. The
        // check runs at the time of the click, because a pause or a wait may have begun since.
        btnSelect.OnClick = () =>
        {
            if (CanBePressed)
                onSelect(charSlot);
        };
    }

    public void StartDelay()
    {
        // A knocked-out member gets no countdown, as the button could not be used after it anyway.
        if (!canSelect)
            return;
        _delay = _defaultDelay = ConfigDataManager.DelayButtonChangeHero;
        ShowDelay();
    }

    public void OnDelay()
    {
        if (_delay <= 0)
            return;
        // May pass zero: 0.01 left minus a frame of 0.02 gives -0.01. ShowDelay still runs that
        // once, which frees the button and hides the shade; later frames return above.
        _delay -= Frame.Delta;
        ShowDelay();
    }

    private void ShowDelay()
    {
        var isWaiting = _delay > 0;
        btnSelect.Enabled = !isWaiting;
        imgDelay.Active = isWaiting;
        imgIcon.Tint = isWaiting ? Color.White.Darker(0.35f) : Color.White;
        // The share still to wait: 2 of 8 seconds left fills a quarter of the shade, from the
        // bottom.
        imgDelay.Fill = _delay / _defaultDelay;
        txtDelay.Value = isWaiting ? _delay : null;
    }
}
