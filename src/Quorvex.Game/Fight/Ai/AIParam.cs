namespace Quorvex.Game.Fight;

/// <summary>A set of tuning figures apart from the AI table; the rules read the table's rows instead.</summary>
public sealed class AIParam
{
    public float meleeRange = 70;
    public float defendMoveRange = 100;
    public float strongAtkRange = 100;
    public int defendRate;
    public int dashCounterRate;
    public int counterAtkRate;
    public int counterStrongAtkRate;
    public int counterCounterRate;
    public int counterBlockRate;
    public int blockCounterRate;
    public int meleeRate;
    public int atkComboRate;
    public int atkStrongRate;
    public int counterRate;
    public int stopAtkRate;
    public int normalSkillRate;
    public int superSkillRate;
    public int chargeRate;
    public int transormRate;
    public float actionDelay = 0.1f;
}

public sealed class AISetting
{
    public int k;
}
