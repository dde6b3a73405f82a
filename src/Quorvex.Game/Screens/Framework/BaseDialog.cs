namespace Quorvex.Game.Screens;

/// <summary>A dialog of the stack. It is built once, so it keeps its state unless its set-up resets it.</summary>
public abstract class BaseDialog : LocalizedScreen
{
    private ClipPlayer? opening;

    /// <summary>Runs each time the dialog is deactivated, until a caller replaces it.</summary>
    public Action? onClose { get; set; }
    public DialogIndex dialogID { get; set; }

    /// <summary>From its walk-in until it is deactivated, also while another dialog covers it.</summary>
    public bool isShow { get; private set; }

    /// <summary>The back key leaves this dialog alone.</summary>
    public bool isSkipDevice { get; set; }

    protected Node? contentRect => Child("Content");

    /// <summary>Springs the content open; none without a child named "Content".</summary>
    protected ClipPlayer? anim => opening ??= contentRect is { } content ? Add(new ClipPlayer(Opening(content))) : null;

    /// <summary>At each showing, before the dialog is pushed.</summary>
    public virtual void Setup(DialogParams? dialogParams) => anim?.Play("Open");

    /// <summary>Each time the dialog becomes the top of the stack, also when the one above it closes.</summary>
    public virtual void WalkIn()
    {
        isShow = true;
        FollowLanguage();
    }

    public virtual void WalkOut() => StopFollowingLanguage();

    /// <summary>While true, the dialog cannot be hidden.</summary>
    public virtual bool IsTutorial() => false;

    /// <summary>An override must call this.</summary>
    protected override void OnDisable()
    {
        Log.Guard(onClose);

        // The closing action may have shown this dialog again.
        isShow &= Active;
    }

    // The opening ends at the scale the content has by then, which a dialog may have lowered for a narrow screen.
    private static Clip Opening(Node content)
    {
        var (rest, last) = (Vector2.One, Vector2.Zero);
        void Spring(float share)
        {
            if (content.Scale != last)
                rest = content.Scale;
            content.Scale = last = rest * share;
        }
        return new Clip("Open")
            .Track(Spring, (0, 0.82f), (0.24f, 1, Ease.OutBack))
            .Alpha(content, (0, 0.3f), (0.08f, 1));
    }
}
