namespace Quorvex.Game.Fight;

// Striking and being struck.
public abstract partial class BaseCharacter
{
    private const float GuardedShare = 0.1f;

    /// <summary>How far behind the contact point a strike's effect appears.</summary>
    private const float EffectDepth = 10;

    /// <summary>The definition's first hit of that index; a missing one is logged.</summary>
    public HitData? GetHitData(HitDataIndexName index)
    {
        foreach (var hit in currentPowerData.hitDataList)
        {
            if (hit.index == index)
                return hit;
        }
        Log.Error($"{currentPowerData.fighterName} has no hit {index}");
        return null;
    }

    /// <summary>The attack box has touched the opponent at that point.</summary>
    public void hitOpponent(Vector2 position)
    {
        // A combo beats a strong attack.
        if (stateID == StateID.SuperMoveStateID && oppenent.stateID == StateID.AtkComboStateID)
            return;
        if (currentHitDataIndex == HitDataIndexName.NONE || GetHitData(currentHitDataIndex) is not { } hit)
            return;
        if (oppenent.stateID == StateID.BlockStateID && !hit.canBreakBlock)
            OnStrikeBlocked();
        else if (!oppenent.Counters(hit))
            OnStrikeLanded(hit, position);
        if (hit.index == HitDataIndexName.SUPER_ATK_PUSH)
            currentState.ReloadState(null);
        oppenent.OnGetHit(hit, position);
    }

    /// <summary>Takes a hit. One that the striker's definition lacks arrives as null, and is dropped.</summary>
    public void OnGetHit(HitData? hit, Vector2 position)
    {
        if (hit is null || currentState == deadState || currentState == winState)
            return;
        if (hit.hitType == HitType.Broken)
            OnGetBrokenHit(hit);
        else if (hit.hitType == HitType.Hard)
            OnGetHardHit(hit, position);
        else
            OnGetNormalHit(hit, position);
        if (hit.hitDirection != HitDirection.None)
            OnJolted(hit);
    }

    /// <summary>The HP that the hit costs this fighter, of which <paramref name="share"/> gets past the guard.</summary>
    protected abstract float DamageOf(HitData hit, float share);

    protected virtual bool IsInvulnerable => trainingMode;

    protected virtual void OnJolted(HitData hit)
    {
        if (hit.hitType == HitType.Hard)
            CameraFxHandle.I.ShakeNormal();
        else
            CameraFxHandle.I.ShakeShort();
    }

    private bool Counters(HitData hit) => canCounterAtk && stateID == StateID.CounterStateID && hit.canCounter;

    private void OnStrikeLanded(HitData hit, Vector2 position)
    {
        effectSpam.SpawnAt(hit.hitFx, position + EffectDepth * GetOpDirection());
        PlaySound(hit.hitSound);
        if (stateID == StateID.AtkComboStateID)
            currentState.ReloadState(AtkReloadParam.Landed);
    }

    private void OnStrikeBlocked()
    {
        currentState.ReloadState(AtkReloadParam.Blocked);
        if (stateID != StateID.AtkComboStateID)
            return;
        effectSpam.SpawnBlockFX(oppenent.Position);
        PlaySound(SoundIndex.HIT_3);
    }

    private void OnGetNormalHit(HitData hit, Vector2 position) => DefendOrSuffer(hit, position, hitNormalState);

    private void OnGetHardHit(HitData hit, Vector2 position) => DefendOrSuffer(hit, position, hitHardState);

    private void OnGetBrokenHit(HitData hit) => Suffer(hit, hitNormalState);

    private void DefendOrSuffer(HitData hit, Vector2 position, HitState reaction)
    {
        if (stateID == StateID.BlockStateID)
            Guard(hit);
        else if (Counters(hit))
            StrikeBack(hit, position);
        else
            Suffer(hit, reaction);
    }

    private void Guard(HitData hit)
    {
        OnGetDame(hit, isHitBlock: true);
        if (currentState == blockState)
            blockState.ReloadState(null);
    }

    private void StrikeBack(HitData caught, Vector2 position)
    {
        var answer = GetHitData(HitDataIndexName.COUNTER);
        oppenent.OnGetHit(answer, Vector2.Zero);
        if (currentState == counterState)
            counterState.ReloadState(null);
        if (caught.hitType == HitType.Normal)
            effectSpam.SpawnAt(answer?.hitFx, position + GetOpDirection());
    }

    private void Suffer(HitData hit, HitState reaction)
    {
        hitFlash.Show();
        OnGetDame(hit, isHitBlock: false);
        if (currentState == deadState)
            return;
        reaction.hitData = hit;
        if (currentState == reaction)
            reaction.ReloadState(null);
        else
            ChangeState(reaction);
    }

    private void OnGetDame(HitData hit, bool isHitBlock)
    {
        if (!IsInvulnerable)
            HP -= (int)MathF.Max(1, DamageOf(hit, isHitBlock ? GuardedShare : 1));
    }
}
