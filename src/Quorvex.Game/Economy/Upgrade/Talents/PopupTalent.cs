namespace Quorvex.Game.Economy;

/// <summary>The talent board: an upgrade sends a light around the talents, and the one it stops on gains a level.</summary>
[Template("ui/Dialog/PopupTalent")]
public sealed partial class PopupTalent : BaseDialog
{
    public const string GuideKey = "PopupTalent";
    private const float spinMaxTime = 0.5f;
    private const float spinMinTime = 0.12f;
    private const int maxRound = 5;
    private const int Blinks = 6;
    private const float LitScale = 1.2f;
    private const float ScaleSeconds = 0.06f;

    private int _targetId;

    public bool isSpin { get; private set; }

    private static DataManager Data => DataManager.I;
    private static ConfigTalentData Table => ConfigDataManager.configTalentData;

    public override void Setup(DialogParams? dialogParams)
    {
        objTalentUpgrade.Active = false;
        tutorial.OnShow();
        EndSpin();
        foreach (var node in talentNodes)
            node.Show();
    }

    public override void WalkIn()
    {
        base.WalkIn();
        LoadUpgrade();

        // Coins bought from the board arrive after the store has closed.
        Data.OnItemChange -= LoadUpgrade;
        Data.OnItemChange += LoadUpgrade;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        Data.OnItemChange -= LoadUpgrade;
        AudioManager.PlaySound(MenuSoundIndex.BACK);
    }

    public void LoadUpgrade()
    {
        var isOffered = Data.CanUpgradeTalent || tutorial.isTutorialRunning;
        // A spin only holds the button a moment: it keeps its look, and what can be paid still looks payable.
        btnUpgrade.Face.Gray = !isOffered;
        skgBtnUpgrade.Active = isOffered;
        txtUpgradeNoti.Text = Loc.Get("Talent.Count", Data.GetTalentUpgradeCount());
        if (tutorial.isTutorialRunning)
            btnUpgrade.ShowFree();
        else
            btnUpgrade.ShowPrice(Table.UpgradeCoin, !isOffered || Data.crelt >= Table.UpgradeCoin);
    }

    public void OnUpgrade()
    {
        if (isSpin)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (tutorial.isTutorialRunning)
        {
            OnRandomTalent();
            tutorial.NextTutorial();
        }
        else if (!Data.CanUpgradeTalent)
        {
            var info = Data.IsMaxUpgradeTalent
                ? Loc.Get("Talent.AllLearned")
                : Loc.Get("Talent.NextSlot", Data.LevelCurrent + 1, Data.MapCurrent + 1);
            var title = Loc.Get(Data.IsMaxUpgradeTalent ? "Heroes.Mastered" : "Talent.ToContinue");
            DialogManager.I.ShowToolTip(btnUpgrade.WorldPosition, title, info, null, 0);
        }
        else if (Data.crelt < Table.UpgradeCoin)
        {
            DialogManager.ShowStore(PopupIapParams.TypePopup.COINS);
        }
        else
        {
            Data.SpendCrelt(Table.UpgradeCoin, "PopupTalent_ButtonUpgrade");
            OnRandomTalent();
        }
    }

    public void Close()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (!isSpin)
            DialogManager.Hide(this);
    }

    // The level is stored together with the payment and the spin only reveals it, so leaving or quitting loses nothing.
    private void OnRandomTalent()
    {
        isSpin = true;
        _targetId = GameManager.I.RandomTalentID();
        Data.UpgradeTalent(talentNodes[_targetId].talent);
        ActiveButtonTalentNodes(false);
        LoadUpgrade();
        StartRoutine(IESpin());
        StartRoutine(PlaySounSpin());
    }

    private static IEnumerator<Wait> PlaySounSpin()
    {
        yield return Wait.Seconds(1);
        AudioManager.PlaySound(MenuSoundIndex.SPIN);
    }

    /// <summary>How long the light rests on each node it passes: a lap that speeds up, some at full speed, one that slows.</summary>
    private IEnumerable<float> SpinRests()
    {
        var lap = Enumerable.Range(0, talentNodes.Length);
        var delta = (spinMaxTime - spinMinTime) / talentNodes.Length;
        return
        [
            .. lap.Select(step => spinMaxTime - step * delta),
            .. Enumerable.Repeat(spinMinTime, (maxRound - 1) * talentNodes.Length + _targetId + 1),
            .. lap.Select(step => spinMinTime + step * delta),
        ];
    }

    private IEnumerator<Wait> IESpin()
    {
        foreach (var (step, seconds) in SpinRests().Index())
        {
            Light(step % talentNodes.Length);
            yield return Wait.Seconds(seconds);
        }
        for (var blink = 0; blink < Blinks; blink++)
        {
            Light(blink % 2 == 1 ? _targetId : null);
            yield return Wait.Seconds(spinMinTime);
        }
        talentNodes[_targetId].OnUpgrade();
        ShowTalentUpgrade(talentNodes[_targetId]);
        yield return Wait.Seconds(1);
        EndSpin();
    }

    private void EndSpin()
    {
        isSpin = false;
        Light(null);
        ActiveButtonTalentNodes(true);
        LoadUpgrade();
    }

    private void Light(int? id)
    {
        for (var i = 0; i < talentNodes.Length; i++)
        {
            talentNodes[i].OnScale(i == id ? LitScale : 1, ScaleSeconds);
            spokes[i].Color = i == id ? Theme.Gold : Theme.Edge.WithAlpha(0.35f);
        }
    }

    private void ActiveButtonTalentNodes(bool active)
    {
        foreach (var node in talentNodes)
            node.Interactable = active;
    }

    private void ShowTalentUpgrade(TalentNode node)
    {
        AudioManager.PlaySound(MenuSoundIndex.UNLOCK);
        var (info, level) = (TalentInfo.Of(node.talent), Data.GetTalentLevel(node.talent));
        string At(int someLevel) => info.Reading(Table.GetTalentValue(node.talent, someLevel));
        objTalentUpgrade.Show(
            node.spIconNormal,
            Loc.Get(info.TitleKey).ToUpperInvariant(),
            $"{At(level - 1)}  →  <color=#75FA59>{At(level)}</color>",
            Loc.Get(info.GainKey),
            level + 1
        );
    }
}
