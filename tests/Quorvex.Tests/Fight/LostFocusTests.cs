/*
 * Checks that a window losing focus drops held input, whether from a key or, when the key is null,
 * from a pointer on the block button.
 */
namespace Quorvex.Tests;

public sealed class LostFocusTests
{
    [Theory]
    [InlineData(Key.D, StateID.MoveStateID)]
    [InlineData(Key.Space, StateID.ChargeEnergyStateID)]
    [InlineData(null, StateID.BlockStateID)]
    public void LosingFocusLetsGoOfWhatTheFighterWasHeldTo(Key? key, StateID held)
    {
        using var game = TestGame.InFight(chapter: 5).FaceDummy(200);
        if (key is { } pressed)
            game.Hold(pressed);
        else
            game.Point(PointerAction.Down, TestGame.PointOn(InputNote.I.Block)!.Value);
        Assert.Equal(held, game.Wait(0.5f).Player.stateID);

        game.Launch.SetFocus(false);
        game.Step(2).Launch.SetFocus(true);
        game.WaitUntil(() => game.Player.stateID == StateID.IdleStateID, 2);
        // The test does not release the input itself, so a further second shows that regained
        // focus does not revive it.
        Assert.Equal(StateID.IdleStateID, game.Wait(1).Player.stateID);
        Assert.Equal(Vector2.Zero, Controls.Stick);
    }
}
