namespace Quorvex.Game.Economy;

/// <summary>The place of the hero who gives fragments, or of the one who gets them. It keeps its hero between showings.</summary>
public sealed class CardConvert : CardHero
{
    private readonly Node emptyMark;

    public CardConvert(string captionKey, int fragments, Action onClick)
        : base(206, 298, onClick) =>
        this.With(
            Kit.Icon("icons/plus", 72).Faded(0.4f).Bind(out emptyMark),
            Kit.Text(captionKey, Theme.Caption, 200, 34).At(Anchor.Top, 0, 30),
            Kit.Icon("icons/fragment", 58)
                .At(Anchor.TopRight, -16, -22)
                .With(Kit.Label(Theme.Heading, 56, 30, "x" + fragments).At(0, -26))
        );

    public int ID => Hero?.Id ?? -1;

    public void OnRefresh()
    {
        emptyMark.Active = Hero is null;
        if (Hero is not null)
            OnShow(ID);
    }
}
