/*
 * Plays a short looping demonstration of a move with two figures and a clip. The constructor
 * places the fighters, lets the given act record its tracks and cues into the shared clip, and
 * only then starts a player on it. Cues are stored as actions under generated names, and the
 * player's clip events look them up again each round. The public moves are such acts, built from
 * the private helpers, with times in seconds from the start of the round.
 */
using static Quorvex.Game.Fight.AnimationIndex;

namespace Quorvex.Game.Screens;

/// <summary>Two fighters acting out one move, over and over, on a stage of 340 by 220. Each move peaks at one second.</summary>
public sealed class LessonScene : Node
{
    private const float Period = 2.6f;
    private const float Height = 115;
    private const float Ground = -88;
    /// <summary>
    /// Comes to -16, the height at which beams, shots and sparks are placed.
    /// </summary>
    private const float Hands = Ground + 72;
    private const float Far = 112;
    private const float Near = 38;

    private readonly FighterFigure hero = new FighterFigure(Height).At(-Far, Ground);
    private readonly FighterFigure foe = new FighterFigure(Height, faceLeft: true).At(Far, Ground);
    private readonly Clip clip = new("Lesson", loop: true);
    private readonly Dictionary<string, Action> cues = [];

    public LessonScene(Action<LessonScene> act)
    {
        this.With(foe.ShowEnemy(0), hero.ShowHero(0, 1));
        // These cues at time 0 also return both fighters to idle whenever the loop starts again.
        Play(hero, 0, IDLE);
        Play(foe, 0, IDLE);
        act(this);
        // The empty track with a key at Period stretches the clip to 2.6 seconds, even when the
        // act's own last key comes sooner.
        Add(new ClipPlayer(clip.Track(_ => { }, (Period, 0))) { AutoPlay = true }).ClipEvent += name => cues[name]();
    }

    public void Jump()
    {
        // The run moves the figure while the leap moves the skeleton inside it, so the two tracks
        // do not compete. The hero is home at 2.5, before the loop wraps.
        clip.X(hero, (0.2f, -Far), (1.4f, Near - 10, Ease.Linear), (1.8f, Near - 10), (2.5f, -Far, Ease.Linear));
        clip.Y(hero.Skeleton, (0.65f, 0), (1.02f, 34, Ease.OutQuad), (1.4f, 0, Ease.InQuad));
        Play(hero, 0.2f, RUN, loop: true);
        Play(hero, 0.65f, JUMP_UP);
        Play(hero, 1.05f, JUMP_DOWN);
        Strike(hero, 1.4f, LAND);
        Play(hero, 1.8f, MOVE_BACK, loop: true);
    }

    public void Combo()
    {
        (hero.X, foe.X) = (-Near, Near);
        foreach (var (i, blow) in new[] { ATK_COMBO_0, ATK_COMBO_1, ATK_COMBO_2, ATK_COMBO_3 }.Index())
        {
            // Blows start at 0.17, 0.51, 0.85 and 1.19, and the foe reacts 0.13 seconds after
            // each.
            Strike(hero, 0.17f + 0.34f * i, blow);
            Hit(0.3f + 0.34f * i, Near - 14);
        }
    }

    public void Block()
    {
        (hero.X, foe.X) = (-Near, Near);
        Play(hero, 0.2f, BLOCK);
        foreach (var (i, blow) in new[] { ATK_COMBO_0, ATK_COMBO_1, ATK_COMBO_2 }.Index())
        {
            Strike(foe, 0.51f + 0.36f * i, blow);
            // Spark instead of Hit, since Hit would make the foe recoil from its own blow.
            Spark(0.62f + 0.36f * i, -Near + 24, Theme.Energy);
        }
        Play(hero, 1.9f, IDLE);
    }

