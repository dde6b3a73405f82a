namespace Quorvex.Game.Screens;

/// <summary>Walks one view out and the next one in, and remembers the way back.</summary>
public sealed partial class ViewManager : SingletonMono<ViewManager>
{
    private static readonly Vector2 standByPos = new(-1000000, 0);
    private static readonly Vector2 originPos = Vector2.Zero;

    private static readonly Dictionary<ViewIndex, string> viewDictionary = Enum.GetValues<ViewIndex>()
        .Except([ViewIndex.None, ViewIndex.UnlockFighterView])
        .ToDictionary(index => index, index => index.ToString());

    private readonly Node shield;
    private Action? switchAction;
    private ViewParams? paramSwitchView;
    private View? nextView;
    private Routine? walkOut;
    private Routine? walkIn;

    public ViewManager()
    {
        this.Stretched();
        shield = Add(
            new Node("Shield") { BlocksPointer = true }
                .Stretched()
                .Hidden()
        );
        view_Pool = Add(
            new UIPooling(
                "ui/View",
                viewDictionary.Values,
                "MenuView",
                "SelectMapView",
                "SelectLevelView",
                "ShopView",
                "TournamentView",
                "PauseView",
                // So that a level's dialog can bake the face-off that its Play leads to.
                "PrepareFightView"
            )
        );
    }

    /// <summary>While a view walks out it takes no input, which could only undo or repeat the choice just made.</summary>
    public static bool IsSwitching => I.shield.Active;

    public UIPooling view_Pool { get; }

    /// <summary>The target of the latest switch.</summary>
    public ViewIndex currentViewIndex { get; private set; } = ViewIndex.EmptyView;
    public View? currentView { get; private set; }

    /// <summary>The back stack; its top is the last element.</summary>
    public List<ViewIndex> stackView { get; } = [];

    private ViewIndex Top => stackView.Count > 0 ? stackView[^1] : ViewIndex.None;

    /// <summary>A switch to the view on top of the back stack is a step back; any other remembers the view it leaves.</summary>
    public static void SwitchView(ViewIndex viewID, ViewParams? viewParams, Action? switchAction) =>
        I.Switch(viewID, viewParams, switchAction);

    public static void SwitchView(ViewIndex viewID, Action? switchAction = null) =>
        SwitchView(viewID, null, switchAction);

    public static void SwitchView(Action? switchAction) => SwitchView(ViewIndex.EmptyView, null, switchAction);

    public static void SwitchPrevious(ViewParams? viewParams, Action? switchAction) =>
        SwitchView(I.Top == ViewIndex.None ? ViewIndex.MenuView : I.Top, viewParams, switchAction);

    /// <summary>Goes back, or to the default when there is no menu screen to go back to, as right after a fight.</summary>
    public static void SwitchPrevious(ViewIndex viewDefault) =>
        SwitchView(I.Top is ViewIndex.EmptyView or ViewIndex.None ? viewDefault : I.Top);

    public static void BackEmptyWithView(ViewIndex viewID, ViewParams? viewParams = null, Action? switchAction = null)
    {
        I.stackView.Clear();
        SwitchView(viewID, viewParams, switchAction);
    }

    /// <summary>Draws the curtain, and switches behind it.</summary>
    public static void SwitchBehindCurtain(ViewIndex viewID, ViewParams? viewParams = null) =>
        GlobalGUI.I.loadUIView.StartoadView(() => SwitchView(viewID, viewParams, null));

    public static void RefreshView() => I.currentView?.Refresh();

    protected override void Awake() => StartRoutine(ShowFirstView());

    private IEnumerator<Wait> ShowFirstView()
    {
        yield return Wait.EndOfFrame;
        Switch(currentViewIndex, null, null);
    }

    private void Switch(ViewIndex viewID, ViewParams? viewParams, Action? action)
    {
        walkOut?.Stop();
        walkIn?.Stop();
        (currentViewIndex, paramSwitchView, switchAction) = (viewID, viewParams, action);
        if (Top == viewID && stackView.Count > 0)
            stackView.RemoveAt(stackView.Count - 1);
        else if (currentView is not null)
            stackView.Add(currentView.viewID);

        if (currentView is null)
            LoadNextView();
        else
            walkOut = StartRoutine(WalkOut(currentView));
    }

    private IEnumerator<Wait> WalkOut(View view)
    {
        shield.Active = true;
        shield.BringToFront();
        view.PreWalkOut();
        yield return Wait.Seconds(view.WalkOut());
        view.WalkedOut();
        yield return Wait.Frame;
        yield return Wait.Frame;
        view.ReleaseTextures();
        view_Pool.Despawn(view);
        currentView = null;
        yield return Wait.Frame;
        LoadNextView();
    }

    private void LoadNextView()
    {
        shield.Active = false;
        if (nextView is not null)
            view_Pool.Despawn(nextView);
        var view = nextView = viewDictionary.TryGetValue(currentViewIndex, out var name)
            ? view_Pool.Spawn(name) as View
            : null;
        if (view is null)
        {
            Log.Error("[ViewManager] Not found " + currentViewIndex);
            return;
        }
        (view.Scale, view.Position) = (Vector2.One, standByPos);
        view.Setup(paramSwitchView);

        // A set-up may itself have switched on.
        if (nextView == view)
            walkIn = StartRoutine(WalkIn(view));
    }

    private IEnumerator<Wait> WalkIn(View view)
    {
        (currentView, nextView, view.viewID) = (view, null, currentViewIndex);
        view.PreWalkIn();
        view.Position = originPos;
        yield return Wait.Seconds(view.WalkIn());
        var action = switchAction;
        view.WalkedIn();
        action?.Invoke();
    }
}
