namespace Quorvex.Dev;

/// <summary>A scripted player who fights by the keys, about as well as a person who has got the hang of it.</summary>
public sealed class SparringPlayer(TestGame game, int seed = 1)
{
    private const float Reach = 48;
    private const float SkillRange = 130;

    /// <summary>Steps between two looks at the fight.</summary>
    private const int Reaction = 6;

    private static readonly Key[] heldKeys = [Key.A, Key.D, Key.W, Key.K, Key.Space];

    private readonly Rng whim = new(seed);
    private int stepsToWait;

    /// <summary>Plays until the condition holds, then lets go of every key.</summary>
    public TestGame FightUntil(Func<bool> isDone, float seconds = 600)
    {
        for (var steps = 0; !isDone(); steps++)
        {
            if (steps * Launch.StepSeconds > seconds)
                throw new PlayException(
                    $"The fight is still on after {seconds} s: {Describe(game.Player)} against {Describe(game.Enemy)}"
                );
            Step();
        }
        HoldOnly();
        return game;
    }

    /// <summary>Plays one step of the game.</summary>
    public void Step()
    {
        if (--stepsToWait <= 0)
        {
            stepsToWait = Reaction;
            Decide(game.Player, game.Enemy);
        }
        game.Step();
    }

    private static string Describe(BaseCharacter side) =>
        $"{side.Name} ({side.HP} HP, {side.currentState.GetType().Name}, at {side.Position})";

    private void Decide(PlayerControl me, NpcControl foe)
    {
        var gap = foe.X - me.X;
        var (distance, toward) = (MathF.Abs(gap), gap > 0 ? Key.D : Key.A);
        if (!game.Battle.isFighting || foe.HP <= 0)
            HoldOnly();
        else if (me.isStrongSkill || me.stateID == StateID.AtkComboStateID)
            Tap(Key.J);
        else if (foe.isStrongSkill && foe.canBeDashAtk && me.dashState.CanEnterState())
            Tap(Key.L);
        else if (foe.isStrongSkill || (foe.stateID == StateID.AtkComboStateID && distance < Reach && Chance(0.5f)))
            HoldOnly(Key.K);
        else if (distance < SkillRange && ReadySkill(me) is { } skill)
            Tap(skill);
        else if (me.stateID == StateID.ChargeEnergyStateID && distance < 2 * Reach)
            Tap(Chance(0.7f) ? Key.J : Key.K);
        else if (distance < Reach)
            Tap(Key.J);
        else
            CloseIn(me, distance, toward);
    }

    private void CloseIn(PlayerControl me, float distance, Key toward)
    {
        if (distance > SkillRange && me.KI < me.maxKI * 0.6f)
            HoldOnly(Key.Space);
        else if (me.normalMoveState.CanEnterState() && Chance(0.1f))
            Tap(Key.U);
        else if (distance > SkillRange && Chance(0.1f))
            HoldOnly(toward, Key.W);
        else
            HoldOnly(toward);
    }

    private static Key? ReadySkill(PlayerControl me) =>
        me.inputCtr.unlockUltra && !InputNote.I.lockUltra.Enable && !InputNote.I.coolDownUltra.Enable ? Key.O
        : !InputNote.I.lockPyrel.Enable && !InputNote.I.coolDownPyrel.Enable ? Key.I
        : null;

    private bool Chance(float share) => whim.Value < share;

    private void Tap(Key key)
    {
        HoldOnly();
        game.Hold(key).Release(key);
    }

    private void HoldOnly(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in heldKeys)
            game.Launch.Input.SetKey(key, keys.IndexOf(key, EqualityComparer<Key>.Default) >= 0);
    }
}
