/*
 * Plays a test game through its keys, acting on a delayed view of the opponent. FightUntil repeats
 * Step until a condition holds; Step records a glimpse, picks at most one action and then advances
 * the game. Watch keeps the glimpses in a queue and takes out the one that is old enough, and a
 * change in the opponent's state makes the player draw a new plan. The action methods return true
 * when they have used the step, so the first that does ends the search.
 */
namespace Quorvex.Dev;

/// <summary>
/// A scripted player who fights by the keys, about as well as a person who has got the hang of it: it sees the
/// opponent a fifth of a second late, taps six times a second, and misses one warning in three.
/// </summary>
public sealed class SparringPlayer(TestGame game, int seed = 1)
{
    /// <summary>
    /// At 60 steps a second, 12 steps are the fifth of a second of delay, and a tap every 8 to 12
    /// steps is about six a second.
    /// </summary>
    private const int ReactionSteps = 12;
    private const int QuickestTap = 8;
    private const int SlowestTap = 12;
    private const float Alertness = 0.67f;
    private const float Reach = 70;
    private const float LungeRange = 110;
    private const float SafeDistance = 150;
    private const float TiredShare = 0.3f;

    /// <summary>
    /// Keys that may stay down between steps; the others are only tapped.
    /// </summary>
    private static readonly Key[] heldKeys = [Key.A, Key.D, Key.W, Key.K, Key.Space];

    /// <summary>
    /// A fixed seed makes the player's own choices repeatable.
    /// </summary>
    private readonly Rng whim = new(seed);
    private readonly Queue<Glimpse> onTheWay = new(ReactionSteps + 1);
    private Glimpse foe;
    private bool isAlert;
    private Approach approach;
    private int stepsToNextTap;

    private enum Approach
    {
        Run,
        Lunge,
        Blast,
        Teleport,
        Leap,
        Counter,
    }

    private PlayerControl Me => game.Player;

    /// <summary>Where the opponent should be by now, had it kept its course.</summary>
    private float Gap => foe.X + foe.StepX * ReactionSteps - Me.X;

    private float Distance => MathF.Abs(Gap);

    /// <summary>Plays until the condition holds, then lets go of every key.</summary>
    public TestGame FightUntil(Func<bool> isDone, float seconds = 600)
    {
        // The limit is in game time, counted in steps, so a slow computer does not cause a
        // timeout.
        for (var steps = 0; !isDone(); steps++)
        {
            if (steps * Launch.StepSeconds > seconds)
                throw new PlayException(
                    $"The fight is still on after {seconds} s: {Describe(Me)} against {Describe(game.Enemy)}"
                );
            Step();
        }
        HoldOnly();
        return game;
    }

    /// <summary>Plays one step of the game.</summary>
    public void Step()
    {
        stepsToNextTap--;
        Watch(game.Enemy);
        // Until the queue has filled, the player keeps its hands off the keys.
        if (!game.Battle.isFighting || onTheWay.Count < ReactionSteps)
            HoldOnly();
        else if (!Defend() && !FollowThrough() && !CallReserve())
            Attack();
        game.Step();
    }

    private static string Describe(BaseCharacter side) =>
        $"{side.Name} ({side.HP} HP, {side.currentState.GetType().Name}, at {side.Position})";

    private void Watch(NpcControl enemy)
    {
        onTheWay.Enqueue(new Glimpse(enemy.stateID, enemy.X, 0, enemy.isStrongSkill, enemy.canBeDashAtk));
        if (onTheWay.Count <= ReactionSteps)
            return;
        var seen = onTheWay.Dequeue();
        // Drawing only on a change keeps one decision for the whole state; a draw at each step
        // would soon notice every warning.
        if (seen.State != foe.State)
            ThinkAgain();
        // The previous glimpse is one step older, so the difference is the speed per step. Seen at
        // 200 and moving by -2, the opponent is expected at 200 - 2 * 12 = 176.
        foe = seen with { StepX = seen.State == StateID.MoveStateID ? seen.X - foe.X : 0 };
    }

    private void ThinkAgain()
    {
        isAlert = whim.Value < Alertness;
        // The limits are cumulative: for an even draw from 0 to 1, Run gets 35%, Lunge 10%, Blast
        // 25%, Teleport 18%, Leap 5% and Counter 7%.
        approach = whim.Value switch
        {
            < 0.35f => Approach.Run,
            < 0.45f => Approach.Lunge,
            < 0.7f => Approach.Blast,
            < 0.88f => Approach.Teleport,
            < 0.93f => Approach.Leap,
            _ => Approach.Counter,
        };
    }

