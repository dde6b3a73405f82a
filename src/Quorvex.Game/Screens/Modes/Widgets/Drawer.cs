namespace Quorvex.Game.Screens;

/// <summary>A tray along the bottom of a screen, left of its start button, that can slide out of sight.</summary>
public class Drawer : Image
{
    private const float LeftGap = 16;
    private const float RightGap = 308;
    private const float Height = 142;
    private const float InY = 80;
    private const float OutY = -Height;

    public Drawer()
        : base(Shapes.Inset)
    {
        this.Band(Anchor.Bottom, InY, Height);
        (X, Size.X) = ((LeftGap - RightGap) / 2, -LeftGap - RightGap);
    }

    public static LayoutGroup Row() => new(int.MaxValue, new Vector2(12)) { Padding = new Vector2(10, 0) };

    /// <summary>Fills the tray with a row that scrolls.</summary>
    public Drawer Holding(LayoutGroup row) => this.With(new ScrollView(row, horizontal: true).Stretched(2));

    public void Slide(bool isOut)
    {
        this.KillTweens();
        if (!Active)
            (Y, Active) = (OutY, !isOut);
        if (Active)
            this.MoveTo(new Vector2(X, isOut ? OutY : InY), 0.25f).Unscaled().Then(() => Active = !isOut);
    }
}
