/*
 * Chooses the hero beside the wheel, shows its stats and unlocks it for spin tickets. GetIDHero
 * only returns a choice, while the other methods work on ID_Hero, so a new choice has to be stored
 * there before they run. CheckFalquen decides from the hero's lock and the ticket count which
 * panel and which control appear.
 */
namespace Quorvex.Game.Economy;

// The featured hero, whom spin tickets unlock.
public sealed partial class CasinoView
{
    private const int NoHero = -1;
    private const int TicketsForHero = 10;

    /// <summary>
    /// Starts at NoHero; IdFromShop hands out a reference to it, so the roster can write its choice
    /// straight in.
    /// </summary>
    private static readonly PerLaunch<int> chosenHero = new(() => NoHero);

    /// <summary>The hero that the roster wants featured at the next visit.</summary>
    public static ref int IdFromShop => ref chosenHero.Value;

    public int ID_Hero { get; private set; } = 8;

    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    /// <summary>
    /// An unlocked hero's weight becomes 0: weights 5, 3, 2 with the second hero unlocked go into
    /// the draw as 5, 0, 2.
    /// </summary>
    public int GetIDHero() =>
        IdFromShop > 0
            ? IdFromShop
            : PrizeWheel.Pick([.. Table.featuredWeights.Select((weight, id) => Heroes[id].getUnlocked() ? 0 : weight)]);

    public void UnlockFalquen()
    {
        // Checked here too, so a tap that comes too early or a second time spends nothing.
        if (Data.ticket_spin < TicketsForHero || Heroes[ID_Hero].getUnlocked())
            return;
        Heroes[ID_Hero].setUnlocked();
        Data.SpendTicketSpin(TicketsForHero, Location);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = ID_Hero });
    }

    private void ShowFeaturedHero()
    {
        var hero = Heroes[ID_Hero];
        var (stats, level) = (PopupUnlock.GetCharacterInfor(ID_Hero), hero.getMaxLevel_RankCurrent());
        heroUI.OnShowRankMax(ID_Hero);
        imgRank.Show(hero.getMaxRank());
        txtNameHero.Text = hero.name;
        txtHP.Text = $"{stats.getMaxHP(level)}";
        txtDmg.Text = $"{stats.totalDamage(level)}";
        txtSpeed.Text = $"{stats.totalMoveSpeed(level)}";
        txtKI.Text = $"{hero.rankup.MAX_KI[0]}";
    }

    private void CheckFalquen()
    {
        var tickets = Data.ticket_spin;
        objFalquen.Active = !Heroes[ID_Hero].getUnlocked() && !RemoteConfig.isLockFeature();
        objHost.Active = !objFalquen.Active;
        if (objHost.Active)
            hostFigure.ShowHero(GameManager.I.player, Heroes[GameManager.I.player].getRank_Upped());
        (objGetFalquen.Active, objBtnGetFalquen.Active) = (tickets < TicketsForHero, tickets >= TicketsForHero);
        // The bar and the unlock button share one place: 9 tickets show the bar, 10 the button.
        objGetFalquen.Show(tickets, TicketsForHero);
        objGetFalquen.Figure.Text = Loc.Get("Casino.ToGet", $"<color={Theme.Gain}>{tickets}</color>");
    }
}
