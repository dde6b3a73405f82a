/*
 * Shows a titled bubble at a point and takes it down again. The constructor builds the hidden tree
 * once; Show fills, places and activates it, and both the tap area and the timer end in OnClose,
 * which runs the caller's callback.
 */
namespace Quorvex.Game.Screens;

/// <summary>A bubble that explains the thing at a point, until the next click.</summary>
[Template("ui/Popup/ToolTip")]
public sealed class ToolTip : Node
{
    private readonly Node rtfToolTip;
    private readonly Node rtfBg;
    private readonly Label txtTitle;
    private readonly Label txtInfo;
    private Action? onHide;

    public ToolTip() =>
        this.Stretched()
            .Hidden()
            .With(
                Kit.TapArea("Close tooltip", OnClose),
                new Node()
                    .Bind(out rtfToolTip)
                    .With(
                        new Node()
                            .Sized(400, 128)
                            .Bind(out rtfBg)
                            .With(Kit.Shape(Shapes.Card(Theme.Violet), 360, 128).At(0, 18)),
                        Kit.Label(Theme.Caption with { Size = 24 }, 330, 28).Colored(Theme.Gold).Bind(out txtTitle),
                        Kit.Paragraph(null, 330, 70, Theme.Small).Bind(out txtInfo)
                    )
            );

    public void Show(Vector2 pos, string title, string info, Action? hide, float hideTime)
    {
        (onHide, txtTitle.Text, txtInfo.Text) = (hide, title, info);
        var point = ToLocal(pos);
        // Uses the card's 360 units, not the 400 of its holder: in a 1280-wide area reach is 640 -
        // 180 = 460, so the card stops flush with the edge.
        var reach = RectSize.X / 2 - (rtfBg.Size.X / 2 - 20);
        var opensUpward = point.Y < 0;
        rtfToolTip.At(Math.Clamp(point.X, -reach, reach), point.Y + (opensUpward ? 100 : -80));
        rtfBg.Scaled(1, opensUpward ? 1 : -1).At(0, opensUpward ? -25 : -10);
        // The texts are siblings of the background, so its flip does not mirror them; they follow
        // the card's centre, -25 + 18 = -7 or -10 - 18 = -28.
        var middle = rtfBg.Y + rtfBg.Children[0].Y * rtfBg.Scale.Y;
        (txtTitle.Y, txtInfo.Y) = (middle + 38, middle - 16);
        // A timer left from an earlier showing would close this one too soon.
        CancelCalls();
        if (hideTime > 0)
            CallAfter(hideTime, OnClose);
        Active = true;
    }

    public void OnClose()
    {
        CancelCalls();
        Active = false;
        // Comes after the hiding, so a callback that shows the bubble again leaves it visible.
        onHide?.Invoke();
    }
}
