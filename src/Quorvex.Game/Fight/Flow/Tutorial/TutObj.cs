namespace Quorvex.Game.Fight;

/// <summary>A control during the fight tutorial: whether it may be used, and the highlight that asks for it.</summary>
public sealed class TutObj
{
    public Node? fxObj;

    public bool active { get; set; }
}
