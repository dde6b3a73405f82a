/*
 * Switches itself off at its first update and does nothing else.
 */
namespace Quorvex.Game.Economy;

// PENDING
public sealed class PopupFreeSpin : Node
{
    protected override void Update() => Active = false;
}
