namespace Quorvex.Dev;

/// <summary>
/// Plays the game as a person would, by the pointer and the keys. It reads the game to decide, and changes nothing
/// but the clock. It takes no gem pack and no offer.
/// </summary>
internal sealed partial class CampaignPlayer(TestGame game, CampaignDiary diary, int seed)
{
    /// <summary>After this many defeats at a level on easy, it watches videos for the boosters and the revive.</summary>
    private const int TriesUnaided = 3;
    private const int DefeatsADay = 5;
    private const int MostTriesOnEasy = 10;
    private const int MostTries = 60;
    private const int LivesForAFight = 7;

    private readonly SparringPlayer fighter = new(game, seed);
    private readonly DateTime firstDay = game.Machine.Now.Date;

    private static DataManager Data => DataManager.I;
    private int Day => (game.Machine.Now.Date - firstDay).Days + 1;

    public void PlayTutorial()
    {
        while (game.NextLesson() is not null)
            game.FollowLesson();
        if (!Fight(level: 0, isBoss: false, takesHelp: false))
            throw new PlayException("The tutorial was lost.");
        GoHome();
        diary.CloseChapter("tutorial", Day);
    }

    public void PlayStory(int difficulty, int chapters)
    {
        for (var chapter = 0; chapter < chapters; chapter++)
        {
            for (var level = 0; level < Story.LevelsPerChapter; level++)
                WinLevel(difficulty, chapter, level);
            diary.CloseChapter(NameOf(difficulty, chapter), Day);
        }
    }

    public void WinTournament()
    {
        for (var fights = 0; Data.tournamentData.ERoundCurrent != ETounamentRound.Completed; fights++)
        {
            if (fights == MostTries)
                throw new PlayException($"No tournament was won in {fights} fights.");
            if (Data.TournamentTicket == 0)
                Sleep();
            GoHome();
            game.Click("Tournament.Title");
            ClearTheWay(() => game.CanClick("Tournament.Fight") || game.CanClick("Tournament.Restart"));
            if (game.CanClick("Tournament.Restart"))
                game.Click("Tournament.Restart");
            game.Click("Tournament.Fight");
            EnterFight(takesHelp: true);
            Fight(Data.tournamentData.roundCurrent, isBoss: true, takesHelp: true);
            ClearTheWay(() => IsShowing(ViewIndex.TournamentView));
        }
        GoHome();
        diary.CloseChapter("tournament", Day);
    }

    private static string NameOf(int difficulty, int chapter) =>
        $"{(difficulty == Campaign.Easy ? "easy" : "hard")} {chapter + 1}";

    private void WinLevel(int difficulty, int chapter, int level)
    {
        var isEasy = difficulty == Campaign.Easy;
        for (var tries = 0; !Data.GetCompletedLevel(level, difficulty, chapter); tries++)
        {
            if (tries == (isEasy ? MostTriesOnEasy : MostTries))
            {
                diary.CloseChapter(NameOf(difficulty, chapter), Day);
                throw new PlayException($"Level {level + 1} of {NameOf(difficulty, chapter)} was lost {tries} times.");
            }
            if (CurrentUser.main.lifeSystem.LifeCurrent < LivesForAFight || (tries > 0 && tries % DefeatsADay == 0))
                Sleep();
            Spend();
            OpenLevel(difficulty, chapter, level);
            var takesHelp = !isEasy || tries >= TriesUnaided;
            EnterFight(takesHelp);
            Fight(level, GameManager.I.isLevelBoss(level), takesHelp);
            GoHome();
        }
    }

    private void OpenLevel(int difficulty, int chapter, int level)
    {
        GoHome();
        game.Click("Story");
        ClearTheWay(() => IsShowing(ViewIndex.SelectMapView) && !IsGuided);
        if (GameManager.I.dif != difficulty)
            game.Click(difficulty == Campaign.Easy ? "Other.Easy" : "Other.Hard").Wait(1);
        ScrollAndClick(Stage.Current.Root.FindAll<MapScrollItem>().Single(card => card.mapId == chapter));
        game.WaitFor<SelectLevelGroup>();
        Click($"Level {level + 1}");
    }

    /// <summary>From the pre-fight dialog to the battle.</summary>
    private void EnterFight(bool takesHelp)
    {
        var dialog = game.WaitFor<BoosterDialog>();
        ClearTheWay(() => !IsGuided && game.CanClick("Play"));
        var team = Team().ConvertAll(hero => hero.Id);
        var cards = dialog.FindAll<SelectHeroItem>();
        foreach (var card in cards.FindAll(card => card.isSelected && !team.Contains(card.fighterIndex)))
            ScrollAndClick(card);
        foreach (var card in cards.FindAll(card => !card.isSelected && team.Contains(card.fighterIndex)))
            ScrollAndClick(card);
        // A tournament's enemies take their HP from the player's, so more of it only draws the fight out.
        var boosters = Enum.GetValues<BoosterDialog.BoosterType>()
            .Where(type => type != BoosterDialog.BoosterType.HP || GameManager.I.gameMode != GameMode.TOURNAMENT);
        foreach (var booster in boosters.Where(type => takesHelp && !type.IsBought))
            game.Click($"Booster {booster}").Click("Video").WatchVideo();
        game.Click("Play");
        ClearTheWay(() => game.Shows<PlayerControl>());
    }

    private bool Fight(int level, bool isBoss, bool takesHelp)
    {
        var battle = game.Battle;
        fighter.FightUntil(() => battle.HasEnded || game.Player.isDead);
        if (!battle.HasEnded)
        {
            AnswerRevive(takesHelp);
            fighter.FightUntil(() => battle.HasEnded);
        }
        var isWon = game.Enemy.isDead;
        diary.Note(
            new FightRecord(
                level,
                isBoss,
                isWon,
                battle.fightTime,
                HpShare(game.Player),
                HpShare(game.Enemy),
                takesHelp
            )
        );
        return isWon;
    }

    private static float HpShare(BaseCharacter side) =>
        (float)side.baseCharInfos.Sum(member => Math.Max(0, member.hp))
        / side.baseCharInfos.Sum(member => member.maxHP);

    private void AnswerRevive(bool takesHelp)
    {
        game.WaitFor<PopupRevive>();
        if (game.Wait(1).CanClick("First revive"))
            game.Click("First revive");
        else if (takesHelp)
            game.Click("Video").WatchVideo();
        else
            game.Click("Common.NoThanks");
    }

    /// <summary>Takes what the day still holds, quits, and comes back a day later.</summary>
    private void Sleep()
    {
        WatchForGems();
        Spend();
        CollectMissions();
        game.Restart(away: TimeSpan.FromDays(1)).Click("Tap to play", seconds: 20);
        GoHome();
        OpenChests();
        TakeFreeSpin();
    }
}
