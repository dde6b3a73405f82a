namespace Quorvex.Game.Screens;

/// <summary>What the screens that set up a single fight share: the backdrop, the top bar, and the way to the fight.</summary>
public abstract class ModeView : View
{
    private const float BackX = 54;

    private readonly TopUIMenu topui;

    protected ModeView(string titleKey) => topui = Add(new TopUIMenu(titleKey, OnBack));

    protected Label txtTitleMode => topui.Title!;
    protected virtual float TallScreenBackX => 96;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        topui.PlaceBack(BackX, TallScreenBackX);
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.ARCADE);

    public override void WalkedIn()
    {
        base.WalkedIn();
        GlobalGUI.I.loadUIView.EndLoadView();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.StopMusic();
    }

    protected static void BackTo(ViewIndex view)
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(view);
    }

    /// <summary>Training costs nothing, so it passes by the pre-fight dialog.</summary>
    protected static void GoToFight()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (GameManager.I.gameMode == GameMode.TRANING)
            GameManager.I.OnPlay();
        else
            DialogManager.Show(DialogIndex.BoosterDialog);
    }

    protected static void OfferRoster(string message, string optionKey) =>
        DialogManager.Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = message,
                option = Loc.Get(optionKey),
                OnOptionButton = () => ViewManager.SwitchBehindCurtain(ViewIndex.ShopView),
            }
        );

    /// <summary>The gold button in the bottom right corner.</summary>
    protected static KitButton StartButton(string key, Action onClick) =>
        Kit.Button(key, Tone.Gold, 276, 92, onClick, "icons/swords").At(Anchor.BottomRight, -156, 78);
}
