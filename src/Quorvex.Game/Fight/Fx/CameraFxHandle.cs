namespace Quorvex.Game.Fight;

/// <summary>The camera rig. It frames both fighters, or one, and what it shows is the space they may move in.</summary>
public sealed class CameraFxHandle : SingletonMono<CameraFxHandle>
{
    private const float orthographicSizeStart = 72;
    private const float orthographicSizeMax = 150;
    private const float smoothChangeSize = 0.25f;
    private const float smoothShowP1 = 0.12f;
    private const float smoothMove = 0.11f;
    private const float smoothMoveP1 = 0.08f;

    // The distances between the fighters at which the zoom starts to widen, and is at its widest.
    private const float minCamWidth = 180;
    private const float maxCamWidth = 400;
    private const float TutorialWidening = 1.2f;
    private const float SlowMotion = 0.5f;

    /// <summary>The shape of window the zooms are set for. A narrower one zooms out to show as much of the width.</summary>
    private const float WideAspect = 16f / 9;

    /// <summary>How far the view may reach beyond the arena.</summary>
    private const float Overhang = 20;

    /// <summary>How far inside the edge one fighter is kept when the other is out of view.</summary>
    private static readonly Vector2 edgeMargin = new(5, 20);

    /// <summary>While a strong skill runs, the arena limits the fighters instead of the view.</summary>
    public bool skipUseFightSpace;

    private readonly Camera mainCamera;
    private readonly CameraShake shake;
    private float orthographicSizeMin = 85;
    private float _orthographicSizeMin;
    private float _zoomSize;
    private float smoothOrthographic;
    private Vector2 _smoothVelo;
    private Node? playerP1;
    private Node npcP2 = null!;
    private MapInfo mapInfo = null!;

    public CameraFxHandle()
    {
        Y = orthographicSizeStart * Narrowness - Overhang;
        mainCamera = Add(new Camera { OrthographicSize = orthographicSizeStart * Narrowness });
        shake = mainCamera.Add(new CameraShake());
    }

    public bool showOnlyP1 { get; private set; }
    public bool showOnlyP2 { get; private set; }
    public float top => Y + HalfView.Y;
    public float bottom => Y - HalfView.Y;
    public float right => X + HalfView.X;
    public float left => X - HalfView.X;

    private static float Narrowness => MathF.Max(1, WideAspect / Screen.Aspect);
    private Vector2 HalfView => new Vector2(Screen.Aspect, 1) * mainCamera.OrthographicSize;
    private Vector2 FramedA => (showOnlyP2 ? npcP2 : playerP1!).Position;
    private Vector2 FramedB => (showOnlyP1 ? playerP1! : npcP2).Position;

    public void SetP(Node p1_, Node p2_)
    {
        (playerP1, npcP2, mapInfo) = (p1_, p2_, InGameManager.I.currentMap);
        ResetShow();
        if (TutorialScene.isTutorial)
            orthographicSizeMin *= TutorialWidening;
    }

    /// <summary>Back to both fighters at full speed.</summary>
    public void ResetShow()
    {
        SetSpeed(1);
        showOnlyP1 = showOnlyP2 = false;
        (_orthographicSizeMin, _zoomSize) = (orthographicSizeMin, orthographicSizeStart);
    }

    /// <summary>Focuses on the player; a size of 0 keeps the zoom.</summary>
    public void ShowP1(float orthographicSize, bool slow) => Focus(true, orthographicSize, slow);

    public void ShowP2(float orthographicSize, bool slow) => Focus(false, orthographicSize, slow);

    /// <summary>Cuts to this frame's framing, without smoothing.</summary>
    public void Flash() => Position = Framing();

    public void ShakeNormal() => shake.Shake();

    public void ShakeShort() => shake.ShakeShort();

    protected override void LateUpdate()
    {
        if (playerP1 is null || !InGameManager.I.hideLoading)
            return;
        var spread = Maths.Clamp01((MathF.Abs(FramedA.X - FramedB.X) - minCamWidth) / (maxCamWidth - minCamWidth));
        var closest = showOnlyP1 || !InGameManager.I.isFighting ? _zoomSize : _orthographicSizeMin;
        var (zoom, place) = (float.Lerp(closest, orthographicSizeMax, spread) * Narrowness, Framing());
        var (zoomTime, moveTime) = showOnlyP1 ? (smoothShowP1, smoothMoveP1) : (smoothChangeSize, smoothMove);
        mainCamera.OrthographicSize = Maths.SmoothDamp(
            mainCamera.OrthographicSize,
            zoom,
            ref smoothOrthographic,
            zoomTime,
            Frame.Delta
        );
        Position = Maths.SmoothDamp(Position, place, ref _smoothVelo, moveTime, Frame.Delta);
    }

    // A timer may still come due in the frame in which the pause begins.
    private static void SetSpeed(float scale)
    {
        if (!InGameManager.I.pause)
            Frame.Scale = scale;
    }

    private void Focus(bool onPlayer, float orthographicSize, bool slow)
    {
        if (slow)
            SetSpeed(SlowMotion);
        if (orthographicSize > 0)
            _zoomSize = orthographicSize;
        (showOnlyP1, showOnlyP2) = (onPlayer, !onPlayer);
    }

    private Vector2 Framing()
    {
        var (a, b, half) = (FramedA, FramedB, HalfView);
        var center = (a + b) / 2;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(b[axis] - Position[axis]) > half[axis])
                center[axis] = a[axis] + (a[axis] > b[axis] ? -1 : 1) * (half[axis] - edgeMargin[axis]);
        }
        var slack = half - new Vector2(Overhang);
        var (least, most) = (
            new Vector2(mapInfo.left, mapInfo.ground) + slack,
            new Vector2(mapInfo.right, mapInfo.sky) - slack
        );
        return Vector2.Min(Vector2.Max(center, least), most);
    }
}