    public void Charge()
    {
        (hero.X, foe.Active) = (0, false);
        // Gather reads hero.X for the aura's place, so the position must be set first.
        Gather(2.1f);
        Play(hero, 2.1f, IDLE);
        // Clear of the help page's key cap, however long the space bar's name.
        var bar = Add(new Bar(Tone.Blue, 100, 16).At(80, 84));
        clip.Track(share => bar.Level.Fill = share, (0.2f, 0.1f), (2.1f, 1, Ease.Linear));
    }

    public void Blast()
    {
        var shot = Add(Light(Theme.Energy, 70, 50).At(0, Hands));
        Strike(hero, 0.72f, NORMAL_SKILL_0);
        clip.X(shot, (0.82f, -Far + 50), (1.25f, Far, Ease.Linear));
        Show(shot, 0.82f, 1.25f);
        // At 1.22 the shot has come to about x 100, which is where this hit puts its spark.
        Hit(1.22f, Far - 12);
    }

    public void Teleport()
    {
        Play(hero, 0.6f, TELEPORT);
        Spark(0.7f, -Far, Theme.Energy);
        // The 0.01 seconds between the first two keys make this a leap instead of a slide. It ends
        // at 36, which is 76 short of the foe.
        clip.X(hero, (0.85f, -Far), (0.86f, Far - 2 * Near), (2, Far - 2 * Near), (2.5f, -Far));
        Strike(hero, 0.9f, TELEPORT_ATK_FORWARD);
        Hit(0.92f, Far - 14);
        Play(hero, 2, MOVE_BACK, loop: true);
    }

    public void Beam(float thickness)
    {
        Fire(hero, Theme.Energy, thickness, (0.7f, -Far + 52), (0.9f, Far + 70));
        // Gives five hits, from 0.88 to 1.88, the last one just before the beam starts to fade at
        // 2.
        for (var time = 0.88f; time < 1.9f; time += 0.25f)
            Hit(time, Far - 10);
    }

    public void Swap()
    {
        var mate = Add(new FighterFigure(Height).ShowHero(14, 1).At(0, Ground));
        // At -260 a fighter is past the stage's left edge at -170, so the two change places out of
        // sight where the stage is clipped.
        clip.X(hero, (0, -30), (0.5f, -30), (1.4f, -260, Ease.InQuad), (2, -260), (2.5f, -30));
        clip.X(mate, (0.5f, -260), (0.95f, -10, Ease.OutCubic), (2, -10), (2.5f, -260));
        Play(hero, 0.5f, MOVE_BACK, loop: true);
        Play(mate, 0.5f, MOVE_FORWARD, loop: true);
        Play(mate, 0.9f, WIN);
        Spark(0.92f, -10, Theme.Gold);
        Play(mate, 2, MOVE_BACK, loop: true);
        Play(hero, 2, RUN, loop: true);
    }

    public void Rush()
    {
        Gather(0.6f);
        Play(hero, 0.6f, SUPER_ATK_DASH);
        clip.X(hero, (0.62f, -Far), (0.8f, 0, Ease.OutQuad), (2, 0), (2.5f, -Far));
        clip.X(foe, (0.93f, 2 * Near), (1.3f, Far + 20, Ease.OutCubic), (2, Far + 20), (2.5f, 2 * Near));
        Strike(hero, 0.78f, SUPER_ATK);
        Hit(0.94f, 2 * Near - 14);
        Play(hero, 2, MOVE_BACK, loop: true);
    }

    public void Counter()
    {
        hero.X = -Near;
        Gather(0.55f);
        Play(hero, 0.55f, COUNTER_PREPARE);
        Strike(foe, 0.7f, ATK_COMBO_0);
        Strike(hero, 0.85f, COUNTER);
        Hit(0.92f, 10);
        clip.X(foe, (0.92f, Near), (1.3f, Far + 20, Ease.OutCubic), (2, Far + 20), (2.5f, Near));
    }

