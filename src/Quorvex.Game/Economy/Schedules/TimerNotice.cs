namespace Quorvex.Game.Economy;

/// <summary>A timer's local notification, by the keys of its texts. Without a title it bears the game's name.</summary>
public sealed record TimerNotice(string? TitleKey, string BodyKey, int? FixedId = null)
{
    /// <summary>The English body is hashed, so that the id is the same in every language.</summary>
    public int Id =>
        FixedId
        ?? Loc.Table.Rows[BodyKey]
            .Texts[Languages.English.Column]
            .Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public void SendAfter(TimeSpan wait) => SendAt(Device.Now + wait);

    public void SendAt(DateTime time) =>
        GameNotificationsManager.I.SendNotification(
            Id,
            TitleKey is null ? QuorvexGame.Title : Loc.Get(TitleKey),
            Loc.Get(BodyKey),
            time,
            null,
            true,
            null,
            GameNotificationsManager.SmallIcon,
            GameNotificationsManager.LargeIcon
        );

    public void Cancel() => GameNotificationsManager.I.CancelNotification(Id);
}
