namespace Quorvex.Game.Fight;

// HP and KI, the change of members, knock-outs and the revive.
public abstract partial class BaseCharacter
{
    private const float KiPerStrike = 5;
    public const float RevivedShare = 0.3f;
    private const float FallSeconds = 1;
    private const float DropInSeconds = 0.4f;

    private int _hp;

    public BaseCharInfo[] baseCharInfos { get; private set; } = [];
    public int currentChar { get; private set; }
    public BaseCharInfo currentCharInfo => baseCharInfos[currentChar];
    public bool AllRight => Array.TrueForAll(baseCharInfos, member => member.hp >= 1);
    public int MaxHP { get; protected set; }
    public float maxKI { get; protected set; }

    /// <summary>The last member is knocked out, though the fall may still wait for the opponent's skill.</summary>
    public bool isIEDead { get; private set; }
    public bool isDead { get; private set; }
    public bool isSwitchWenDead { get; private set; }

    /// <summary>May go below 0. Reaching 0 brings in the next member, or ends the side.</summary>
    public int HP
    {
        get => _hp;
        set
        {
            var wasStanding = _hp > 0;
            // The side that falls first has lost: what it left in the air cannot fell the other as well.
            if (wasStanding && oppenent is { isIEDead: true })
                value = Math.Max(value, 1);
            if (value < _hp)
                hub.ShowHit();
            _hp = value;
            if (HasTeam)
                currentCharInfo.hp = value;
            // A knocked-out member's bar reads empty while it falls, not as it stood before the blow.
            if (value > 0 || wasStanding)
                hub.SetHp(MathF.Max(0, (float)value / MaxHP));
            if (value <= 0 && wasStanding)
                OnKnockedOut();
        }
    }

    /// <summary>Not clamped: a gain may carry it a little past the maximum.</summary>
    public float KI
    {
        get;
        set
        {
            field = value;
            if (HasTeam)
                currentCharInfo.ki = value;
            hub.SetKi(value, maxKI);
        }
    }

    private bool HasTeam => baseCharInfos.Length > 0;

    public void RecoveryKI() => KI += KiPerStrike;

    /// <summary>Puts the member of that slot on the field.</summary>
    public virtual void SwitchChar(int id)
    {
        var benched = currentChar;
        currentChar = id;
        if (!isIniting)
            effectSpam.SpawnFxChangeHero(Position);
        LoadMember(currentCharInfo);
        LeadWith(currentCharInfo.charId);
        ShowMember(currentCharInfo);
        if (benched != id)
            ShowBenched(benched);
        if (!isIniting)
            LoadKillData();
    }

    /// <summary>Brings every member back with a share of their HP.</summary>
    public void Reborn()
    {
        var share = Talents.ValueOf(ETalent.RECOVER) + RevivedShare;
        foreach (var member in baseCharInfos)
            member.hp = (int)(share * member.maxHP);
        HP = (int)(share * MaxHP);
        foreach (var button in hub.charHubs.Take(baseCharInfos.Length - 1))
            ShowReserve(button, button.charSlot);
        isDead = isStrongSkill = isIEDead = false;
    }

    /// <summary>The last member is out. Starts the dying routine, once.</summary>
    public void OnDead()
    {
        if (isIEDead)
            return;
        isIEDead = true;
        StartRoutine(IEDead());
    }

    /// <summary>A member who is just falling leaves the pose to the one who comes in.</summary>
    public void OnWin()
    {
        if (!isSwitchWenDead)
            ChangeState(winState);
    }

    /// <summary>Reorders the game state's three ids of this side, so that this one is first.</summary>
    protected abstract void LeadWith(int charId);

    /// <summary>What the side's fall means for the battle.</summary>
    protected abstract void OnBeaten();

    protected static (int, int, int) Leading(int id, int first, int second, int third) =>
        (id, second == id ? first : second, third == id ? first : third);

    /// <summary>The button on which that member waits.</summary>
    protected CharHub? ButtonOf(int slot)
    {
        foreach (var button in hub.charHubs)
        {
            if (button.charSlot == slot)
                return button;
        }
        return null;
    }

    private static ERank RankOf(BaseCharInfo member) =>
        member.isHero
            ? ConfigDataManager.configHeroData.records[member.charId].getRank()
            : ConfigDataManager.configFighterNPC.records[member.charId].rank;

    private void LoadMember(BaseCharInfo member)
    {
        (levelPowerInfo, Level, rankUp) = (member.levelPowerInfo, member.level, member.rankUp);
        (MaxHP, maxKI) = (member.maxHP, member.maxKI);
        // Set first, so that a weaker newcomer does not count as a hit.
        _hp = member.hp;
        HP = member.hp;
        KI = member.ki;
    }

    private void ShowMember(BaseCharInfo member)
    {
        fxHero.OnShow(RankOf(member));
        hub.SetAvatar(member.charId, member.isHero);
        var pose = animator.CurrentClip;
        Dress(member.charId);
        if (pose is not null && stateID is StateID.MoveStateID or StateID.BlockStateID or StateID.ChargeEnergyStateID)
            PlayAnimation(pose);
    }

    private void ShowBenched(int slot)
    {
        if (ButtonOf(currentChar) is { } vacated)
            ShowReserve(vacated, slot);
        if (!currentCharInfo.isHero)
            return;
        foreach (var button in hub.charHubs)
            button.StartDelay();
    }

    private void ShowReserve(CharHub button, int slot)
    {
        var member = baseCharInfos[slot];
        button.Show(slot, member.charId, member.HpShare, member.isHero, ChooseReserve);
    }

    // A member who is knocked out leaves by the switch-in alone.
    protected void ChooseReserve(int slot)
    {
        if (HP > 0 && !isSwitchWenDead)
            SwitchChar(slot);
    }

    private void OnKnockedOut()
    {
        var next = Array.FindIndex(baseCharInfos, member => member.hp > 0);
        if (next >= 0)
            StartRoutine(IEReborWithChar(next));
        else
            OnDead();
    }

    private IEnumerator<Wait> IEReborWithChar(int slot)
    {
        isSwitchWenDead = true;
        InGameManager.I.isFighting = false;
        InGameGUI.I.OnHideUI();
        while (oppenent.isStrongSkill)
            yield return Wait.Frame;
        RebornWithCharStart();
        yield return Wait.Seconds(FallSeconds);
        SwitchChar(slot);
        RebornWithCharEnter();
        yield return Wait.Seconds(DropInSeconds);
        RebornWithCharComplete();
        isSwitchWenDead = false;
        InGameManager.I.OnSwitchedIn(this);
    }

    private void RebornWithCharStart() => ChangeState(deadState);

    private void RebornWithCharEnter() => PlayAnimation(AnimationIndex.LAND);

    // The opponent's last member may have fallen in the meantime.
    private void RebornWithCharComplete() => ChangeState(InGameManager.I.HasEnded ? winState : idleState);

    private IEnumerator<Wait> IEDead()
    {
        while (oppenent.isStrongSkill)
            yield return Wait.Frame;
        // The fall comes first: leaving a skill resets the time scale, which the revive offer is about to stop.
        ChangeState(deadState);
        isDead = true;
        hub.SetHp(0);
        OnBeaten();
    }
}
