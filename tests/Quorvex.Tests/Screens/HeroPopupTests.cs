/*
 * Drives the hero unlock popup and the rank carousel through a staged game. The unlock tests check
 * what is stored while the popup is still up and what remains on the dialog stack. The carousel
 * tests click Next until it stops responding, first to count the ranks ahead, then to measure the
 * cards at each stop.
 */
namespace Quorvex.Tests;

public sealed class HeroPopupTests
{
    [Fact]
    public void An_unlock_is_stored_at_once_and_its_popup_waits_for_the_effect()
    {
        using var game = TestGame.InMainMenu();

        // Twice, because the popup is reused.
        foreach (var id in (int[])[5, 7])
        {
            // The back key is pressed straight after opening and must not dismiss the popup while
            // OK is still out of reach.
            game.Open(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = id }).Back();
            Assert.True(game.Shows<PopupUnlock>() && !game.CanClick("OK"));
            // Both are read before OK is clicked, so the unlock and the choice of hero do not
            // depend on the popup being confirmed.
            Assert.True(ConfigDataManager.configHeroData.records[id].getUnlocked());
            Assert.Equal(id, GameManager.I.player);
            Assert.False(game.Click("OK").Shows<PopupUnlock>());
        }
    }

    [Fact]
    public void An_unlock_popup_without_a_hero_closes_itself_and_no_other_dialog()
    {
        // The popup is opened without its parameters, over another dialog that has to survive.
        using var game = TestGame.InMainMenu().Open(DialogIndex.ExitGameDialog).Open(DialogIndex.PopupUnlock);

        Assert.Equal([DialogIndex.ExitGameDialog], DialogManager.I.dialogStack.Select(dialog => dialog.dialogID));
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(5, 5, 4)]
    public void The_rank_carousel_starts_at_the_heros_rank_and_locks_those_beyond(int hero, int locked, int turns)
    {
        // Only record 0 is ranked up, so hero 0 tests a start further along and hero 5 an
        // untouched one.
        using var game = TestGame.InMainMenu(arrange: () => ConfigDataManager.configHeroData.records[0].OnUpRank());

        game.Open(DialogIndex.PopupInforRank, new InforRankParams { ID = hero });
        Assert.Equal(
            locked,
            Stage.Find<InforRankDialog>()!.FindAll<InforRankDialog.HeroData>().Count(card => card.IsLocked)
        );
        for (var turn = 0; turn < turns; turn++)
            game.Click("Next");
        // A carousel that started at too low a rank would still have a Next to click here.
        Assert.False(game.CanClick("Next"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    [InlineData(3440, 1440)]
    public void Every_rank_card_shows_whole_or_not_at_all_whatever_the_window(int width, int height)
    {
        using var game = TestGame.InMainMenu().Resize(width, height);
        game.Open(DialogIndex.PopupInforRank, new InforRankParams { ID = 5 }).Wait(1);

        // The loop has no bound of its own: it ends once the last card is in front and Next cannot
        // be clicked.
        for (var front = 0; ; front++)
        {
            foreach (var card in Stage.Find<InforRankDialog>()!.FindAll<InforRankDialog.HeroData>())
            {
                var face = card.Find<Image>()!;
                var (left, right) = (face.ToWorld(face.Rect.Min).X, face.ToWorld(face.Rect.Max).X);
                // World X is measured from the centre. With 1280 units the edges are at ±640: a
                // card from 600 to 700 fails, one from 640 to 740 is wholly outside and passes.
                var edge = Screen.Units.X / 2;
                Assert.True(
                    (left >= -edge && right <= edge) || right <= -edge || left >= edge,
                    $"A card spans {left:0} to {right:0} with the edges at ±{edge:0}, the card {front} in front."
                );
            }
            if (!game.CanClick("Next"))
                break;
            // The second lets the cards come to rest, as one caught sliding could straddle an
            // edge.
            game.Click("Next").Wait(1);
        }
    }
}
