using System.Text.Json.Serialization;

namespace Quorvex.Game.Fight;

/// <summary>A fighter's definition: its base figures, one record for each kind of state, its hits and its sounds.</summary>
public sealed partial class CharacterInfo
{
    public string fighterName = "";

    /// <summary>The hero id; the enemy formulas do not read it.</summary>
    public int ID;
    public string animatorController = "";
    public int maxHP;
    public int def;
    public float coolDownPyrel = 5;
    public float coolDownUltra = 10;
    public Vector2 moveSpd;
    public Color kiColor = Color.White;
    public Color ghostColor = Color.White;
    public string animIdle = AnimationIndex.IDLE;
    public NormalMoveData normalMoveData = new();
    public UltimateMoveData ultimateMoveData = new();
    public UltraMoveData ultraMoveData = new();
    public SuperMoveData superMoveData = new();
    public ChargeEnergyData chargeEnergyData = new();
    public AtkStateData[] atkData = [];
    public CounterStateData counterStateData = new();
    public DashStateData dashStateData = new();
    public HitData[] hitDataList = [];

    /// <summary>An enemy's hits in the tournament, which scales them far less steeply than the story does.</summary>
    public HitData[]? tournamentHitDataList;

    [JsonConverter(typeof(FighterVoices.ByName))]
    public SoundData[] soundData = [];

    /// <summary>A copy whose own fields may be changed; the records stay shared, and read-only.</summary>
    public CharacterInfo Copy() => (CharacterInfo)MemberwiseClone();

    /// <summary>Every effect and skill that this fighter can spawn.</summary>
    public IEnumerable<Template> Templates()
    {
        StrongSkillData[] moves = [ultimateMoveData, ultraMoveData];
        TimedSpawn[] spawns =
        [
            normalMoveData.projectile,
            normalMoveData.particleFx,
            .. counterStateData.projectile,
            .. counterStateData.particleFx,
            .. moves.SelectMany<StrongSkillData, TimedSpawn>(move =>
                [move.projectile, .. move.projectiles, .. move.prepareFx, .. move.auraFx]
            ),
        ];
        var hitEffects = hitDataList.SelectMany(hit => hit.hitFxs.Append(hit.hitFx));
        return spawns.Select(spawn => spawn.prefab).Concat(hitEffects).OfType<Template>();
    }
}
