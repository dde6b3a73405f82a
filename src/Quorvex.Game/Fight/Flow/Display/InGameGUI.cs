namespace Quorvex.Game.Fight;

/// <summary>The display over a fight: status panels, controls, banners and the back key.</summary>
public sealed partial class InGameGUI : SingletonMono<InGameGUI>
{
    /// <summary>How far the controls move in from the edges of a very wide screen.</summary>
    private const float WideInset = 50;

    /// <summary>Raised by a beaten fighter once it lies on the ground.</summary>
    public bool startShowDeadOne;

    /// <summary>The controls have made way for a skill or a switch-in.</summary>
    public bool IsHidden { get; private set; }

    public void OnPause()
    {
        if (!TutorialScene.isTutorial)
            OpenPauseView();
    }

    public void OnHideUI() => SetHidden(true);

    public void OnShowUI() => SetHidden(false);

    public void HideAll() => loseImg.Active = winImg.Active = false;

    public IEnumerator<Wait> ReadyFX()
    {
        AudioManager.PlaySound(MenuSoundIndex.FIGHT);
        skePlay.Play("fight");
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> FightFX()
    {
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> WinFX() => KnockOutFX(MenuSoundIndex.YOU_WIN, winImg);

    public IEnumerator<Wait> LoseFX() => KnockOutFX(MenuSoundIndex.YOU_LOSE, loseImg);

    public void ExcuteReadyFX() => StartRoutine(ReadyFX());

    public void ExcuteFightFX() => StartRoutine(FightFX());

    public void ExcuteWinFX() => StartRoutine(WinFX());

    public void ExcuteLoseFX() => StartRoutine(LoseFX());

    protected override void Start()
    {
        Renderer.Prewarm(canvas);
        if (!ThisPlatform.IsIphoneX)
            return;
        tfControl.Stretched().Size.X = -2 * WideInset;
        foreach (var control in tfControlLeft)
            control.X += WideInset;
        foreach (var control in tfControlRight)
            control.X -= WideInset;
    }

    // While the fight is paused the key belongs to the pause and help views, and after a defeat to its popup.
    protected override void Update()
    {
        if (
            !InGameManager.I.pause
            && !ViewManager.I.ShowsDefeat
            && BackKey.IsForScreen()
            && InGameManager.I is { isFighting: true, HasEnded: false }
        )
            OnPause();
    }

    // The view takes a few frames to arrive, and no blow may land in them.
    private static void OpenPauseView()
    {
        PauseView.Freeze();
        ViewManager.SwitchView(ViewIndex.PauseView);
    }

    private void SetHidden(bool isHidden)
    {
        if (TutorialScene.isTutorialUI)
            return;
        IsHidden = isHidden;
        foreach (var part in tfAllUI)
            part.Scale = isHidden ? Vector2.Zero : Vector2.One;
    }

    private IEnumerator<Wait> KnockOutFX(MenuSoundIndex verdict, Node image)
    {
        yield return Wait.Seconds(1);
        AudioManager.PlaySound(MenuSoundIndex.KO);
        skePlay.Play("ok");
        yield return Wait.Seconds(2);
        AudioManager.PlaySound(verdict);
        image.Active = true;
        p1Hub.FadeTo(0, 0.15f);
        p2Hub.FadeTo(0, 0.15f);
    }
}
