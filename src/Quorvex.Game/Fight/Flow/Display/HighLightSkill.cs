namespace Quorvex.Game.Fight;

/// <summary>Darkens the arena behind the fighters, and sends the portrait of the skill's user across the screen.</summary>
public sealed class HighLightSkill : Node
{
    private const int AboveTheArena = -100;

    private static readonly Sprite[] sprites_bg = [Backdrop("hud/skill-backdrop"), Backdrop("hud/skill-backdrop-boss")];

    private Sprite imgBG = sprites_bg[0];
    private float shownFor;
    private MapInfo? arena;

    public HighLightSkill()
    {
        SortingOrder = AboveTheArena;
        // Above the controls, which stay in view during the tutorial.
        Add(new Canvas(Layers.Scene + 1)).Add(CutIn);
    }

    public SkillCutIn CutIn { get; } = new();

    private float Opacity => Maths.Clamp01(shownFor * 7);

    public void OnShowFx(bool isPlayer)
    {
        CutIn.Play(isPlayer ? InGameManager.I.Player : InGameManager.I.NPC, isPlayer);
        Log.Info($"isplayer: {isPlayer}");
        imgBG = sprites_bg[isPlayer ? 0 : 1];
        shownFor = 0;
    }

    // Little of the scenery would show through, and these are the frames that can least afford to draw it.
    protected override void Update()
    {
        shownFor += Frame.Scale > 0 ? Frame.UnscaledDelta : 0;
        arena = InGameManager.I.currentMap;
        arena.FadeScenery(1 - Opacity);
    }

    protected override void OnDisable() => arena?.FadeScenery(1);

    // Placed as it is drawn, so that it never lags behind the camera.
    protected override void Draw(Painter painter)
    {
        if (Camera.Main is not { } camera)
            return;
        var size = new Vector2(Screen.Aspect, 1) * (camera.OrthographicSize * 2.1f);
        var view = Rect.Around(ToLocal(camera.WorldPosition), size);
        if (painter.IsPrewarming)
        {
            foreach (var backdrop in sprites_bg)
                painter.Draw(backdrop, view, Color.White);
        }
        // Flipping the speed lines every few frames makes them rush.
        var beat = (int)(shownFor * 14);
        var flip = Matrix3x2.CreateScale(beat % 2 * 2 - 1, beat / 2 % 2 * 2 - 1, view.Center);
        painter.Draw(imgBG, view, flip, Color.White.WithAlpha(Opacity));
    }

    private static DrawnSprite Backdrop(string art) =>
        new(960, 540, (canvas, width, height) => Art.Get(art).Paint(canvas, width, height)) { Soft = true };
}
