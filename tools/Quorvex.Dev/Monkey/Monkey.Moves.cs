/*
 * Holds the random moves themselves, one of which the play loop draws through Move each time
 * round. Move sends control to MoveInFight while a fight is under way and to MoveOnScreen
 * otherwise, and both hand DoOneOf a table of weights and actions. A move notes itself in the
 * trail, then drives the game by clicks, keys, steps or clock changes. The battle, lastBlow and
 * temper fields belong together and are set anew whenever a different fight is met. Since all
 * chance comes from the one Rng, adding or reordering a draw changes what a given seed plays.
 */
using SkiaSharp;

namespace Quorvex.Dev;

// What the monkey can do, and how often it does it.
public sealed partial class Monkey
{
    private const long Finger = 1;
    private const int DrawingShrink = 6;
    /// <summary>
    /// Compared with differences of Frame.Time, so it is game time and not real time.
    /// </summary>
    private const float LongestLull = 45;
    private const float ShortOfLives = 0.7f;

    /// <summary>
    /// Press may draw any of these, while MashKeys starts at index 1 and so leaves out the enum's
    /// lowest value.
    /// </summary>
    private static readonly Key[] keys = Enum.GetValues<Key>();
    /// <summary>
    /// The last entry is a special case: Resize draws once at that size and then moves on to a
    /// usable window.
    /// </summary>
    private static readonly (int Width, int Height)[] sizes =
    [
        (1280, 720),
        (1024, 768),
        (1260, 540),
        (640, 360),
        (960, 1080),
        (1920, 540),
        (1, 1),
    ];

    /// <summary>The buttons on the roads into a fight, by the start of their names.</summary>
    private static readonly string[] storyRoad = ["Story", "Chapter ", "Level ", "Play", "Close"];
    /// <summary>
    /// Matched with StartsWith like the road above, so "Tournament." covers every button whose name
    /// begins that way.
    /// </summary>
    private static readonly string[] tournamentRoad = ["Tournament.", "Common.Ok", "Play", "Close"];

    /// <summary>
    /// Counts how often PickButton chose a button, by the button's text. Buttons with the same text
    /// share a count, even when they stand on different screens.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    // Monkeys differ: one stays in the menus, another fights all day.
    private readonly float fightLust = rng.Pick([0.4f, 1.5f, 3]);
    /// <summary>
    /// Chance that SetOut takes the story road and not the tournament. It is drawn once per monkey,
    /// like fightLust above, which serves as a weight in MoveOnScreen.
    /// </summary>
    private readonly float storyShare = rng.Pick([0.2f, 0.7f, 0.9f]);
    private InGameManager? battle;
    /// <summary>
    /// Health of both sides at the last change, and the Frame.Time when it was noticed.
    /// </summary>
    private (int Player, int Enemy, float Since) lastBlow;
    private Temper temper;

    /// <summary>
    /// Drawn once per fight, and decides which of the first three moves in MoveInFight outweighs
    /// the rest.
    /// </summary>
    private enum Temper
    {
        Keen,
        Idle,
        Wild,
    }

    /// <summary>
    /// A fight that is paused, loading, over, held or has a dead player goes to MoveOnScreen,
    /// because what matters then is the buttons and not the fighting.
    /// </summary>
    private void Move()
    {
        if (
            Stage.Find<InGameManager>() is { HasEnded: false, pause: false, hideLoading: true } running
            && !running.Player.isDead
            && Stage.Current.Hold is null
        )
            MoveInFight(running);
        else
            MoveOnScreen();
    }

    private void MoveOnScreen()
    {
        // Weights are relative and need not add up to 100. All but fightLust sum to 87.6, so a
        // lust of 3 sets out in 3 of 90.6 moves, about 3%, and one of 0.4 in about 0.5%.
        DoOneOf(
            (62, ClickButton),
            (6, () => ClickAt(AnyPoint(), "anywhere")),
            (4, Drag),
            (3, TurnWheel),
            (6, () => Press(Key.Escape)),
            (2, () => Press(rng.Pick(keys))),
            (1.5f, PressTwoButtons),
            (fightLust, () => SetOut(Chance(storyShare) ? storyRoad : tournamentRoad)),
            (0.3f, GoHome),
            (0.3f, DropIn),
            (2.5f, Mishap)
        );

        // Mostly too soon, so that the next move falls into a transition.
        game.Step(rng.Pick([0, 0, 1, 2, 3, 6, 10, 15, 20, 30, 30, 60]));
    }

