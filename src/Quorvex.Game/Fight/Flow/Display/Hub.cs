/*
 * Turns fight values into what one side's panel shows. The setters change HP, KI and name at once,
 * and ShowHit counts combos by the time between hits. Update does the gradual part: the trailing
 * damage, the reserves' countdowns and the pulsing of the bars. mLastTime links the two, as SetHp
 * restarts it and the trail moves only after it has run out.
 */
namespace Quorvex.Game.Fight;

/// <summary>One side's status panel: portrait, HP with its trailing damage, KI, the reserves and the combo counter.</summary>
public sealed partial class Hub : Node
{
    private const float DelayTime = 0.8f;
    private const float DrainPerSecond = 0.3f;
    private const float hitTimer = 0.5f;
    private const float SkillHitGrace = 1;
    private const int MostHitsShown = 99;
    private const float LowHp = 0.3f;

    public readonly CharHub[] charHubs;

    private readonly bool isShowHit;
    private float mLastTime;
    /// <summary>
    /// Makes the first gap infinite, so the first hit starts a count at 1.
    /// </summary>
    private float lastHitTime = float.NegativeInfinity;
    private int hitCount;
    private bool _isPlayer;

    public float ShownHp => IMG_HP.Fill;
    public float ShownDamage => IMG_DELAYHP.Fill - IMG_HP.Fill;
    public int ShownHits => Math.Min(hitCount, MostHitsShown);

    public void SetHp(float ratio)
    {
        // Has to run before the new ratio is stored, as it moves the trail to the old HP. A hit
        // during the wait leaves the trail alone: from 0.8 to 0.6 to 0.5 in quick succession, it
        // still starts at 0.8.
        if (IMG_HP.Fill > IMG_DELAYHP.Fill || mLastTime < 0)
            IMG_DELAYHP.Fill = IMG_HP.Fill;
        mLastTime = DelayTime;
        IMG_HP.Fill = ratio;
    }

    public void SetKi(float ki, float maxKi)
    {
        TXT_KI.Value = ki;
        IMG_KI.Fill = ki / maxKi;
    }

    public void SetMaxHp(float maxHp) { }

    public void SetAvatar(Sprite sprite) => IMG_AVATAR.Sprite = sprite;

    /// <summary>An unknown fighter leaves the portrait as it was.</summary>
    public void SetAvatar(int charId, bool isPlayer)
    {
        _isPlayer = isPlayer;
        // For the player's side charId is ignored and the id comes from GameManager.
        var card = new FighterCard(isPlayer ? GameManager.I.player : charId, isPlayer);
        IMG_AVATAR.Sprite = card.Avatar ?? IMG_AVATAR.Sprite;
        txtName.Text = card.Name;
        PlaceSwitchKey();
    }

    /// <summary>This side has taken a hit.</summary>
    public void ShowHit()
    {
        jolt.Play();
        if (!isShowHit)
            return;
        var gap = Frame.Time - lastHitTime;
        // The panel belongs to the fighter who was hit, so the attacker is the other one.
        var attacker = _isPlayer ? InGameManager.I.NPC : InGameManager.I.Player;
        // A strong skill stretches the allowed gap from 0.5 to 1.5 seconds: a hit after 1.2
        // seconds continues the combo during a skill and restarts it at 1 otherwise.
        var isSkillHit = attacker is { isStrongSkill: true } && gap < hitTimer + SkillHitGrace;
        if (isSkillHit)
            Log.Info($"----------------------------------->> skip time combo, hit:{hitCount}");
        hitCount = isSkillHit || gap < hitTimer ? hitCount + 1 : 1;
        lastHitTime = Frame.Time;
        // For 37 hits this gives 7, and the division below gives 3. ShownHits stops at 99, which
        // keeps both within the ten digits.
        imgNumHits[0].Sprite = sprNums[ShownHits % 10];
        imgNumHits[1].Sprite = sprNums[ShownHits / 10];
        animationHit.Play();
    }

    protected override void Update()
    {
        mLastTime -= Frame.Delta;
        // The trail shrinks by 0.3 of the bar per second and stops at the HP, so a loss of 0.2 is
        // gone after about 0.67 seconds.
        if (mLastTime < 0)
            IMG_DELAYHP.Fill = MathF.Max(IMG_HP.Fill, IMG_DELAYHP.Fill - DrainPerSecond * Frame.Delta);
        foreach (var charHub in charHubs)
            charHub.OnDelay();
        switchKey.IsLit = Controls.Held(FightControls.SwitchMember);
        // Swings between 0 and 1 about every 0.7 seconds. It lightens the HP bar at 0.3 or less
        // and the KI bar when full.
        var pulse = (1 + MathF.Sin(Frame.Time * 9)) / 2;
        IMG_HP.Color = IMG_HP.Fill > LowHp ? HudTheme.Health : HudTheme.HealthLow.Lighter(0.4f * pulse);
        IMG_KI.Color = IMG_KI.Fill < 1 ? HudTheme.Ki : HudTheme.KiFull.Lighter(0.7f * pulse);
    }
}
