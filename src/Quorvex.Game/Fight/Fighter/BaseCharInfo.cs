namespace Quorvex.Game.Fight;

/// <summary>One member of a team. It keeps the member's HP and KI while they are on the bench.</summary>
public sealed class BaseCharInfo
{
    public int charId;
    public bool isHero;
    public int level;
    public int rankUp;
    public CharacterInfo[] levelPowerInfo = [];
    public int maxHP;
    public int hp;
    public float maxKI;
    public float ki;

    public float HpShare => (float)hp / maxHP;
}