    private void MoveInFight(InGameManager running)
    {
        // A new fight resets the watch. The default lastBlow holds zero health, which differs from
        // that of a living player, so the check below stamps it with the current time at once.
        if (battle != running)
        {
            (battle, lastBlow, temper) = (
                running,
                default,
                rng.Pick([Temper.Keen, Temper.Keen, Temper.Keen, Temper.Idle, Temper.Wild])
            );
            price.CheckStart();
        }
        // Comes before the move, so a frozen fight is reported before another move can leave it.
        CheckFightMovesOn(running);
        // The last six weights sum to 13. A keen monkey spars in 80 of 101 moves, an idle one
        // waits in 70 of 93, and a wild one mashes keys in 70 of 89.
        DoOneOf(
            (temper == Temper.Keen ? 80 : 4, Spar),
            (temper == Temper.Idle ? 70 : 2, () => game.Wait(3)),
            (temper == Temper.Wild ? 70 : 6, MashKeys),
            (4, ClickButton),
            (4, () => ClickAt(AnyPoint(), "anywhere")),
            (2, Drag),
            (0.8f, () => Press(Key.Escape)),
            (0.2f, GoHome),
            (2, Mishap)
        );
    }

    // The pause view would still lead home from a fight that has frozen.
    private void CheckFightMovesOn(InGameManager running)
    {
        // Throws once neither side's health has changed for longer than LongestLull. Practice
        // restarts the count at every check, since a lull there is no fault. Adding the four
        // coordinates lets one test catch them all: a NaN or infinite term makes the sum NaN or
        // infinite.
        var (player, enemy) = (running.Player, running.NPC);
        var isPractice = TutorialScene.isTutorial || GameManager.I.gameMode == GameMode.TRANING;
        if (isPractice || (player.HP, enemy.HP) != (lastBlow.Player, lastBlow.Enemy))
            lastBlow = (player.HP, enemy.HP, Frame.Time);
        if (Frame.Time - lastBlow.Since > LongestLull || !float.IsFinite(player.X + player.Y + enemy.X + enemy.Y))
            throw new PlayException(
                $"The fight stands still: {player.stateID} at {player.Position} against {enemy.stateID} at {enemy.Position}."
            );
    }

    /// <summary>
    /// The weights sum to 16.2, so a crash comes in 0.6 of 16.2 mishaps, about 4%.
    /// </summary>
    private void Mishap() =>
        DoOneOf(
            (3, Draw),
            (2, Resize),
            (3, LoseFocus),
            (2, Minimise),
            (3, BreakAdverts),
            (2, JumpClock),
            (0.6f, () => Restart(crash: false)),
            (0.6f, () => Restart(crash: true))
        );

    // Chance alone seldom finds all the clicks in a row that start a fight.
    private void SetOut(string[] road)
    {
        // Both roads begin at the main menu, so the walk starts from there whatever is on screen.
        GoHome();

        // Few players run short, so the monkey often sets out with lives on either side of the price.
        if (road == storyRoad && Chance(ShortOfLives) && FightPrice.RunShort(rng) is { } shortage)
            Note(shortage);
        // Gives up quietly after 25 tries of half a second each, about 12.5 seconds of waiting.
        // Reaching PrepareFightView is enough; later moves go on from there.
        for (var tries = 0; tries < 25 && !game.Shows<PrepareFightView>(); tries++)
        {
            // Heroes not yet selected count as a step onward besides the buttons named on the
            // road.
            var onward = game.ReachableButtons()
                .Where(button => button is SelectHeroItem { isSelected: false } || road.Any(button.Name.StartsWith))
                .ToList();
            // One try in ten only waits. Otherwise 60% of the clicks take the furthest button, and
            // the rest pick evenly, which may be that one too.
            if (onward.Count > 0 && Chance(0.9f))
                Click(Chance(0.6f) ? Furthest(onward) : rng.Pick(onward));
            game.Wait(0.5f);
            // The play loop looks only between whole moves, so screens passed on this walk would
            // otherwise go unrecorded.
            Sightings.Look();
        }

        // The level node with the highest id, or the last button in the list when there are no
        // level nodes. The list must not be empty.
        static Button Furthest(List<Button> onward) =>
            onward.OfType<SelectLevelNode>().MaxBy(level => level.levelId) ?? onward[^1];
    }

