/*
 * Keeps the stored team, the places on screen and the picker cards in step. A click changes
 * TeamSlots first and then calls ShowTeam, which redraws places, card marks and the play button
 * from that store, so no second copy of the team exists here. ShowPicker has to run before
 * ShowTeam, because it hands the cards the hero ids that ShowTeam looks up.
 */
namespace Quorvex.Game.Screens;

public sealed partial class BoosterDialog
{
    /// <summary>Empties a place of the team.</summary>
    public void OnBtnChange(int id)
    {
        // The range test matters because TeamSlots.Set puts every number other than 0 and 1 into
        // the third place.
        if (id is >= 0 and < TeamSlots.Count)
            TeamSlots.Set(id, TeamSlots.Empty);
        ShowTeam();
    }

    /// <summary>Takes the card's hero off the team, or puts it into the first empty place.</summary>
    public void OnClickHeroCard(SelectHeroItem card)
    {
        tutorialView.OnNextTutorial?.Invoke();
        if (card.isSelected)
        {
            // Repeats until no place holds the hero, so one stored in two places leaves both.
            while (TeamSlots.IndexOf(card.fighterIndex) is >= 0 and var slot)
                TeamSlots.Set(slot, TeamSlots.Empty);
        }
        else if (TeamSlots.IndexOf(TeamSlots.Empty) is >= 0 and var free)
        {
            // The lowest free place wins. With a full team IndexOf gives -1, and the click only
            // redraws.
            TeamSlots.Set(free, card.fighterIndex);
            places[free].Welcome(card.fighterIndex);
        }
        ShowTeam();
    }

    public void CheckPlay() => btnPlay.Tone = _canPlay ? Tone.Gold : Tone.Gray;

    private void ShowPicker()
    {
        // Ids are taken before sorting, so each stays the record's index in the configuration.
        // Unlocked heroes come first, since true sorts above false, then higher ranks; Zip stops
        // at the shorter list.
        var heroes = ConfigDataManager
            .configHeroData.records.Select(
                (record, id) => new HeroInfo(id, (int)record.getRank(), record.getUnlocked())
            )
            .OrderByDescending(hero => (hero.unlock, hero.rank));
        foreach (var (card, hero) in selectHeroItems.Zip(heroes))
        {
            card.fighterIndex = hero.id;
            card.OnShow(OnClickHeroCard);
        }
    }

    private void ShowTeam()
    {
        for (var slot = 0; slot < places.Length; slot++)
            places[slot].Show(TeamSlots.Get(slot));
        foreach (var card in selectHeroItems)
        {
            if (TeamSlots.IndexOf(card.fighterIndex) >= 0)
                card.OnSelectedCard();
            else
                card.UnSelectedCard();
        }
        CheckPlay();
    }

    // The guide teaches filling a place, so it waits for a showing at which one is empty.
    private void ShowGuide()
    {
        // A full team, or no visible unselected card to point at, leaves the guide unshown.
        if (
            TeamSlots.IsFull
            || Array.Find(selectHeroItems, card => card is { Active: true, isSelected: false }) is not { } free
        )
            return;
        tutorialView.PointFirstStepAt(free);
        tutorialView.OnShow();
    }

    private readonly record struct HeroInfo(int id, int rank, bool unlock);
}
