/*
 * Pictures skills in flight, wind-ups, blasts and a clash, and lays the effects and rank auras out
 * on sheets. Most shots set two fighters apart with Range, then press a key and stop at a chosen
 * moment. InFlight and EnemyInFlight first wait for a BaseSkill to appear, so their times run from
 * the launch; the wind-up and blast shots count from the key press. Loose skips the casting and
 * starts a skill directly, and the sheets borrow an arena from SceneryShots.
 */
namespace Quorvex.Dev;

/// <summary>Every hero's special and ultra in mid-flight, a clash, and sheets of the effects and the rank auras.</summary>
internal sealed class SkillShots : IShotSet
{
    /// <summary>For each hero, the seconds after the launch at which its special and its ultra look their best.</summary>
    private static readonly (float Special, float Ultra)[] moments =
    [
        (0.42f, 0.16f),
        (0.35f, 0.9f),
        (0.42f, 0.8f),
        (0.3f, 0.55f),
        (0.5f, 0.13f),
        (0.3f, 0.5f),
        (0.4f, 0.55f),
        (0.2f, 0.7f),
        (0.26f, 0.33f),
        (0.4f, 0.5f),
        (0.33f, 0.75f),
        (0.52f, 0.5f),
        (0.4f, 0.38f),
        (0.3f, 0.6f),
        (0.42f, 0.16f),
    ];

    public IEnumerable<Shot> Shots()
    {
        // The position in moments is the hero's number, so the order of the pairs matters, and a
        // new pair adds two shots.
        foreach (var (hero, moment) in moments.Index())
        {
            yield return new($"skill-special-{hero:00}", machine => InFlight(machine, hero, Key.I, moment.Special));
            yield return new($"skill-ultra-{hero:00}", machine => InFlight(machine, hero, Key.O, moment.Ultra));
        }
        yield return new("skill-wind-up-special", machine => Range(machine, 8).Press(Key.I).Wait(0.8f));
        yield return new("skill-wind-up-ultra", machine => Range(machine, 0).Press(Key.O).Wait(0.8f));
        yield return new("skill-leftward", machine => InFlight(machine, 8, Key.O, 0.33f, distance: -170));
        yield return new("skill-finish", machine => InFlight(machine, 0, Key.O, 0.4f, distance: 90));
        // The picture comes 0.19 seconds after the second press, which is 0.54 seconds after the
        // first.
        yield return new(
            "skill-blasts",
            machine => Range(machine, 0).Press(Key.U).Wait(0.35f).Press(Key.U).Wait(0.19f)
        );
        // The other KI blasts, with a hero that throws each.
        foreach (var hero in (int[])[1, 2, 3])
            yield return new($"skill-blast-{hero:00}", machine => Range(machine, hero).Press(Key.U).Wait(0.22f));
        yield return new("skill-riposte", Riposte);
        // What only enemies cast: the first of each clan that casts it.
        yield return new("skill-enemy-surge", machine => EnemyInFlight(machine, 0, isUltra: false, 0.5f));
        yield return new("skill-enemy-deluge", machine => EnemyInFlight(machine, 3, isUltra: true, 1.2f));
        yield return new("skill-enemy-hail", machine => EnemyInFlight(machine, 17, isUltra: true, 0.62f));
        yield return new("skill-charge", Charge);
        yield return new("skill-clash", machine => TestGame.InClash(machine).Press(Key.J).Press(Key.J).Wait(0.2f));
        yield return new("effects-early", machine => Effects(machine, 0.08f));
        yield return new("effects-late", machine => Effects(machine, 0.2f));
        yield return new("effects-auras", Auras);
    }

    /// <summary>
    /// Gives each hero a different chapter and the second of that chapter's eight enemies, wrapping
    /// after ten: hero 12 meets enemy 17 in chapter 2.
    /// </summary>
    private static TestGame Range(Machine machine, int hero, float distance = 170) =>
        TestGame.OnSkillRange(hero, distance, enemy: hero % 10 * 8 + 1, chapter: hero % 10, machine);