    // Some screens are seldom offered, and some have no button that leads to them.
    private void DropIn()
    {
        // Leaves any fight or dialog first, so that the screen opens over the main menu.
        GoHome();
        // Falls back to the first level of the first map when none is selected or the campaign
        // lacks the selected one, so that the screen opens with a level that exists.
        if (SelectMapView.LevelSelected < 0 || !Campaign.Has(SelectMapView.LevelSelected, SelectMapView.MapSelected))
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (0, 0);
        // Typed as Enum because the lists mix views and dialogs. Whatever is not a ViewIndex is
        // unboxed as a DialogIndex below, so a third enum type in the lists would throw there.
        Enum screen = Chance(0.3f) ? rng.Pick(Entrances.Unlinked) : rng.Pick(Entrances.Offers);
        Note($"drop in on {screen}");
        if (screen is ViewIndex view)
            ViewManager.SwitchBehindCurtain(view);
        else
            Entrances.Show((DialogIndex)screen);
    }

    /// <summary>
    /// The button must have a point that can be clicked, as those from ReachableButtons are
    /// expected to; a null point throws.
    /// </summary>
    private void Click(Button button) => ClickAt(TestGame.PointOn(button)!.Value, button.ToString());

    private void ClickButton()
    {
        // With nothing to click, time moves on by ten steps so that a transition can end.
        if (PickButton() is not { } button)
        {
            game.Step(10);
            return;
        }
        // Taken before the first click, because the button may be gone by the second. The repeat
        // hits the same place, whatever is there by then.
        var point = TestGame.PointOn(button)!.Value;
        ClickAt(point, button.ToString());
        // About one click in seven is repeated after 0 to 11 steps, unless the first made the game
        // ask to quit.
        if (Chance(0.15f) && !game.Step(rng.Range(0, 12)).Launch.QuitRequested)
            ClickAt(point, "again");
    }

    // The least worn of a few buttons, which spreads the clicks over everything there is.
    private Button? PickButton()
    {
        // Draws one to three candidates, the same one possibly twice, and keeps the least chosen.
        // With counts of 5, 2 and 9 the second wins; on a tie the first drawn does. Returns null
        // when no button can be reached.
        var buttons = game.ReachableButtons().ToList();
        if (buttons.Count == 0)
            return null;
        var chosen = Enumerable
            .Range(0, rng.Range(1, 4))
            .Select(_ => rng.Pick(buttons))
            .MinBy(button => clicks.GetValueOrDefault(button.ToString()))!;
        clicks[chosen.ToString()] = clicks.GetValueOrDefault(chosen.ToString()) + 1;
        return chosen;
    }

    private void ClickAt(Vector2 point, string what)
    {
        Note($"click {what} at {point:0}");
        // The click is handed over as an action, so that price can work around it. A new kind of
        // click should go through here too.
        price.Click(() => game.ClickAt(point));
    }

