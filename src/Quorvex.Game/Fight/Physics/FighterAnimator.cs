/*
 * Drives a fighter's skeleton by clip name and decides when its attack box is live. Callers start
 * or queue clips; the skeleton answers with events, which the handlers hooked up in OnStart turn
 * into switching the box on or off. A "Hit" event also writes the matching hit index to the
 * character before the box is armed, so that a contact is judged by the right hit data.
 */
namespace Quorvex.Game.Fight;

/// <summary>Plays a fighter's clips by name, and turns their "Hit" events into an armed attack box.</summary>
public sealed class FighterAnimator : Component
{
    private const string HitEvent = "Hit";

    private readonly BaseCharacter mCharacter;
    private readonly SkeletonView mSkeletonAnimation;
    private readonly Node mAttackCollider;

    public FighterAnimator(BaseCharacter character, SkeletonView skeleton, Node attackBox)
    {
        (mCharacter, mSkeletonAnimation, mAttackCollider) = (character, skeleton, attackBox);
        OnStart();
    }

    public string? CurrentClip => mSkeletonAnimation.CurrentClip;

    /// <summary>Loads the skeleton of that side's member in play.</summary>
    public void GetDataAsset(bool isPlayer) =>
        mSkeletonAnimation.Data = SkeletonOf(isPlayer, isPlayer ? GameManager.I.player : GameManager.I.npc);

    /// <summary>The skeleton starts over, standing.</summary>
    public void ChangeSkin(string _name)
    {
        mSkeletonAnimation.SetSkin(_name);
        Play(AnimationIndex.IDLE);
    }

    /// <summary>Has a reserve's skin baked before it is worn.</summary>
    public void Preload(bool isPlayer, int charId, string skin)
    {
        // A hidden skeleton does the baking, so the one on show keeps its data, skin and clip.
        var standIn = Node.Add(
            new SkeletonView { Data = SkeletonOf(isPlayer, charId), DrawsFromSheet = true }.Hidden()
        );
        standIn.SetSkin(skin);
        standIn.Prewarm();
    }

    /// <summary>The clip that already plays is not restarted.</summary>
    public void Play(string _name)
    {
        if (CurrentClip != _name)
            mSkeletonAnimation.Play(_name, Loops(_name));
    }

    /// <summary>
    /// Queues a clip behind the current one. The name is compared only with the clip now playing,
    /// not with what already waits in the queue.
    /// </summary>
    public void Add(string _name)
    {
        if (CurrentClip != _name)
            mSkeletonAnimation.Queue(_name, Loops(_name));
    }

    /// <summary>
    /// Unlike Play, starts the clip over even if it is already playing, and loops only IDLE: a RUN
    /// started here plays once.
    /// </summary>
    public void PlayAny(string _name) => mSkeletonAnimation.Play(_name, _name == AnimationIndex.IDLE);

    public void Clear() => mSkeletonAnimation.Clear();

    private static SkeletonData? SkeletonOf(bool isPlayer, int charId) =>
        isPlayer ? Cast.Hero(charId) : Cast.Enemy(charId);

    private static bool Loops(string clip) => clip is AnimationIndex.IDLE or AnimationIndex.RUN;

    /// <summary>
    /// Clips count from 0 but their hits from 1, so ATK_COMBO_0 deals ATK_COMBO_1. The three
    /// teleport strikes share DASH_ATK, which the clip-start handler also uses to recognise them.
    /// Null means the clip has no hit of its own.
    /// </summary>
    private static HitDataIndexName? HitOf(string clip) =>
        clip switch
        {
            AnimationIndex.ATK_COMBO_0 => HitDataIndexName.ATK_COMBO_1,
            AnimationIndex.ATK_COMBO_1 => HitDataIndexName.ATK_COMBO_2,
            AnimationIndex.ATK_COMBO_2 => HitDataIndexName.ATK_COMBO_3,
            AnimationIndex.ATK_COMBO_3 or "Atk_Combo_3-Pelgrun" => HitDataIndexName.ATK_COMBO_4,
            AnimationIndex.SUPER_ATK => HitDataIndexName.SUPER_ATK_1,
            AnimationIndex.SUPER_ATK_DASH => HitDataIndexName.SUPER_ATK_PUSH,
            AnimationIndex.COUNTER_PREPARE => HitDataIndexName.COUNTER_ATK,
            AnimationIndex.TELEPORT_ATK_UP or AnimationIndex.TELEPORT_ATK_DOWN or AnimationIndex.TELEPORT_ATK_BACK =>
                HitDataIndexName.DASH_ATK,
            _ => null,
        };

    /// <summary>These clips' hits come from skill objects.</summary>
    private static bool IsSkillClip(string clip) =>
        clip
            is "Skill_Ultimate_Halvane"
                or "Skill_Pyrel_Halvane"
                or "Skill_Ultimate_Pelgrun"
                or "2Skill_Pyrel_Wendral4567"
                or "Normal_Skill_Castrel2"
                or "Normal_Skill_Castrel";

    // Once is enough: the handlers outlast a change of skeleton or skin.
    private void OnStart()
    {
        // The box is armed within a clip and must not outlive it. Completion switches it off, and
        // so does the start of any clip but a teleport strike, which covers a swing cut short by
        // another clip.
        mSkeletonAnimation.ClipEvent += OnEvent;
        // The teleport strikes hit from their first frame.
        mSkeletonAnimation.ClipStarted += clip => mAttackCollider.Active = HitOf(clip) == HitDataIndexName.DASH_ATK;
        mSkeletonAnimation.ClipCompleted += _ => mAttackCollider.Active = false;
    }

    private void OnEvent(string clip, string name)
    {
        if (name != HitEvent || IsSkillClip(clip))
            return;
        // A clip without an entry in HitOf is only logged: the box is still armed, and the
        // character keeps the hit index it had before.
        if (HitOf(clip) is { } index)
            mCharacter.currentHitDataIndex = index;
        else
            Log.Info("khong co su kien ----------->>" + clip);
        mAttackCollider.Active = true;
    }
}
