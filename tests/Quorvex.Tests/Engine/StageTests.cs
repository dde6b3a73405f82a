/*
 * Tests the stage: the order of node hooks, routines, delayed calls, tweens, clips, pools and
 * collider queries. Most tests write what happens to one list, and Take joins it into a line and
 * empties it, so each check sees only what came since the last one. Time moves only through the
 * game, at 60 steps to a second, which is why the expected frames and positions can be exact.
 */
namespace Quorvex.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksRunInOrderAndDeactivationRunsInsideTheCall()
    {
        // Awake and Enable run inside Add, a parent's pair before its child's. Start waits for the
        // first step, where each phase covers the whole tree before the next begins.
        var parent = Stage.Add(new Probe("a", calls).With(new Probe("b", calls)));
        Assert.Equal("a.Awake a.Enable b.Awake b.Enable", Take());
        game.Step();
        Assert.Equal("a.Start b.Start a.Update b.Update a.Late b.Late", Take());

        parent.Active = false;
        Assert.Equal("a.Disable b.Disable", Take());
        // This step must write nothing, which the next Take would show. It also shows that Start
        // does not run again after reactivation.
        game.Step();
        parent.Active = true;
        game.Step();
        Assert.Equal("a.Enable b.Enable a.Update b.Update a.Late b.Late", Take());

        parent.Destroy();
        game.Step();
        Assert.Equal("a.Disable b.Disable a.Destroy b.Destroy", Take());
        Assert.Null(Stage.Find<Probe>());
    }

    [Fact]
    public void AFailingOrVanishingNodeDoesNotDisturbTheOthers()
    {
        // Made first so that the killer can refer to it, but added after the killer, so it is
        // destroyed before its turn in the same step. The probes get lists of their own, which
        // keeps their hook names out of the checked one.
        var victim = new Probe("victim", []) { OnUpdate = () => calls.Add("victim") };
        Stage.Add(new Probe("thrower", []) { OnUpdate = () => throw new InvalidOperationException("boom") });
        Stage.Add(new Probe("killer", []) { OnUpdate = victim.Destroy });
        Stage.Add(victim);
        Stage.Add(new Probe("last", []) { OnUpdate = () => calls.Add("last") });
        game.ExpectError("boom").Step();
        Assert.Equal("last", Take());
        Assert.True(game.HasLogged("boom"));
    }

    [Fact]
    public void RoutinesStartAtOnceAndWaitInTheirOwnKindOfTime()
    {
        IEnumerator<Wait> Timed(string name, Wait wait)
        {
            calls.Add(name);
            yield return wait;
            calls.Add($"{name}@{Frame.Count}");
        }

        // At half speed a scaled second takes 120 frames and a real one 60. The part of a routine
        // before its first yield runs inside StartRoutine, hence the four names before any step.
        Frame.Scale = 0.5f;
        var node = Stage.Add(new Node());
        node.StartRoutine(Timed("scaled", Wait.Seconds(1)));
        node.StartRoutine(Timed("real", Wait.RealSeconds(1)));
        node.StartRoutine(Timed("until", Wait.Until(() => Frame.Count == 7)));
        node.StartRoutine(Timed("frame", Wait.Frame));
        Assert.Equal("scaled real until frame", Take());
        game.Wait(3);
        Assert.Equal("frame@1 until@7 real@60 scaled@120", Take());
    }

    [Theory]
    [InlineData("leave", "routine call tween")]
    [InlineData("blink", "call tween")]
    [InlineData("deactivate", "call tween")]
    [InlineData("cancel", "routine tween")]
    [InlineData("destroy", "")]
    [InlineData("hold", "")]
    public void WhatOutlivesWhat(string fate, string survivors)
    {
        // The routine is due at 0.1 seconds, the call at 0.2 and the tween at 0.3, so survivors
        // are written in that order.
        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(0.1f);
            calls.Add("routine");
        }

        var node = Stage.Add(new Node());
        node.StartRoutine(Later());
        node.CallAfter(0.2f, () => calls.Add("call"));
        node.FadeTo(0, 0.3f).Unscaled().Then(() => calls.Add("tween"));
        // Only "blink" and "deactivate" switch the node off here, and the next line switches
        // "blink" on again at once. That is enough to end its routine, while calls and tweens go
        // on even on an inactive node.
        node.Active = fate is not ("blink" or "deactivate");
        node.Active = fate != "deactivate";
        if (fate == "cancel")
            node.CancelCalls();
        if (fate == "destroy")
            node.Destroy();
        if (fate == "hold")
            Stage.Current.Hold = Stage.Add(new Node());
        // Held by another node, the stage runs none of the three, not even those in real time.
        game.Wait(1);
        Assert.Equal(survivors, Take());
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEndsExactly()
    {
        var node = Stage.Add(new Node());
        node.MoveTo(new Vector2(200, 0), 1)
            .Eased(Ease.Linear)
            .After(0.5f)
            .Looped(2, yoyo: true)
            .Then(() => calls.Add("done"));
        game.Step(10);
        // Moved during the delay, which ends at step 30, so the tween runs from 100 and not from
        // 0. At step 60 it is halfway to 200, at 150; at step 120 it is halfway back. It ends at
        // 100.
        node.X = 100;
        game.Step(50);
        Assert.Equal(150, node.X, 0.1);
        game.Step(60);
        Assert.Equal(150, node.X, 0.1);
        game.Wait(2);
        Assert.Equal((100, "done"), (node.X, Take()));
        Assert.All(
            Enum.GetValues<Ease>(),
            ease => Assert.Equal((0, 1), (MathF.Round(ease.At(0), 4), MathF.Round(ease.At(0.9999f), 2)))
        );
    }

    [Fact]
    public void ALoopingClipRaisesEachEventOnceInEveryRound()
    {
        // The event at 0 must be raised in the first round too, and 0.51 falls between two steps.
        // After 1.3 seconds two rounds are over and the third has begun.
        var player = new ClipPlayer(new Clip("Loop", loop: true).Event(0, "first").Event(0.51f, "last"))
        {
            AutoPlay = true,
        };
        player.ClipEvent += calls.Add;
        Stage.Add(new Node().With(player));
        game.Wait(1.3f);
        Assert.Equal("first last first last first", Take());
    }

    [Fact]
    public void APoolReusesInstancesAndADelayedReturnNeverTakesALaterUse()
    {
        var pool = Stage.Add(new Node()).Add(new SpawnPool("effects"));
        var spark = new Template("spark", () => new Node());
        var first = pool.Spawn(spark);
        // Two delayed returns and a repeated one are left behind on purpose. None may take the
        // instance from its next use, nor put it into the pool twice, or the second spawn would
        // hand out the same node.
        pool.Despawn(first, 0.5f);
        pool.Despawn(first);
        pool.Despawn(first);
        pool.Despawn(first, 0.5f);
        Assert.Same(first, pool.Spawn(spark));

        var second = pool.Spawn(spark);
        pool.Despawn(second, 0.5f);
        game.Wait(1);
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Fact]
    public void QueriesFindTurnedBoxesOfTheirLayersNearestFirst()
    {
        static Node Box(string name, float x, int layer, float degrees = 0) =>
            Stage.Add(
                new Node(name) { Layer = layer, Rotation = degrees }
                    .At(x, 0)
                    .With(new BoxCollider { Size = new(40, 10) })
            );

        // The far box spans 80 to 120. The upright one, turned on its end, spans 45 to 55 across
        // and 20 to either side. The far one is added first, so nearest first cannot come from the
        // order of adding.
        var (far, upright) = (Box("far", 100, 1), Box("upright", 50, 1, degrees: 90));
        // Would be hit at a distance of 5 if the layer mask were ignored.
        Box("other layer", 25, 2);
        var found = new List<Contact>();

        Assert.Equal(45, Colliders.Ray(default, Vector2.UnitX, 200, 1 << 1)!.Value.Distance, 0.01);
        Assert.Null(Colliders.Ray(default, Vector2.UnitX, 44, 1 << 1));
        Assert.Null(Colliders.Ray(default, -Vector2.UnitX, 200, 1 << 1));
        Colliders.Circle(default, 81, 1 << 1, found);
        Assert.Equal([upright, far], found.Select(contact => contact.Node));
        // Covers heights of 16 to 20, which only the upright box reaches. The single result also
        // shows that a query empties the list it is given.
        Colliders.Box(new Vector2(75, 18), new Vector2(100, 4), 0, 1 << 1, found);
        Assert.Equal(upright, Assert.Single(found).Node);

        upright.Active = false;
        Assert.Equal(far, Colliders.Ray(default, Vector2.UnitX, 200, 1 << 1)?.Node);
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }

        var row = LayoutGroup.Row(4).With(new Button().Sized(200), new Label("Idle", Theme.Body).Sized(100));
        var canvas = Stage.Add(new Canvas(0).With(new SnapScrollView(row).Sized(300), new Particles { Rate = 30 }));
        canvas.StartRoutine(Forever());
        canvas.FadeTo(0.5f, 1).Looped(yoyo: true);
        // Three seconds run before the count starts, so what is allocated only once is not
        // counted.
        game.Point(PointerAction.Move, default).Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(string name, List<string> calls) : Node
    {
        public Action? OnUpdate { get; init; }

        protected override void Awake() => calls.Add(name + ".Awake");

        protected override void OnEnable() => calls.Add(name + ".Enable");

        protected override void Start() => calls.Add(name + ".Start");

        protected override void Update()
        {
            // Written before OnUpdate is invoked, so the call is on record even if that throws.
            calls.Add(name + ".Update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate() => calls.Add(name + ".Late");

        protected override void OnDisable() => calls.Add(name + ".Disable");

        protected override void OnDestroy() => calls.Add(name + ".Destroy");
    }
}
