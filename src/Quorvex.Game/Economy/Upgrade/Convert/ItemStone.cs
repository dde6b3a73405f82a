/*
 * Paints one kind of stone with its amount, either as a clickable stock card or as a passive
 * machine slot. OnShow sets the kind and fills the face, OnReset returns the card to an empty
 * frame, and ID tells owners which of the two holds. A click hands over the ID held at that
 * moment, not the one from when the card was built.
 */
namespace Quorvex.Game.Economy;

/// <summary>A kind of stone with a count: a card of the stock, or a slot of a machine.</summary>
public sealed class ItemStone : Button
{
    public const int None = -1;

    private readonly Image imgBackground;
    private readonly Image imgAvatar;
    private readonly RankBadge imgStar;
    private readonly Label txtValue;
    private readonly Label txtName;
    private readonly Node face;
    private readonly Node objSelect;

    /// <param name="onSelected">None for a slot, which only shows.</param>
    public ItemStone(float width, float height, Action<int>? onSelected = null)
    {
        Interactable = onSelected is not null;
        OnClick = () =>
        {
            AudioManager.PlaySound(MenuSoundIndex.CLICK);
            onSelected?.Invoke(ID);
        };
        this.Sized(width, height)
            .With(
                new Image(Shapes.Inset).Stretched().Bind(out imgBackground),
                new Node()
                    .Stretched()
                    .Bind(out face)
                    .With(
                        Kit.Icon((Sprite?)null, MathF.Min(width * 0.8f, height - 72)).At(0, 30).Bind(out imgAvatar),
                        Kit.Label(Theme.Caption, width - 20, 32).At(Anchor.Bottom, 0, 52).Bind(out txtValue),
                        Kit.Shape(Shapes.Pill(Theme.Well), width - 16, 26)
                            .At(Anchor.Bottom, 0, 22)
                            .With(Kit.Label(Theme.Tag, width - 28, 20).Bind(out txtName)),
                        new RankBadge(50).At(Anchor.TopLeft, 16, -18).Bind(out imgStar)
                    ),
                new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched().Hidden().Bind(out objSelect)
            );
    }

    public int ID { get; private set; } = None;

    /// <summary>
    /// A value of 0 still shows the kind, but its icon fades to 0.4, which is how a slot marks a
    /// stone the player lacks.
    /// </summary>
    public void OnShow(int id, int value)
    {
        // Built just to borrow its icon, colour, name and rank; nothing is granted here.
        var stone = new Reward(RewardKind.Stone, value, id);
        (ID, face.Active, imgAvatar.Alpha) = (id, true, value > 0 ? 1 : 0.4f);
        (imgBackground.Sprite, imgAvatar.Sprite) = (Shapes.Card(stone.Color), stone.Icon);
        (txtValue.Text, txtName.Text) = ($"{value}", stone.Name);
        imgStar.Show(stone.Rank!.Value);
    }

    /// <summary>
    /// The old texts and icon stay set under the hidden face, and the next OnShow replaces them as
    /// it reveals it.
    /// </summary>
    public void OnReset() => (ID, face.Active, imgBackground.Sprite) = (None, false, Shapes.Inset);

    public void OnSelectedCard(bool isSelected) => objSelect.Active = isSelected;
}