    private bool Defend()
    {
        if (!isAlert || Me.isStrongSkill)
            return false;
        if (foe is { IsCasting: true, IsOpen: true })
        {
            // Skill against skill, in the hope of a clash; or a teleport to break the wind-up.
            if (approach != Approach.Run && Distance > LungeRange && ReadySkill() is { } skill)
                return Tap(skill);
            if (Me.dashState.CanEnterState())
                return Tap(Key.L);
        }
        // Blows threaten only from near and a normal move only from further off; in other states
        // only casting counts.
        var isThreat = foe.State switch
        {
            StateID.AtkComboStateID or StateID.DashStateID => Distance < Reach,
            StateID.NormalMoveStateID => Distance > Reach,
            _ => foe.IsCasting,
        };
        return isThreat && HoldOnly(Key.K);
    }

    // The attack key chains a combo and pushes a clash; the last blow of a combo leads into a skill.
    private bool FollowThrough()
    {
        // The attack key is left alone on the last blow; unless a skill can follow, the player
        // waits.
        if (Me.currentState == Me.atkComboState[^1])
            return foe.IsReeling && ReadySkill() is { } skill ? Tap(skill) : HoldOnly();
        return (Me.isStrongSkill || Me.stateID == StateID.AtkComboStateID) && Tap(Key.J);
    }

    private bool CallReserve()
    {
        var members = Me.baseCharInfos;
        // The remainder wraps round the team: from member 2 of 3, the next is 0 and the one after
        // it 1.
        var next = members[(Me.currentChar + 1) % members.Length];
        if (next.hp <= 0)
            next = members[(Me.currentChar + 2) % members.Length];
        // Tap must come last, since it presses the key as soon as it is evaluated. The reserve
        // needs more than 60% health while the current fighter has less than 30%.
        return Me.currentCharInfo.HpShare < TiredShare
            && next.HpShare > 2 * TiredShare
            && InGameGUI.I.p1Hub.charHubs.Any(button => button.CanBePressed)
            && Tap(Key.E);
    }

    private bool Attack()
    {
        if (isAlert && foe.State is StateID.BlockStateID or StateID.CounterStateID && Distance < LungeRange)
            return FromCharge(Key.J);
        if (Distance < Reach)
            return Tap(Key.J);
        if (Distance > SafeDistance && foe.State != StateID.MoveStateID)
        {
            if (foe.State != StateID.BlockStateID && ReadySkill() is { } skill)
                return Tap(skill);
            if (Me.KI < Me.maxKI * 0.75f)
                return HoldOnly(Key.Space);
        }
        var toward = Gap > 0 ? Key.D : Key.A;
        // An approach whose condition does not hold yet falls through to walking closer, so a
        // Lunge at distance 140 walks until it is under 110.
        return approach switch
        {
            Approach.Lunge when Distance < LungeRange => FromCharge(Key.J),
            Approach.Counter when Distance < LungeRange && foe.State == StateID.MoveStateID => FromCharge(Key.K),
            Approach.Blast when Me.normalMoveState.CanEnterState() => Tap(Key.U),
            Approach.Teleport when Me.dashState.CanEnterState() => Tap(Key.L),
            Approach.Leap when Distance > LungeRange => HoldOnly(toward, Key.W),
            _ => HoldOnly(toward),
        };
    }

    private Key? ReadySkill() =>
        !InputNote.I.lockUltra.Enable && !InputNote.I.coolDownUltra.Enable ? Key.O
        : !InputNote.I.lockPyrel.Enable && !InputNote.I.coolDownPyrel.Enable ? Key.I
        : null;

    /// <summary>
    /// Takes several steps: Space is held until the charging state is seen, and only then is the
    /// key tapped.
    /// </summary>
    private bool FromCharge(Key key) => Me.stateID == StateID.ChargeEnergyStateID ? Tap(key) : HoldOnly(Key.Space);

    private bool Tap(Key key)
    {
        HoldOnly();
        // A tap that comes too early presses nothing but still returns true, so the step counts as
        // used.
        if (stepsToNextTap > 0)
            return true;
        stepsToNextTap = whim.Range(QuickestTap, SlowestTap + 1);
        game.Hold(key).Release(key);
        return true;
    }

    private bool HoldOnly(params ReadOnlySpan<Key> keys)
    {
        // Each key is set either way, so one not asked for is released. The constant true lets
        // callers end a condition with this call.
        foreach (var key in heldKeys)
            game.Launch.Input.SetKey(key, keys.IndexOf(key, EqualityComparer<Key>.Default) >= 0);
        return true;
    }

    /// <summary>What the opponent looked like at one step.</summary>
    private readonly record struct Glimpse(StateID State, float X, float StepX, bool IsCasting, bool IsOpen)
    {
        public bool IsReeling => State is StateID.HitNormalStateID or StateID.HitHardStateID;
    }
}
