/*
 * Draws one place of the team and passes clicks to its owner, which does the actual placing. Show
 * sets everything from two facts: who holds the place, and which hero is on show.
 */
namespace Quorvex.Game.Screens;

/// <summary>A place of the team in the roster; a click gives it to the hero on show.</summary>
public sealed class TeamSlotButton : Button
{
    private readonly Image background;
    private readonly Image portrait;
    private readonly Node mark;
    private readonly Image offer;

    public TeamSlotButton(int slot, Action onClick)
        : base(onClick) =>
        this.Named($"Slot {slot + 1}")
            .Sized(86)
            .With(
                new Image().Stretched().Bind(out background),
                new Image().Sized(78).Bind(out portrait),
                new Image(Shapes.Highlight(Theme.Gold, 8)).Stretched().Bind(out mark),
                Kit.Label(Theme.Tag, 18, 20, $"{slot + 1}").At(Anchor.TopLeft, 13, -14),
                Kit.Shape(Shapes.Round(Tone.Green), 34, 34)
                    .At(Anchor.BottomRight, -5, 9)
                    .With(Kit.Icon("icons/swap", 24).At(0, 1))
                    .Bind(out offer)
            );

    public void Show(int idHero, HeroDataRecord onShow)
    {
        // An index outside the list, such as -1, gives null, which is drawn as an empty place with
        // no portrait.
        var member = ConfigDataManager.configHeroData.records.ElementAtOrDefault(idHero);
        background.Sprite = member is null ? Shapes.Inset : GameManager.I.spritesBG1[(int)member.getRank()];
        portrait.Sprite = member?.getSprite(true);
        mark.Active = member == onShow;
        // A locked hero can't join the team. Set before the next line, which reads it: the swap
        // sign appears only where a click would change something.
        Interactable = onShow.getUnlocked();
        offer.Active = member != onShow && Interactable;
    }
}
