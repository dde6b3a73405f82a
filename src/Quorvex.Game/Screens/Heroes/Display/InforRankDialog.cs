/*
 * Setup fills the cards for one hero and picks the first to show, then WalkIn glides to it. From
 * there the arrows go through Turn to OnGoTo, which moves the strip, the emphasis and the arrows
 * together.
 */
namespace Quorvex.Game.Screens;

/// <summary>A carousel of a hero's looks, one card for each rank it can reach.</summary>
[Template("ui/Dialog/InforRankDialog")]
public sealed partial class InforRankDialog : BaseDialog
{
    private const int LevelsPerRank = 10;
    private const float GlideSeconds = 0.5f;

    private int idHero;
    private int totalRank;
    /// <summary>
    /// The front card's index. It outlives a showing, and a hero not yet unlocked opens at the
    /// index left from before, capped to its own cards.
    /// </summary>
    private int index_start;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Other or missing parameters keep the hero of the previous showing.
        if (dialogParams is InforRankParams given)
            idHero = given.ID;
        var record = ConfigDataManager.configHeroData.records[idHero];
        txtName.Text = record.name.ToUpperInvariant();
        SpreadCards();
        // Whole tens only: a top level of 49 gives 50 / 10 = 5 cards, 45 gives 46 / 10 = 4.
        totalRank = Math.Min((record.MaxLevel_UpRank + 1) / LevelsPerRank, heroes.Length);

        // The card of an earlier showing may be one that this hero does not have.
        index_start = Math.Min(record.getUnlocked() ? record.getRank_Upped() : index_start, totalRank - 1);
        for (var i = 0; i < heroes.Length; i++)
        {
            // With two rank-ups, cards 0 to 2 are open and later ones locked; a hero not unlocked
            // has every card locked.
            if (i < totalRank)
                heroes[i]
                    .OnShowHero(idHero, (int)record.ranks[i], i, !record.getUnlocked() || i > record.getRank_Upped());
            else
                heroes[i].OnDiableHero();
        }
    }

    public override void WalkIn()
    {
        base.WalkIn();
        OnGoTo(index_start);
    }

    public void OnGoTo(int index)
    {
        index_start = index;
        // Hiding the arrows at both ends is what keeps Turn, which checks no bounds, between 0 and
        // totalRank - 1.
        btnPrev.Active = index > 0;
        btnNext.Active = index < totalRank - 1;
        // Stops a glide still under way, which would pull against the new one; that starts from
        // wherever the strip is now.
        rectTf.KillTweens();
        rectTf.TweenValue(rectTf.X, -Step * index, GlideSeconds, x => rectTf.X = MathF.Round(x)).Unscaled();
        for (var i = 0; i < heroes.Length; i++)
            heroes[i].Emphasize(i == index, GlideSeconds);
    }

    public void OnNext() => Turn(1);

    public void OnPrev() => Turn(-1);

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    private void Turn(int cards)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        OnGoTo(index_start + cards);
    }
}
