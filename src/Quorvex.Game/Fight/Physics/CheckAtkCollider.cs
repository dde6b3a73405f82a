namespace Quorvex.Game.Fight;

/// <summary>A fighter's attack box. Each time it is switched on, it reports its first contact with the opponent.</summary>
public sealed class CheckAtkCollider : Node
{
    private readonly List<Contact> contacts = [];
    private readonly BaseCharacter parent;
    private bool isChecked;

    public CheckAtkCollider(BaseCharacter parent)
        : base("ATK_COLLIDER")
    {
        this.parent = parent;
        Position = FighterBuild.AttackBoxCenter;
    }

    protected override void OnEnable() => isChecked = false;

    // After the skeleton has moved, so that a hit lands in the very frame of its pose.
    protected override void LateUpdate()
    {
        if (isChecked || InGameManager.I.pause)
            return;
        Colliders.Box(WorldPosition, FighterBuild.AttackBoxSize, WorldRotation, parent.opMask, contacts);
        if (contacts.Count == 0)
            return;
        isChecked = true;
        parent.hitOpponent(contacts[0].Point);
    }
}
