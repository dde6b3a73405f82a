/*
 * Lets the player open one of three cards and shows a fragment of a random hero. Show resets the
 * screen, OpenCard fills reward, and the later steps read it. The close button leads to
 * CheckUnlockCharacter, which either offers the hero or closes the popup.
 */
namespace Quorvex.Game.Economy;

/// <summary>Fragments of one hero.</summary>
public sealed record BlueprintItem(int id, int value);

/// <summary>A pick of one card out of three, which shows a hero's fragment. It stores nothing.</summary>
[Template("ui/Popup/PopupBlueprint")]
public sealed partial class PopupBlueprint : LocalizedScreen
{
    private const int FragmentsToUnlock = 10;

    private Action? onClose;
    /// <summary>
    /// Null until a card is opened, which is how OpenCard ignores further taps.
    /// </summary>
    private BlueprintItem? reward;

    public void Show(Action? onClose)
    {
        (this.onClose, reward) = (onClose, null);
        btnExit.Active = btnVideo.Active = objReward.Active = objUnlock.Active = false;
        foreach (var card in cards)
            card.Active = true;
        anim.Play("Start");
    }

    public void OpenCard(Node card)
    {
        if (reward is not null)
            return;
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);
        // The hero is drawn at the tap, so the choice of card has no influence on it.
        reward = new BlueprintItem(GameManager.I.RandomHero(), 1);
        (card.Active, objReward.Active, objReward.Position) = (false, true, card.Position);
        objReward.Show(new Reward(RewardKind.Fragment, reward.value, reward.id));
        anim.Play("ShowReward");
    }

    /// <summary>Offers the revealed hero when its fragments would unlock it, and otherwise closes.</summary>
    public void CheckUnlockCharacter()
    {
        // Closes at once if no card was opened, the hero is already unlocked or fragments are
        // short: 9 close the popup, 10 bring the offer.
        if (
            reward is not { id: var id }
            || ConfigDataManager.configHeroData.records[id].getUnlocked()
            || DataManager.I.GetFragment(id) < FragmentsToUnlock
        )
        {
            Close();
            return;
        }
        unlockCard.Show(new Reward(RewardKind.Fragment, 0, id));
        // Written after Show so that it replaces the text for the amount of 0; with 12 fragments
        // it reads 12/10.
        unlockCard.txtValue.Text = $"{DataManager.I.GetFragment(id)}/{FragmentsToUnlock}";
        objUnlock.Active = true;
        anim.Play("ShowUnlockCharacter");
    }

    public void OnUnlockCharacter()
    {
        // Needs an opened card; the button that leads here becomes visible only after
        // CheckUnlockCharacter has found one.
        var hero = ConfigDataManager.configHeroData.records[reward!.id];
        DataManager.I.UnlockNewCharacter(CurrencyType.FRAGMENT, FragmentsToUnlock, hero.name, hero.Id);
        // Closing is left to the event at the end of this clip, so the fade is seen first.
        anim.Play("HideUnlockCharacter");
    }

    private void OnEventReward() => btnExit.Active = btnVideo.Active = true;

    private void Close()
    {
        // The callback runs while the popup still exists, so it must not count on the node being
        // gone.
        onClose?.Invoke();
        Destroy();
    }
}
