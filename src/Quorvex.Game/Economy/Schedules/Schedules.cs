namespace Quorvex.Game.Economy;

// The eleven timers of the profile. Each states only how it differs from CountdownSchedule.

/// <summary>The time until the next daily reset.</summary>
public sealed class OnedaySchedule(CurrentUser? user) : DaySchedule(user)
{
    protected override WhenIdle AtStart => WhenIdle.Count;
    protected override bool StaysDue => true;
}

/// <summary>The window of the hero sale.</summary>
public sealed class SaleHeroSchedule(CurrentUser? user) : DaySchedule(user)
{
    protected override WhenIdle AtStart => WhenIdle.Wait;
}

/// <summary>The wait for the next free common chest.</summary>
public sealed class CommonChestSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromDays(1))
{
    public override string GetTimer() => Text(TimerText.Clock);

    protected override void OnRestarted() =>
        new TimerNotice("Timer.CommonChestTitle", "Timer.CommonChest", 9).SendAfter(TimeSpan.FromHours(3));
}

/// <summary>The wait for the next free epic chest.</summary>
public sealed class EpicChestSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromDays(3))
{
    protected override WhenIdle AtStart => WhenIdle.Count;
    protected override bool StaysDue => true;

    public override string GetTimer() => TextOrTimeUp(TimerText.Days);

    protected override void OnRestarted() =>
        new TimerNotice("Timer.EpicChestTitle", "Timer.EpicChest", 8).SendAfter(delay);
}

/// <summary>Lights the store's notice dot for coins.</summary>
public sealed class FreeCoinSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromHours(6))
{
    protected override WhenIdle AtStart => WhenIdle.Count;

    protected override void OnRestarted() =>
        new TimerNotice("Timer.FreeCoinsTitle", "Timer.FreeCoins", 10).SendAfter(delay);
}

/// <summary>Lights the store's notice dot for gems.</summary>
public sealed class FreeGemSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromHours(6))
{
    protected override WhenIdle AtStart => WhenIdle.Count;

    protected override void OnRestarted() =>
        new TimerNotice("Timer.FreeGemsTitle", "Timer.FreeGems", 11).SendAfter(delay);
}

/// <summary>The cool-down of the store's coins for a video.</summary>
public sealed class FreeCoinVideoSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromHours(3));

/// <summary>The cool-down of the store's gems for a video.</summary>
public sealed class FreeGemVideoSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromHours(3));

/// <summary>The cool-down of the casino's spin for a video.</summary>
public sealed class FreeSpinVideoSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromMinutes(1));

/// <summary>Part of the stored profile; the online gift itself waits for play time instead.</summary>
public sealed class OnlineRewardSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromSeconds(30))
{
    protected override WhenIdle AtStart => WhenIdle.Count;
}

/// <summary>The window of the double-value sale.</summary>
public sealed class X2SuperSaleSchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromDays(1))
{
    private const string Title = "Timer.SaleTitle";

    protected override void OnRestarted()
    {
        Prefs.SetInt(DailyKeys.SuperSaleOffers, DailyKeys.SuperSaleAllowance);
        new TimerNotice(Title, "Timer.SaleGems").SendAfter(delay - TimeSpan.FromHours(1));
        new TimerNotice(Title, "Timer.SaleCoins").SendAfter(delay - TimeSpan.FromHours(2));
    }
}
