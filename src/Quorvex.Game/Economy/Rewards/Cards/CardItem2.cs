/*
 * Turns an item type or a currency into a Reward for the inherited face to show, and grants
 * nothing.
 */
namespace Quorvex.Game.Economy;

/// <summary>A small card that only lists a reward.</summary>
public sealed class CardItem2(float width) : RewardFace(width)
{
    public void OnShow(CardItem.ItemType itemType, int id, int value)
    {
        Active = true;
        Show(CardItem.RewardOf(itemType, id, value));
    }

    public void OnShowItem(CurrencyType currency, int id, int value)
    {
        Active = true;
        // Without a matching reward only the amount is written.
        if (Reward.Of(currency, value, id) is { } reward)
            Show(reward);
        else
            txtValue.Text = "x" + value;
    }
}
