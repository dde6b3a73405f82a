/*
 * Plays the star part of the victory popup. ShowStars lights the earned stars and lists the new
 * ones, then OnEventUpStarReward starts a routine that flies those into the bar one by one. The
 * bar's value is DataManager's StarReward, which ShowStarReward redraws after each change.
 * Whenever the bar is full, PayChest empties it and holds the routine until its reward dialog
 * closes. The buttons and any rating, sale or tutorial prompt come only after the last star.
 */
namespace Quorvex.Game.Economy;

// New stars fly into the bar, a full bar pays a chest, and then the ways on appear.
public sealed partial class PopupWin
{
    /// <summary>The rating dialog is no longer shown once the save's counter has passed this.</summary>
    public const int MostRatingPrompts = 11;

    private const string SaleCounterKey = "popupwin.counter";
    private const int starRequiteKey = 15;

    /// <summary>Earned for the first time on this level, and not yet counted in the bar.</summary>
    private readonly List<int> starsToFly = [];
    /// <summary>
    /// Picks the landing sound: offset 0 for the first star, 1 for the second, and 2 from the third
    /// on.
    /// </summary>
    private int countStar;

    public void OnEventUpStarReward() => StartRoutine(IEUpStarReward());

    public void ShowStarReward() => imgProgressStarReward.Show(DataManager.I.StarReward, starRequiteKey);

    private void ShowStars()
    {
        starsToFly.Clear();
        // GetStarLevel is compared with 0 here, before Claim stores the stars; afterwards no star
        // would count as new.
        foreach (var (i, star) in imgStarsWin.Index())
        {
            star.Earn(isStars[i], delay: 0.5f + 0.25f * i);
            if (isStars[i] && DataManager.I.GetStarLevel(LevelCurrent, dif, MapCurrent, i) == 0)
                starsToFly.Add(i);
        }
        ShowStarReward();
    }

    private IEnumerator<Wait> IEUpStarReward()
    {
        // The chest is checked after each slot: from 13 with three new stars the bar goes 14, 15,
        // pays out, then ends at 1. A bar already full pays at the first slot, even if no star
        // flies.
        for (var i = 0; i < imgStarsWin.Length; i++)
        {
            if (starsToFly.Contains(i))
                yield return Wait.For(FlyStar(i));
            if (DataManager.I.StarReward >= starRequiteKey)
                yield return Wait.For(PayChest());
        }
        objUpgradeHeroNote.Active = ResultFlow.CanImproveAHero;
        tfButton.Active = true;
        anim.Play(EndClip);
        if (isTutorial)
        {
            Prefs.SetInt(GamePlayGuideKey, TutorialView1.Pending);
            tutorialGamePlay.OnShow();
        }
        // Counted even when the rating dialog goes first, so the sale is only put off to a later
        // win.
        var wins = ResultFlow.Count(SaleCounterKey);
        if (isShowRate)
            DialogManager.Show(DialogIndex.RatingDialog);
        else if (wins > RemoteConfig.ShowPackInGame())
            ResultFlow.ShowSale(SaleCounterKey);
        tutorialSkill.OnShow();
    }

    private IEnumerator<Wait> FlyStar(int index)
    {
        var star = Add(FlyingStar().Scaled(0));
        star.WorldPosition = imgStarsWin[index].WorldPosition;
        yield return Finish(star.ScaleTo(2, 0.5f).Eased(Ease.OutBack));
        star.ScaleTo(0.3f, 0.5f).Eased(Ease.InBack);
        yield return Finish(star.MoveWorldTo(imgProgressStarReward.WorldPosition, 0.5f).Eased(Ease.InBack));
        star.Destroy();
        AudioManager.PlaySound(MenuSoundIndex.STAR_0 + Math.Min(countStar++, 2));
        // No yield separates this from the raise of StarReward, so Claim finds the star either
        // listed or counted, not both.
        starsToFly.Remove(index);
        DataManager.I.StarReward = Math.Min(DataManager.I.StarReward + 1, starRequiteKey);
        ShowStarReward();
        imgProgressStarReward.Punch(1.1f);
        barGlints.Play();
    }

    private IEnumerator<Wait> PayChest()
    {
        var chest = Add(new FxClaimStarReward().Scaled(0));
        chest.WorldPosition = tfObjReward.WorldPosition;
        chest.ScaleTo(2, 0.5f);
        yield return Finish(chest.MoveWorldTo(imgProgressStarReward.WorldPosition, 1).Eased(Ease.OutBack));
        chest.ScaleTo(3, 0.5f);
        yield return Finish(chest.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.OutBack));
        chest.OnShowAnim(() =>
        {
            // Emptied together with the chest's showing: from here on the deck keeps the cards, also over a quit.
            DataManager.I.StarReward = 0;
            AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);
            DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams().OnGetEpicData2());
            // Closing the reward dialog destroys the chest, which ends the wait below.
            DialogManager.CurrentDialog()!.onClose += chest.Destroy;
            chest.Alpha = 0;
        });
        yield return Wait.Until(() => chest.IsDestroyed);
        ShowStarReward();
    }

    private static Wait Finish(Tween tween) => Wait.Until(() => !tween.IsRunning);
}
