namespace Quorvex.Game.Fight;

/// <summary>One unit holds the opponent where it stands; a second, from beside the owner, finishes it.</summary>
public abstract class TwoUnitSkill : BaseSkill
{
    private HitData? hitData;
    private UltraSkillUnit1? u1;
    private UltraSkillUnit1? u2;

    public required Template unit1
    {
        get;
        init => Add((field = value).Build().Named(SkillUnit.SampleName).Hidden());
    }

    public required Template unit2
    {
        get;
        init => Add((field = value).Build().Named(SkillUnit.SampleName).Hidden());
    }

    /// <summary>Where the second unit appears, as an offset from the owner's body.</summary>
    public Vector2 unit2Pos { get; init; }
    public float delaySpawnUnit2 { get; init; }

    /// <summary>How long the second unit waits once it has appeared.</summary>
    public float unit2Delay { get; init; }
    public HitDataIndexName hitdataIndexName { get; init; } = HitDataIndexName.ULTRA_MOVE;
    public HitDataIndexName hitDataIndexNameNormal { get; init; } = HitDataIndexName.ULTIMATE_MOVE_LOSE;

    protected Vector2 u2Right { get; set; } = -Vector2.UnitY;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        hitData = owner.GetHitData(hitdataIndexName);
        Aim();
        Attack1();
        CallAfter(delaySpawnUnit2, Attack2);
    }

    protected abstract void Aim();

    protected virtual void EndSkill() => ReportEnd();

    protected override void OnDisable()
    {
        CancelCalls();
        u1?.Destroy();
        u2?.Destroy();
    }

    private void Attack1()
    {
        u1 = (UltraSkillUnit1)unit1.Instantiate();
        u1.WorldPosition = OpponentPosition;
        u1.Init(owner, owner.GetHitData(hitDataIndexNameNormal), 0, targetMask, null);
    }

    private void Attack2()
    {
        u2 = (UltraSkillUnit1)unit2.Instantiate();
        u2.WorldPosition = owner.CalculatorSpawnPos(unit2Pos);
        u2.Right = u2Right;
        u2.Init(owner, hitData, unit2Delay, targetMask, EndSkill);
    }
}

/// <summary>The second unit drops straight down.</summary>
public sealed class UltraFalquen : TwoUnitSkill
{
    /// <summary>Shown at the owner when the skill ends.</summary>
    public Template? fxEnd { get; init; }

    public override void StartSkill(BaseCharacter owner)
    {
        owner.effectSpam.AddNewPrefab(fxEnd, 1, 1);
        base.StartSkill(owner);
    }

    protected override void Aim() => owner.OnRightBody();

    protected override void EndSkill()
    {
        owner.effectSpam.SpawnAt(fxEnd, owner.WorldPosition);
        base.EndSkill();
    }
}

/// <summary>The second unit flies the way the opponent lay when the skill began.</summary>
public sealed class UltraMarpeth : TwoUnitSkill
{
    protected override void Aim() => u2Right = OpponentPosition - owner.WorldPosition;
}
