namespace Quorvex.Game.Fight;

/// <summary>Divides a hit among units that start one after another. It never reports: its owner's state times out.</summary>
public abstract class VolleySkill : BaseSkill
{
    private SkillUnit[] units = [];

    public required Template unit
    {
        get;
        init => Add((field = value).Build().Named(SkillUnit.SampleName).Hidden());
    }

    public HitDataIndexName hitName { get; init; }

    /// <summary>When the first unit starts, and the camera returns.</summary>
    public float timeStartAttack { get; init; }
    public float timeNextAttack { get; init; }

    protected abstract int Count { get; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        CloseInOnPlayer();
        Right = (OpponentPosition - WorldPosition).Normalized();
        CallAfter(timeStartAttack, ResetView);
        SpawnUnit(GetHitData());
    }

    protected abstract void Place(Node made, int index);

    // Units under way finish by themselves.
    protected override void OnDisable()
    {
        foreach (var made in units)
        {
            if (!made.isRuning)
                made.Destroy();
        }
    }

    private static void ResetView() => CameraFxHandle.I.ResetShow();

    /// <summary>One unit's share of the hit. What does not divide is lost.</summary>
    private HitData? GetHitData() =>
        owner.GetHitData(hitName) is { } whole ? whole.Share(whole.dame / Count, isPushing: false) : null;

    private void SpawnUnit(HitData? hitUnit)
    {
        units = new SkillUnit[Count];
        for (var i = 0; i < Count; i++)
        {
            units[i] = (SkillUnit)unit.Instantiate();
            Place(units[i], i);
            units[i].Init(owner, hitUnit, timeStartAttack + timeNextAttack * i, targetMask);
        }
    }
}

/// <summary>A volley fired at the opponent from points round its owner.</summary>
public abstract class AimedVolley : VolleySkill
{
    /// <summary>Where the units appear, as offsets from the owner's body.</summary>
    public required Vector2[] tfUnits { get; init; }

    protected override int Count => tfUnits.Length;

    protected override void Place(Node made, int index)
    {
        made.WorldPosition = owner.CalculatorSpawnPos(tfUnits[index]);
        made.Right = OpponentPosition - made.WorldPosition;
    }
}

/// <summary>The aimed volley of special skills.</summary>
public sealed class PyrelOskeld : AimedVolley
{
    public PyrelOskeld() => hitName = HitDataIndexName.ULTIMATE_MOVE_0;
}

/// <summary>The aimed volley of ultra skills.</summary>
public sealed class UltraDovrin : AimedVolley
{
    public UltraDovrin() => hitName = HitDataIndexName.ULTRA_MOVE;
}

/// <summary>A volley that rains down round the opponent.</summary>
public sealed class UltraWendral : VolleySkill
{
    private const float Spread = 50;
    private const float DropHeight = 300;

    public int unitCount { get; init; }

    protected override int Count => unitCount;

    protected override void Place(Node made, int index) =>
        made.WorldPosition = OpponentPosition + new Vector2(Rng.Game.Range(-Spread, Spread), DropHeight);
}
