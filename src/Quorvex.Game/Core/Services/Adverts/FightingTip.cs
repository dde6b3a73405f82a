/*
 * Plays a small looping scene with two fighters as the picture of an advert card. The index given
 * to the constructor picks a Script, which names the land, the fighters, their distance and the
 * routine to act out. Start launches Repeat, which runs that routine again and again; the routines
 * share Perform for clips and Strike for hits. Waits and movements run in real time, because the
 * card holds the stage while it is shown.
 */
namespace Quorvex.Game.Core;

/// <summary>A piece of advice, acted out by a hero and an enemy in one of the lands.</summary>
public sealed class FightingTip : Node
{
    private const float FighterHeight = 220;
    private const float Ground = -158;

    /// <summary>
    /// The position in this table is the tip's index, and Count follows its length, so a new row
    /// joins the rotation by itself. It also needs its Tip title and text keys and a control icon.
    /// </summary>
    private static readonly Script[] scripts =
    [
        new("Combo", "attack", Land: 0, Hero: 0, Enemy: 0, Reach: null, tip => tip.Combo()),
        new("Block", "block", Land: 4, Hero: 14, Enemy: 34, Reach: null, tip => tip.Block()),
        new("Blast", "blast", Land: 2, Hero: 10, Enemy: 16, Reach: 270, tip => tip.Blast()),
        new("Charge", "charge", Land: 6, Hero: 8, Enemy: 52, Reach: 230, tip => tip.Charge()),
    ];

    private static readonly string[] chain =
    [
        AnimationIndex.ATK_COMBO_0,
        AnimationIndex.ATK_COMBO_1,
        AnimationIndex.ATK_COMBO_2,
        AnimationIndex.ATK_COMBO_3,
    ];

    private readonly Script script;
    private readonly FighterFigure hero;
    private readonly FighterFigure enemy;
    private readonly Particles sparks;

    /// <summary>
    /// The index must lie from 0 to Count - 1; anything else throws. A script without a Reach puts
    /// both fighters at 0 first, and StandInClinch then moves them apart.
    /// </summary>
    public FightingTip(int index)
    {
        script = scripts[index];
        ClipsChildren = true;
        this.Stretched()
            .With(
                new Image($"lands/{script.Land}").Stretched(),
                new FighterFigure(FighterHeight, faceLeft: true)
                    .ShowEnemy(script.Enemy)
                    .At(script.Reach ?? 0, Ground)
                    .Bind(out enemy),
                new FighterFigure(FighterHeight)
                    .ShowHero(script.Hero, rankUps: 2)
                    .At(-script.Reach ?? 0, Ground)
                    .Bind(out hero),
                Kit.Glints(Theme.Gold, 70).Bind(out sparks)
            );
        if (script.Reach is null)
            StandInClinch();
    }

    public static int Count => scripts.Length;

    public string TitleKey => $"Tip.{script.Name}Title";
    public string TextKey => $"Tip.{script.Name}Text";
    public string Icon => $"icons/control-{script.Control}";

    /// <summary>
    /// Measured from the hero but used for both fighters, as both stand on Ground: -158 + 220 *
    /// 0.62 is about -22.
    /// </summary>
    private float ChestHeight => hero.Y + FighterHeight * 0.62f;

    protected override void Start() => StartRoutine(Repeat());

    /// <summary>
    /// Where two fighters stand once their bodies have parted in a fight: their body boxes side by side, and the art
    /// set back in its box as the fight draws it, rather than centred as the screens' figures are.
    /// </summary>
    private void StandInClinch()
    {
        // Scales half a body's width from fight size to this figure's height. Taking off
        // Skeleton.X puts the art, not the figure, half a body from the middle: with a half of 40
        // and an offset of 10, the hero stands at -50.
        var half = FighterBuild.BodySize.X / 2 * FighterHeight / FighterFigure.UsualHeight;
        hero.X = -half - hero.Skeleton.X;
        enemy.X = half - enemy.Skeleton.X;
    }