    public void Clash()
    {
        // Where the beams meet, shared by both and by the knot of light. It ends at 60, the foe's
        // own muzzle, where the foe's beam has shrunk to nothing.
        Keyframe[] front = [(0.85f, 0), (1.15f, -14), (1.4f, 16), (1.55f, 8), (1.95f, Far - 52)];
        Fire(foe, Theme.Danger, 44, [(0.7f, Far - 52), .. front]);
        Fire(hero, Theme.Energy, 44, [(0.7f, -Far + 52), .. front]);
        var knot = Add(Light(Theme.Gold, 130, 130).At(0, Hands).With(Motion.Pulse(0.15f, 0.2f)));
        clip.X(knot, front);
        Show(knot, 0.82f, 2);
        Hit(2.02f, Far - 10);
    }

    private static Node Light(Color color, float width, float height) =>
        Kit.Glow(color, 0)
            .Sized(width, height)
            .With(
                new Image(Art.Glow) { Color = color }.Stretched(height * 0.1f),
                Kit.Glow(Color.White, 0).Stretched(height * 0.2f)
            );

    private void Cue(float time, Action action)
    {
        // The count serves as a unique name, so entries must not be removed while cues are still
        // being added. The constructor's idles take "0" and "1".
        var name = cues.Count.ToString();
        cues[name] = action;
        clip.Event(time, name);
    }

    private void Play(FighterFigure who, float time, string move, bool loop = false) =>
        Cue(time, () => who.Skeleton.Play(move, loop || move == IDLE));

    private void Strike(FighterFigure who, float time, string move)
    {
        Play(who, time, move);
        // Shares its time with the move and must fire after it, so the order of these two calls
        // matters.
        Cue(time, () => who.Skeleton.Queue(IDLE, true));
    }

    private void Hit(float time, float x)
    {
        Strike(foe, time, HIT_NORMAL_0);
        Spark(time, x, Theme.Gold);
    }

    /// <summary>
    /// The glints are added once, while the act is recorded; the cue merely replays them each
    /// round.
    /// </summary>
    private void Spark(float time, float x, Color color) => Cue(time, Add(Kit.Glints(color, 50, 9).At(x, Hands)).Play);

    private void Show(Node node, float from, float to) =>
        clip.Alpha(node, (from - 0.04f, 0), (from, 1), (to, 1), (to + 0.08f, 0));

    private void Gather(float until)
    {
        var aura = Add(Kit.Shine(Theme.Energy, 260).At(hero.X, Hands - 10));
        // Puts the aura behind the fighters, which were added earlier.
        aura.SiblingIndex = 0;
        Play(hero, 0.1f, CHARGING);
        Show(aura, 0.15f, until);
    }

    /// <param name="tip">Where the beam ends over time; it starts at the first of these.</param>
    private void Fire(FighterFigure who, Color color, float thickness, params Keyframe[] tip)
    {
        // Needs at least one key, as the first one fixes the beam's root.
        var root = tip[0].Value;
        var beam = Add(new Node().At(root, Hands))
            .With(
                Kit.Glow(color, 0).Sized(150, thickness * 2.2f).At(50, 0),
                new Image(Art.Solid) { Color = color.WithAlpha(0.75f) }
                    .Sized(100, thickness * 0.6f)
                    .At(50, 0),
                new Image(Art.Solid).Sized(100, thickness * 0.25f).At(50, 0),
                Kit.Glow(Color.White, 0).Sized(140, thickness * 0.7f).At(50, 0)
            );
        var muzzle = Add(Light(color, thickness + 40, thickness + 40).At(root, Hands));
        Play(who, 0.1f, ULTIMATE_SKILL);
        // The beam is drawn 100 wide from its root, so the scale is the reach over 100. With the
        // tip at 0, a root of -60 gives 0.6 and a root of 60 gives -0.6, which mirrors the beam to
        // the left.
        clip.Track(x => beam.Scale.X = (x - root) / 100, tip);
        Show(beam, 0.7f, 2);
        Show(muzzle, 0.6f, 2);
        // The firing pose was started without a queued idle, so it has to be ended here.
        Play(who, 2.01f, IDLE);
    }
}
