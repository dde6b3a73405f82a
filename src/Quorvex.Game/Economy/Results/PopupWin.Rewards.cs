/*
 * Works out what a win pays and hands it over exactly once. OfferRewards sets the amounts and
 * sends the gems at once, while coins and fragments stay marked as due until the player chooses.
 * Claiming goes straight to CheckFreeCard; the multiplier raises the coins first and then takes
 * the same path, which pays the coins, shows the hero card and plays the star clip. GrantTheRest
 * pays whatever is still due without any show.
 */
namespace Quorvex.Game.Economy;

// The coins, the multiplier that a video buys, and the fragments of a first win.
public sealed partial class PopupWin
{
    private const string Location = nameof(PopupWin);
    private const int TutorialFragments = 2;
    private const int TutorialGems = 10;
    private const int WinsForTriple = 3;
    private const int ReplayMultiplier = 5;

    /// <summary>Wins shown since a multiplier was last bought.</summary>
    private static readonly PerLaunch<int> countWin = new();

    /// <summary>
    /// The plain amount until Multiply overwrites it with the multiplied one, so the payout always
    /// reads this field.
    /// </summary>
    private int coinReward;
    private int gemReward;
    private int valueHero;
    /// <summary>
    /// The value -1 stands for no hero, as on a replayed level.
    /// </summary>
    private int idHero = -1;
    private int multiplier;
    private bool areCoinsDue;
    private bool areFragmentsDue;

    /// <summary>The coins after a video, which stop at the limit of an int as every balance does.</summary>
    private int Multiplied => int.CreateSaturating((long)coinReward * multiplier);

    private bool IsMultiplierFree => isTutorial && RemoteConfig.isTutorial_SkipAd();

    public void OnX2()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (IsMultiplierFree)
            Multiply();
        else
            RewardKit.AfterVideo("X2_Win", Multiply);
    }

    public void OnNoThank()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        StartRoutine(CheckFreeCard());
    }

    private void OfferRewards()
    {
        var game = GameManager.I;
        if (isTutorial)
        {
            (coinReward, gemReward, valueHero, idHero, multiplier) = (
                RemoteConfig.base_CoinWin(),
                TutorialGems,
                TutorialFragments,
                0,
                2
            );
        }
        else
        {
            coinReward = game.GetCoinReward(LevelCurrent, MapCurrent);
            // The talent adds a share of the coins with the fraction cut off: 0.15 on 210 coins is
            // 31.5, so 31 are added and 241 result.
            coinReward = DataManager.Sum(
                coinReward,
                (long)(ConfigDataManager.configTalentData.GetTalentValue(ETalent.PATROL_EARNINGS) * coinReward)
            );
            gemReward = game.GetGemReward(LevelCurrent, MapCurrent);
            (valueHero, idHero) = isFirstWin
                ? (game.GetHeroReward(LevelCurrent, MapCurrent), game.RandomHero())
                : (0, -1);
            // A replayed level offers 5. A first win offers 2, or 3 once three wins were counted
            // without a multiplier being taken.
            multiplier =
                !isFirstWin ? ReplayMultiplier
                : countWin.Value >= WinsForTriple ? 3
                : 2;
        }
        (areCoinsDue, areFragmentsDue) = (true, valueHero > 0);
        // Reads the due marks to decide whether the hero card shows, so they have to be set before
        // this.
        ShowReward();
        new Reward(RewardKind.Gem, gemReward).Send(Location, objGemReward);
    }

    private void ShowReward()
    {
        (objGemReward.Active, objHeroReward.Active) = (gemReward > 0, areFragmentsDue);
        objCoinReward.Show(new Reward(RewardKind.Coin, coinReward));
        objCoinReward.txtValue.CountUp(0, coinReward, delay: RewardsAppear);
        objGemReward.Show(new Reward(RewardKind.Gem, gemReward));
        objGemReward.txtValue.Text = gemReward.ToString();
        txtValueHero.Text = valueHero.ToString();
        if (areFragmentsDue)
            objHeroReward.LayFaceDown(new Reward(RewardKind.Fragment, valueHero, idHero));
        rewards.Arrange();
        (txtNext.Text, txtXCoin.Text) = ((isTutorial ? "x" : "X") + multiplier, Multiplied.ToString());
        objIconVideo.Active = !IsMultiplierFree;
        btnX2.Interactable = btnNoThank.Interactable = objChoice.Active = true;
    }

    private void Multiply()
    {
        // A video may finish after the coins were handed out, and then nothing is left to
        // multiply.
        if (!areCoinsDue)
            return;
        // The first argument is read before the assignment in the second, so 150 coins at 3 count
        // from 150 to 450 and the field keeps 450.
        objCoinReward.txtValue.CountUp(coinReward, coinReward = Multiplied);
        StartRoutine(CheckFreeCard());
        countWin.Value = 0;
    }

    private IEnumerator<Wait> CheckFreeCard()
    {
        // Locks both buttons and clears the mark before the coins are sent, so neither a second
        // press nor GrantTheRest pays them again.
        btnX2.Interactable = btnNoThank.Interactable = areCoinsDue = false;
        objChoice.FadeTo(0, 0.25f).Then(() => objChoice.Active = false);
        new Reward(RewardKind.Coin, coinReward).Send(Location, objCoinReward);
        objCoinReward.Punch(1.15f);
        yield return Wait.Seconds(2);
        if (areFragmentsDue)
        {
            // From here the popup takes care of the fragments, and the star clip waits until it is
            // closed.
            areFragmentsDue = false;
            PopupShowCardHero.Show(idHero, valueHero, OnHeroCardClosed);
        }
        else
        {
            anim.Play(StarRewardClip);
        }
    }

    private void OnHeroCardClosed()
    {
        objMystery.Active = false;
        objHeroReward.TurnOver(FlipCard.Turn.InPlace);
        anim.Play(StarRewardClip);
    }

    /// <summary>
    /// Pays the coins without a multiplier if no choice was made. Clearing both marks makes a
    /// repeated call harmless, and gems are left out because OfferRewards has already sent them.
    /// </summary>
    private void GrantTheRest()
    {
        if (areCoinsDue)
            DataManager.I.AddCrelt(coinReward, Location);
        if (areFragmentsDue)
            DataManager.I.AddFragment(idHero, valueHero, CardItem.Location);
        areCoinsDue = areFragmentsDue = false;
    }
}
