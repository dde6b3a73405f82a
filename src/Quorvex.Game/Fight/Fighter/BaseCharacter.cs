namespace Quorvex.Game.Fight;

// PENDING: the public surface only.
public abstract partial class BaseCharacter : Node
{
    public int Level;
    public int rankUp;
    public int opMask;
    public bool isFacingRight;
    public bool canBeDashAtk;
    public BaseCharacter oppenent { get; set; } = null!;
    public Node bodyTrans { get; } = new("BODY");
    public Node spriteTrans { get; } = new("SPRITE");
    public BasicState currentState { get; protected set; } = new NullState();
    public StateID stateID => currentState.ID;
    public bool isStrongSkill { get; set; }
    public bool isDead { get; protected set; }
    public int HP { get; set; }
    public float KI { get; set; }
    public CharacterInfo currentPowerData { get; set; } = new();
    public bool Flip => bodyTrans.Scale.X < 0;
    public new Vector2 Up => bodyTrans.Up;

    public HitData? GetHitData(HitDataIndexName index) =>
        Array.Find(currentPowerData.hitDataList, hit => hit.index == index);

    public Vector2 CalculatorSpawnPos(Vector2 offset) => bodyTrans.ToWorld(offset);

    public Vector2 GetOpDirection() => (oppenent.Position - Position).Normalized();

    public void OnRightBody() => bodyTrans.Rotation = 0;

    public virtual void OnGetHit(HitData? hit, Vector2 position) { }

    public void PlayAnimation(string animName) { }

    public void PlaySound(SoundIndex sound) { }
}
