namespace Quorvex.Game.Economy;

/// <summary>A reward as a table promises it: it may grow with the story, and a stone's kind is drawn only when it is taken.</summary>
public sealed record Gift(CurrencyType currencyType, int value, int perChapter = 0)
{
    public int Amount => value + perChapter * DataManager.I.MapCurrent;

    /// <summary>What it looks like before it is taken; none for a currency that cannot be granted.</summary>
    public Reward? Preview => Reward.Of(currencyType, Amount, 0);

    /// <summary>Grants it through the claim dialog.</summary>
    public void Claim(string location, bool isX2)
    {
        var kind = currencyType == CurrencyType.STONE ? GameManager.I.RandomStoneCommon() : 0;
        if (Reward.Of(currencyType, Amount, kind) is { } reward)
            BuyCreltDialog.Show(reward, location, isX2);
    }
}
