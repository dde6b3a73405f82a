namespace Quorvex.Game.Fight;

/// <summary>The lock of a button that costs KI, and the two faces the button shows for it.</summary>
public sealed class LockInput(TouchButton touchButtonSprite)
{
    public Sprite? spriteLock;
    public Sprite? normalSprite;

    private bool enable;

    /// <summary>True while the button is locked.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            touchButtonSprite.ShowsPress = !value;
            touchButtonSprite.IsDimmed = value;
            touchButtonSprite.Face.Sprite = value ? spriteLock : normalSprite;
        }
    }
}
