namespace Quorvex.Game.Screens;

/// <summary>One step of a guide: what is lifted, the key of what is said about it, and the wait before it.</summary>
/// <param name="Prepare">Brings the screen to where the step begins, in case the steps before it were only tapped away.</param>
public sealed record GuideStep(Node Element, string MessageKey, float Delay = 0, Action? Prepare = null);

/// <summary>
/// A guide that runs once: it dims its screen and lifts one element after another above the dim. Add it as the screen's
/// last child. A tap on the dim advances it; a lifted button keeps its own handler, which should advance it too.
/// </summary>
public sealed class TutorialView1 : Button
{
    public const int Pending = 1;
    public const int Done = 2;
    private const float ShortestDelay = 0.1f;

    private readonly GuideStep[] steps;
    private readonly Image imgRoot;
    private readonly Node tfParent;
    private readonly GuideMessage message;
    private (Node Element, Node Parent, int Index)? lifted;
    private List<LayoutGroup> layouts = [];
    private int idTutorial;

    public TutorialView1(string viewname, params GuideStep[] steps)
    {
        (this.viewname, this.steps) = (viewname, steps);
        (Name, IsStill, BlocksPointer, OnClick) = ("Guide", true, false, NextTutorial);
        this.Stretched()
            .Hidden()
            .With(
                Kit.Dim().Bind(out imgRoot),
                new Node().Bind(out tfParent),
                new GuideMessage().Hidden().Bind(out message)
            );
    }

    /// <summary>The key of the stored flag that says whether the guide is due.</summary>
    public string viewname { get; }
    public bool isHandChild { get; init; } = true;

    /// <summary>Runs after the last step, for a screen that looks different while it is guided.</summary>
    public Action? OnCompleted { get; init; }
    public bool isTutorialRunning { get; private set; }

    /// <summary>Advances the guide; none while it does not run.</summary>
    public Action? OnNextTutorial => isTutorialRunning ? NextTutorial : null;

    public void OnShow()
    {
        if (Prefs.GetInt(viewname) != Pending)
        {
            Active = false;
            return;
        }
        if (isTutorialRunning || Parent is not { ActiveInHierarchy: true })
            return;

        // A guide that is due again starts again.
        idTutorial = 0;
        Active = isTutorialRunning = true;
        layouts = [.. steps.Select(step => step.Element.Parent).OfType<LayoutGroup>()];
        NextTutorial();
    }

    public void NextTutorial()
    {
        if (isTutorialRunning)
            StartRoutine(Pass());
    }

    public void OnTutorialComplete()
    {
        Prefs.SetInt(viewname, Done);
        Active = false;
        OnCompleted?.Invoke();
    }

    /// <summary>Points the first step at the first child of a node, for an element that is made at run time.</summary>
    public void OnShowTutIndex0(Node tf0) => PointFirstStepAt(tf0.Children[0]);

    public void PointFirstStepAt(Node element) => steps[0] = steps[0] with { Element = element };

    public float GetTimeDelay() => MathF.Max(idTutorial < steps.Length ? steps[idTutorial].Delay : 0, ShortestDelay);

    // Also when the whole screen leaves, or the lifted button would be missing at the next visit.
    protected override void OnDisable()
    {
        PutBack();
        Active = isTutorialRunning = false;
    }

    private IEnumerator<Wait> Pass()
    {
        PutBack();
        yield return Wait.RealSeconds(GetTimeDelay());
        PutBack();
        Prefs.SetInt(viewname, Done);
        if (idTutorial < steps.Length)
            Lift(steps[idTutorial++]);
        else
            OnTutorialComplete();
    }

    private void Lift(GuideStep step)
    {
        step.Prepare?.Invoke();
        var element = step.Element;
        layouts.ForEach(layout => layout.Enabled = false);
        lifted = (element, element.Parent!, element.SiblingIndex);

        // The holder takes the place and size of the element's own parent, so the element does not move.
        var home = element.Parent!;
        (tfParent.Size, tfParent.Pivot, tfParent.WorldPosition) = (home.RectSize, home.Pivot, home.WorldPosition);
        tfParent.Scale = ToLocal(home.ToWorld(Vector2.One)) - ToLocal(home.WorldPosition);
        element.SetParent(tfParent);
        imgRoot.Enabled = true;
        message.Show(step.MessageKey, element, isHandChild);
    }

    private void PutBack()
    {
        imgRoot.Enabled = message.Active = false;
        if (lifted is not var (element, parent, index))
            return;
        lifted = null;
        element.SetParent(parent);
        element.SiblingIndex = index;
        layouts.ForEach(layout => layout.Enabled = true);
    }
}
