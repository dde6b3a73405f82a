namespace Quorvex.Game.Core;

/// <summary>How the computer fights, from gentle to sharp; a row's position is the AI level.</summary>
public sealed class ConfigAI : BNDataTable<ConfigAIRecord>
{
    public List<ConfigAIRecord> GetAiLevel(int difficult) => records.FindAll(row => row.diffcult == difficult);
}

/// <summary>Ranges are world units, rates are chances out of 100, delays are seconds.</summary>
public sealed class ConfigAIRecord
{
    public int id;
    public int diffcult;
    public float melee_range;
    public float defend_move_range;
    public float strong_atk_range;
    public int defend_rate;
    public int counter_atk_rate;
    public int counter_strong_atk_rate;
    public int counter_counter_rate;
    public int counter_block_rate;
    public int block_counter_rate;
    public int melee_rate;
    public int atk_combo_rate;
    public int atk_strong_rate;
    public int counter_tate;
    public int stop_atk_rate;
    public int dash_counter_rate;
    public int dash_atk_combo_rate;
    public int dash_atk_strong_rate;
    public int dash_atk_counter_rate;
    public int normal_skill_rate;
    public int super_skill_rate;
    public int ultra_skill_rate;
    public int charge_rate;
    public int transorm_rate;
    public float action_delay;
    public float idle_time;
}
