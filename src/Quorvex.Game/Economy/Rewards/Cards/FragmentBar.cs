namespace Quorvex.Game.Economy;

/// <summary>How far a hero's fragments are from its next level, or from unlocking it.</summary>
public sealed class FragmentBar : Node
{
    private readonly Bar imgProgress;
    private readonly Image objArrow;

    public FragmentBar(float width) =>
        this.With(
            new Bar(Tone.Blue, width, 30).Bind(out imgProgress),
            Kit.Icon("icons/fragment", 46).At(-width / 2, 1),
            Kit.Icon("icons/arrow-up", 48).At(width / 2, 3).With(Motion.Bob(4, 0.8f)).Bind(out objArrow)
        );

    /// <summary>Shows what the player holds now; the last <paramref name="gained"/> of them are seen to flow in.</summary>
    public void Show(int hero, int gained)
    {
        var (have, target) = (DataManager.I.GetFragment(hero), Target(hero));
        var level = imgProgress.Level;
        objArrow.Active = have >= target;
        level.Sprite = Shapes.BarFill(have >= target ? Tone.Green : Tone.Blue);
        imgProgress.Show(have - gained, target);
        var before = level.Fill;
        imgProgress.Show(have, target);
        level.KillTweens();
        level.FillTo(level.Fill, 0.5f).After(0.25f).Unscaled();
        level.Fill = before;
    }

    private static int Target(int hero)
    {
        var prices = ConfigDataManager.configHeroUpgrade.records[0];
        if (!ConfigDataManager.configHeroData.records[hero].getUnlocked())
            return prices.GetFragmentUnlock(hero).value;
        return TutorialScene.isTutorial ? 1 : prices.GetFragmentUpgrade(hero);
    }
}
