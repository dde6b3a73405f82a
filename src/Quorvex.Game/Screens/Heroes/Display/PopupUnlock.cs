/*
 * Runs the popup from its parameters to the click that closes it. Setup just stores the
 * parameters; WalkIn starts the effect, writes the heading for an unlock or a rank-up, and fills
 * in the figures. From there the clip events lead: the reveal shows the name and starts the panels
 * moving, and the end brings the OK button. isSkipDevice is true from BeginEffect to OnComplete,
 * and OnBack does nothing in that time.
 */
namespace Quorvex.Game.Screens;

/// <summary>Celebrates a new hero or a new rank. A new hero is stored at once, so closing early loses nothing.</summary>
[Template("ui/Dialog/PopupUnlock")]
public sealed partial class PopupUnlock : BaseDialog
{
    private const string RevealEvent = "reveal";
    private const string EndClip = "end";

    private int ID;
    private bool isRankup;
    private bool hasHero;

    public override void Setup(DialogParams? dialogParams)
    {
        // Worked out anew on each call: without hero parameters the old ID stays in its field, and
        // this flag keeps WalkIn from showing it.
        hasHero = dialogParams is PopupUnlockParams;
        if (dialogParams is PopupUnlockParams given)
            (ID, isRankup) = (given.ID, given.isRankup);
    }

    public override void WalkIn()
    {
        base.WalkIn();

        // Only now is this the dialog on top; a hide during the set-up would close the one below.
        if (!hasHero)
        {
            DialogManager.Hide(this);
            return;
        }
        AudioManager.PlaySound(MenuSoundIndex.UNLOCK);
        var record = ConfigDataManager.configHeroData.records[ID];
        heroUI.OnShow(ID, true);
        BeginEffect(Theme.Rank((int)record.getRank()));
        if (isRankup)
            OnShowRankup(record);
        else
            OnShowUnlock(record);
        ShowStats(record);
    }

    public void OnShowUnlock(HeroDataRecord record)
    {
        txtName.Text = $"{Loc.Get("Other.YouUnlock")} {record.name.ToUpperInvariant()}";
        // The mark must come before the save, or the save would miss it.
        record.setUnlocked();
        DataManager.I.SaveGameData();

        // A pack may bring a hero that is on the team already, and nobody takes two places.
        if (TeamSlots.IndexOf(ID) < 0)
            GameManager.I.player = ID;
    }

    public void OnShowRankup(HeroDataRecord record) =>
        txtName.Text = $"{Loc.Get("Other.EvolveFor")} {record.name.ToUpperInvariant()}";

    public static CharacterInfo GetCharacterInfor(int id) => InforHero.GetCharacterInfor(id);

    public void OnBack()
    {
        if (isSkipDevice)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    private void BeginEffect(Color color)
    {
        isSkipDevice = true;
        txtName.Active = btnBack.Active = false;
        // An earlier showing leaves both nodes at the end of showinfo, so the clip is stopped
        // first and they are then put back to its opening positions.
        anim_showinfo.Stop();
        tfChar.Position = new Vector2(-11, -123);
        tfInfo.Position = new Vector2(1179, 8);
        aura.Tint = color.Lighter(0.2f);
        skeletonFx.Play("uprank");
        skeletonFx.Queue(EndClip);
    }

    private void ShowStats(HeroDataRecord record)
    {
        var (stats, level, rank) = (GetCharacterInfor(ID), record.getLevel(), record.getRank());
        txtDmg.Text = $"{stats.totalDamage(level)}";
        txtHp.Text = $"{stats.getMaxHP(level)}";
        txtKI.Text = $"{record.GetKI_RankCurrent()}";
        txtSpeed.Text = $"{stats.totalMoveSpeed(level)}";
        // Levels count from zero, so level 0 is shown as 1.
        txtLevel.Text = $"{Loc.Get("Heroes.Level")} {level + 1}/{record.getMaxLevel_RankCurrent()}";
        txtRank.Text = $"<color=#00e4fe>{Loc.Get("Heroes.Rank")}</color> <color=#75FA59> {rank.Shown()} </color>";
        imgRank.Show(rank);
    }

    private void OnEffectEvent(string name)
    {
        // Any name but the reveal counts as the end, so a further event on either clip would need
        // its own case here.
        if (name == RevealEvent)
            OnEventFxUpgrade();
        else
            OnComplete();
    }

    private void OnEventFxUpgrade()
    {
        heroUI.OnShow(ID, true);
        heroUI.Figure.Celebrate();
        burst.Play();
        txtName.Active = true;
        anim_showinfo.Play();
    }

    private void OnComplete() => (btnBack.Active, isSkipDevice) = (true, false);
}