    private static TestGame InFlight(Machine machine, int hero, Key key, float seconds, float distance = 190)
    {
        var game = Range(machine, hero, distance).Press(key);
        // Without this wait, the length of the hero's wind-up would shift the moment that the
        // table gives.
        game.WaitFor<BaseSkill>();
        var until = Frame.Time + seconds;
        return game.WaitUntil(() => Frame.Time >= until);
    }

    /// <summary>
    /// The chapter follows from the enemy at eight to a chapter, so enemy 17 appears in chapter 2.
    /// The cast is forced by a change of state, as no key drives the enemy.
    /// </summary>
    private static TestGame EnemyInFlight(Machine machine, int enemy, bool isUltra, float seconds)
    {
        var game = TestGame.OnSkillRange(0, 190, enemy, chapter: enemy / 8, machine);
        // Set before the cast, so that a hit which would fell a player at full health does not end
        // the scene before the picture.
        game.Player.HP = game.Player.MaxHP * 10;
        // The two state names are easy to swap: ultimateMoveState is the one for the skill that is
        // not the ultra.
        game.Enemy.ChangeState(isUltra ? game.Enemy.ultraMoveState : game.Enemy.ultimateMoveState);
        game.WaitFor<BaseSkill>();
        return game.Wait(seconds);
    }

    // The counter's blast flies when a counter lands, and the pointer stretches towards a clash; both are let loose here.
    private static TestGame Riposte(Machine machine)
    {
        var game = Range(machine, 0, 200);
        Loose(game.Player, game.Player.currentPowerData.counterStateData.projectile[0].prefab!, 8);
        Loose(game.Player, Template.At("Skills/Pointer"), 60);
        return game.Wait(0.2f);
    }

    /// <summary>
    /// The template must spawn a BaseSkill, or the cast throws. The direction is set before
    /// StartSkill, so the skill has its heading when it starts.
    /// </summary>
    private static void Loose(BaseCharacter owner, Template template, float height)
    {
        var skill = (BaseSkill)owner.effectSpam.SpawnAt(template, owner.CalculatorSpawnPos(new Vector2(22, height)))!;
        skill.Right = owner.GetOpDirection();
        skill.StartSkill(owner);
    }

    private static TestGame Charge(Machine machine)
    {
        var game = Range(machine, 2);
        // Empties both KI bars so that both fighters have something to charge; the enemy is put
        // into the state directly, and the player gets there by holding Space.
        game.Player.KI = game.Enemy.KI = 0;
        game.Enemy.ChangeState(game.Enemy.chargeEnergyState);
        return game.Hold(Key.Space).Wait(0.8f);
    }

    private static TestGame Effects(Machine machine, float age)
    {
        var game = SceneryShots.InArena(machine, 0, 150);
        var style = new Style(Theme.Sky, "fox");
        // Seven to a row: effect 9 goes to column 2 of row 1, at (-71, 133). All are added before
        // the one wait, so they are pictured at the same age.
        foreach (var (i, build) in EffectCatalogue.Effects.Values.Index())
            Stage.Add(build(style).At(-215 + i % 7 * 72, 235 - i / 7 * 102).Scaled(0.75f));
        return game.Wait(age);
    }

    private static TestGame Auras(Machine machine)
    {
        var game = SceneryShots.InArena(machine, 7, 150);
        foreach (var rank in Enum.GetValues<ERank>())
        {
            // The rank's number sets both place and hero, so the sheet relies on the ranks
            // counting up from zero. Rows hold five, each shifted 50 to the right of the one
            // above: rank 6 stands at (-50, 5).
            var i = (int)rank;
            var stand = Stage.Add(new Node().At(-200 + i % 5 * 100 + i / 5 * 50, 150 - i / 5 * 145).Scaled(1.5f));
            stand.Add(new FxHero().At(0, FighterEffects.Waist)).OnShow(rank);
            stand.Add(new FighterFigure(60)).ShowHero(i, i / 2);
        }
        return game.Wait(1.3f);
    }
}
