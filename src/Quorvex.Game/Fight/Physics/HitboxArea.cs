namespace Quorvex.Game.Fight;

/// <summary>Marks a fighter's hurt box, so that a skill can find whom it touched.</summary>
public sealed class HitboxArea : Component
{
    public BaseCharacter parent => field ??= Node.FindInParents<BaseCharacter>()!;
}