    /// <summary>
    /// Idle is queued behind the clip so that the fighter goes back to it instead of stopping at
    /// the clip's end.
    /// </summary>
    private static void Perform(FighterFigure fighter, string clip)
    {
        fighter.Skeleton.Play(clip, false);
        fighter.Skeleton.Queue(AnimationIndex.IDLE, true);
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            hero.Skeleton.Play(AnimationIndex.IDLE, true);
            enemy.Skeleton.Play(AnimationIndex.IDLE, true);
            yield return Wait.RealSeconds(0.5f);
            // Act makes a fresh routine each round, and the loop goes on only when that routine
            // has ended.
            yield return Wait.For(script.Act(this));
        }
    }

    private IEnumerator<Wait> Combo() => Chain(hero, () => Strike(enemy, AnimationIndex.HIT_NORMAL_0));

    /// <summary>
    /// Without a yield of its own this is a plain method, so the block clip starts as soon as Act
    /// is called. Passing no reaction keeps the hits from replacing the hero's guard with another
    /// clip.
    /// </summary>
    private IEnumerator<Wait> Block()
    {
        hero.Skeleton.Play(AnimationIndex.BLOCK, false);
        return Chain(enemy, () => Strike(hero, reaction: null));
    }

    /// <summary>
    /// Contact comes 0.12 s into each clip, and the next clip starts 0.22 s later. Four clips and
    /// the closing pause take 4 * 0.34 + 0.3 = 1.66 s.
    /// </summary>
    private IEnumerator<Wait> Chain(FighterFigure attacker, Action onContact)
    {
        foreach (var clip in chain)
        {
            Perform(attacker, clip);
            yield return Wait.RealSeconds(0.12f);
            onContact();
            yield return Wait.RealSeconds(0.22f);
        }
        yield return Wait.RealSeconds(0.3f);
    }

    private IEnumerator<Wait> Blast()
    {
        foreach (var clip in (string[])[AnimationIndex.NORMAL_SKILL_0, AnimationIndex.NORMAL_SKILL_1])
        {
            Perform(hero, clip);
            yield return Wait.RealSeconds(0.1f);
            var blast = Add(Kit.Glow(Theme.Gain, 170).At(hero.X + 100, ChestHeight).With(Kit.Glow(Color.White, 90)));
            blast
                .MoveTo(new Vector2(enemy.X - 30, ChestHeight), 0.35f)
                .Eased(Ease.Linear)
                .Unscaled()
                .Then(blast.Destroy);
            // Matches the flight time above, so that the hit lands as the blast arrives and
            // destroys itself; change both together.
            yield return Wait.RealSeconds(0.35f);
            Strike(enemy, AnimationIndex.HIT_NORMAL_1);
        }
        yield return Wait.RealSeconds(0.4f);
    }

    private IEnumerator<Wait> Charge()
    {
        hero.Skeleton.Play(AnimationIndex.CHARGING, true);
        var aura = Add(Kit.Shine(Theme.Energy, 460).At(hero.X, ChestHeight - 20).With(Motion.PopIn()));
        // Moves the aura to the hero's place in the child order, rather than leaving it where Add
        // put it.
        aura.SiblingIndex = hero.SiblingIndex;
        yield return Wait.RealSeconds(2.5f);
        // The 0.3 s fade ends well within the 2 s wait below, so the aura is gone before the next
        // round adds another.
        aura.FadeTo(0, 0.3f).Unscaled().Then(aura.Destroy);
        hero.Celebrate();
        yield return Wait.RealSeconds(2);
    }

    private void Strike(FighterFigure victim, string? reaction)
    {
        // Shifts the sparks 35 towards the middle, to the side facing the opponent: a victim at
        // 270 sparks at 235, one at -50 at -15.
        sparks.At(victim.X - MathF.Sign(victim.X) * 35, ChestHeight).Play();
        if (reaction is not null)
            Perform(victim, reaction);
    }

    /// <summary>
    /// Who acts where; each fighter stands <paramref name="Reach"/> from the middle, or, without one, as close as a
    /// fight lets them.
    /// </summary>
    private sealed record Script(
        string Name,
        string Control,
        int Land,
        int Hero,
        int Enemy,
        float? Reach,
        Func<FightingTip, IEnumerator<Wait>> Act
    );
}
