/*
 * Gives the fighters' calls something to land on. Most methods have empty bodies and change
 * nothing, so a caller may use them in any order. GhostEffect is the one that acts: it switches
 * Ghosting on the node it sits on.
 */
namespace Quorvex.Game.Fight;

// PENDING: the least of the effects and skills that the fighters call.
public sealed class FxHero : Node
{
    public void OnShow(ERank rank) { }
}

public sealed class GhostEffect : Component
{
    /// <summary>
    /// The component must sit directly on a SkeletonView, or the cast throws. The colour has no
    /// effect.
    /// </summary>
    public void RunGhostFx(Color color) => ((SkeletonView)Node).Ghosting = true;

    public void StopGhostFx() => ((SkeletonView)Node).Ghosting = false;
}

public class BaseSkill : Node
{
    public void StartSkill(BaseCharacter owner) { }

    public void OwnerPushSpeed(float speed) { }
}

public sealed class FighterEffectSpam : Component
{
    public void Init() { }

    /// <summary>
    /// Returns a bare node, not null, so callers can position it or keep it in a list.
    /// </summary>
    public Node SpawnPrefab(Template prefab) => new();

    public void DespawnPrefabs(List<Node> instances) { }

    public void ShowAura(bool isShow, bool isOnGround, Color auraColor) { }

    public void ShowAuraTranform(bool isShow, Color auraColor) { }

    public void ActiveSuperAuraFX() { }

    public void SpawnMoveFX(bool isFlip) { }

    public void SpawnSmokeFX() { }

    public void SpawnJumpFX() { }

    public void SpawnBlockFX(Vector2 position) { }

    public void SpawnFxChangeHero(Vector2 position) { }

    public void SpawnGroundSmashFX() { }

    public void SetBodySize(Vector2 size) { }
}