    // A finger holds one button while the mouse clicks another, and lets go in the same step or later.
    private void PressTwoButtons()
    {
        // Both picks add to the click counts, and they may turn out to be the same button.
        if (PickButton() is not { } held || PickButton() is not { } other)
            return;
        Note($"hold {held} and click {other}");
        // The finger is reported in pixels, while game.Point takes the same units as every other
        // click, hence the conversion of only one of the two.
        var (pixel, point) = (Screen.ToPixels(TestGame.PointOn(held)!.Value), TestGame.PointOn(other)!.Value);
        game.Launch.Input.Pointers.Report(Finger, PointerAction.Down, pixel);
        price.Click(() =>
        {
            // Half of the draws are zero steps, which puts the finger's release into the same step
            // as the mouse click.
            game.Point(PointerAction.Down, point).Point(PointerAction.Up, point).Step(rng.Pick([0, 0, 1, 20]));
            game.Launch.Input.Pointers.Report(Finger, PointerAction.Up, pixel);
            game.Step();
        });
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, rng.Range(1, 20));
    }

    private void TurnWheel()
    {
        // From 8 notches one way to 8 the other, zero included, as the upper bound is left out.
        var (point, notches) = (AnyPoint(), rng.Range(-8, 9));
        Note($"turn the wheel {notches} at {point:0}");
        // The pointer moves first, so that the wheel turns over the chosen point.
        game.Point(PointerAction.Move, point).Launch.Input.Pointers.ReportWheel(notches);
        game.Step();
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
    }

    private void MashKeys()
    {
        Note("mash the keys");
        // Each round sets one random key down or up, so several can be held at once, and in about
        // one round of five tilts the stick; otherwise the stick is centred.
        for (var i = 0; i < 12; i++)
        {
            game.Launch.Input.SetKey(keys[rng.Range(1, keys.Length)], Chance(0.5f));
            game.Launch.Input.PadStick = Chance(0.2f) ? rng.InsideUnitCircle() : default;
            game.Step(rng.Range(0, 8));
        }
        // Without this, keys left down would act on the moves that follow.
        game.Launch.Input.ReleaseAll();
    }

    private void Spar()
    {
        Note("fight");
        // A tutorial prompt waits for one particular key, so that key is held for half a second in
        // place of sparring.
        if (Stage.Find<TutorialPrompt>() is { } lesson)
        {
            game.Hold(lesson.Key).Wait(0.5f).Release(lesson.Key).Step();
            return;
        }
        // Spars for 30 to 179 frames, or until the fight is destroyed. MoveInFight has set battle
        // before this runs.
        var end = Frame.Count + rng.Range(30, 180);
        new SparringPlayer(game, rng.Range(0, 1000)).FightUntil(() => Frame.Count >= end || battle!.IsDestroyed);
    }

    // All the drawing code runs, but the art is baked small and no pixels are filled.
    private void Draw()
    {
        Note("draw");
        // The full size is read before shrinking so that it can be put back. At 1280 by 720 the
        // drawing is done at 213 by 120.
        var (width, height) = game.Machine.Size;
        game.Launch.Resize(width / DrawingShrink, height / DrawingShrink);
        // Made after the resize, because it takes its size from the shrunken screen.
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        game.Launch.Draw(canvas);
        game.Launch.Resize(width, height);
        game.Step();
    }

    private void Resize()
    {
        var (width, height) = rng.Pick(sizes);
        Note($"resize to {width}x{height}");
        game.Resize(width, height);

        // No player stays in a window of one pixel.
        if (width > 1)
            return;
        Draw();
        game.Resize(640, 360);
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        game.Launch.SetFocus(false);
        game.Step(rng.Range(0, 200)).Launch.SetFocus(true);
    }

    /// <summary>
    /// The clock leaps by up to 299 minutes between pause and resume without a single step, as when
    /// a device sleeps.
    /// </summary>
    private void Minimise()
    {
        Note("minimise");
        game.Launch.SetFocus(false);
        game.Launch.SetPaused(true);
        game.Machine.Now += TimeSpan.FromMinutes(rng.Range(0, 300));
        game.Launch.SetPaused(false);
        game.Launch.SetFocus(true);
    }

    private void BreakAdverts()
    {
        // Two separate draws of 20%, so about 64% of the calls ask for no failure at all.
        var (loads, displays) = (Chance(0.2f), Chance(0.2f));
        Note($"adverts fail to load: {loads}, to show: {displays}");
        game.FailAdvertLoads(loads).FailAdvertDisplays(displays);
    }

    private void JumpClock()
    {
        var jump = ClockJump();
        Note($"move the clock by {jump}");
        game.Machine.Now += jump;
    }

    /// <summary>
    /// 1450 minutes is just over a day and drawn twice as often as the others, 4400 just over three
    /// days, and 600,000 about 417 days. One jump in five goes backwards. Restart uses it too, for
    /// the time away.
    /// </summary>
    private TimeSpan ClockJump() =>
        TimeSpan.FromMinutes(rng.Pick([4, 200, 1450, 1450, 4400, 600_000]) * (Chance(0.2f) ? -1 : 1));

    /// <summary>
    /// The origin is the middle of the screen, so each coordinate runs from minus half to plus half
    /// of the screen's size.
    /// </summary>
    private Vector2 AnyPoint() => Screen.Units * new Vector2(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f));
}
