namespace Quorvex.Game.Fight;

// The records that drive the states. Times are seconds from the state's start.

/// <summary>One combo step. Step i plays the i-th clip name of its own record.</summary>
public sealed class AtkStateData
{
    public string animATK_0 = AnimationIndex.ATK_COMBO_0;
    public string animATK_1 = AnimationIndex.ATK_COMBO_1;
    public string animATK_2 = AnimationIndex.ATK_COMBO_2;
    public string animATK_3 = AnimationIndex.ATK_COMBO_3;
    public float spdMax;
    public SoundIndex atkSound;

    /// <summary>Speed lost per second.</summary>
    public float friction;
    public float moveTime;
    public float endTime;

    /// <summary>From then on the next step can be chained.</summary>
    public float changeTime;

    public string ClipOf(int step) =>
        step switch
        {
            0 => animATK_0,
            1 => animATK_1,
            2 => animATK_2,
            _ => animATK_3,
        };
}

public sealed class ChargeEnergyData
{
    public float recoverySpd;
    public float waitTime;
    public float tranformTime;
}

public sealed class CounterStateData
{
    public float spd;
    public float moveTime;

    /// <summary>Multiplied into the lunge speed once a frame.</summary>
    public float friction;
    public float endTime;

    /// <summary>This and the spawn times count from the moment the counter triggers.</summary>
    public float counterTime;
    public Projectile[] projectile = [];
    public ParticleEffect[] particleFx = [];
}

public sealed class DashStateData
{
    public float waitTime;
    public float changeTime;
    public float endTime;
    public float kiCost;
}

/// <summary>The KI blast.</summary>
public sealed class NormalMoveData
{
    public Projectile projectile = new();
    public ParticleEffect particleFx = new();
    public string anim0 = AnimationIndex.NORMAL_SKILL_0;
    public string anim1 = AnimationIndex.NORMAL_SKILL_1;
    public float endTime;
    public float kiCost;
}

/// <summary>The strong attack: a dash, then a blow.</summary>
public sealed class SuperMoveData
{
    public SoundIndex pushSound;
    public SoundIndex atkSound;
    public float moveTime;
    public float endMoveTime;
    public float endAtkTime;
    public float spdMax;

    /// <summary>The share of the speed that is lost per second.</summary>
    public float friction;
}

/// <summary>What the special and the ultra skill have in common.</summary>
public abstract class StrongSkillData
{
    /// <summary>A hero takes its clip, skill object and wind-up effect by its rank-up count.</summary>
    public bool useDataWithRankUp;
    public Projectile projectile = new();
    public Projectile[] projectiles = [];
    public ParticleEffect[] prepareFx = [];
    public ParticleEffect[] auraFx = [];
    public string anim = "";
    public string[] anims = [];
    public float endTime;

    /// <summary>Until then the fighter is open to a dash attack.</summary>
    public float chargeEnergyTime;
    public float pushSpeed;
    public float kiCost;

    /// <summary>The fighter jumps to <see cref="flashDelta"/> from the opponent just before the launch.</summary>
    public bool flash;
    public float flashDelta = 10;
    public float zoomSize;

    /// <summary>The computer uses the skill only within <see cref="ranger"/>.</summary>
    public bool hasRanger;
    public float ranger;

    public Projectile ProjectileAt(int rankUp) => useDataWithRankUp ? projectiles[rankUp] : projectile;

    public ReadOnlySpan<ParticleEffect> PrepareFxAt(int rankUp) =>
        !useDataWithRankUp ? prepareFx
        : rankUp < prepareFx.Length ? prepareFx.AsSpan(rankUp, 1)
        : [];
}

public sealed class UltimateMoveData : StrongSkillData
{
    /// <summary>How long a hero's flash takes; 0 is instant.</summary>
    public float flashTime;

    public UltimateMoveData() => anim = AnimationIndex.ULTIMATE_SKILL;
}

public sealed class UltraMoveData : StrongSkillData
{
    /// <summary>The skill object is turned toward the opponent.</summary>
    public bool rightProjectile;
}

/// <summary>Something a state spawns at a set time, at an offset that turns with the fighter.</summary>
public abstract class TimedSpawn
{
    public Template? prefab;
    public float timeCreate;
    public Vector2 offset;

    /// <summary>It removes itself; otherwise the state does when it ends.</summary>
    public bool isAutoDestroy;
}

public sealed class Projectile : TimedSpawn;

public sealed class ParticleEffect : TimedSpawn;

public sealed class GuardStateData
{
    public SoundIndex hitSound;
    public Template? hitPrefab;
}

public sealed class CommonParticleEffect
{
    public Template? prefab;
    public Vector2 offset;
}
