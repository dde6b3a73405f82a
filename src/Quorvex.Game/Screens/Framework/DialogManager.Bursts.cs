namespace Quorvex.Game.Screens;

// Rewards fly to the top bar as icons, and each icon grants its share when it arrives.
public sealed partial class DialogManager
{
    private const int MostIcons = 10;
    private const int Scatter = 50;

    private static readonly Func<Fx_ClampItem> fxClaimCoin = () => new("icons/coin");
    private static readonly Func<Fx_ClampItem> fxClaimDiamond = () => new("icons/gem");
    private static readonly Func<Fx_ClampItem> fxClaimTicketSpin = () => new("icons/ticket-spin");
    private static readonly Func<Fx_ClampItem> fxClaimDogtag = () => new("icons/life");

    private readonly List<Burst> bursts = [];

    // The places of the top bar's counters, which the bar enabled last has published.
    public Vector2 vtTargetCoin { get; set; } = new(440, 330);
    public Vector2 vtTargetDiamond { get; set; } = new(260, 330);
    public Vector2 vtTargetDogtag { get; set; } = new(80, 330);
    public Vector2 vtTargetTicketSpin { get; set; } = new(-100, 330);

    /// <summary>Whether some reward is still on its way.</summary>
    public bool IsClaiming => bursts.Count > 0;

    public void OnClaimCoin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Claim(new(RewardKind.Coin, value), location, fxClaimCoin, from, to, oneDone, allDone);

    public void OnClaimDiamond(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Claim(new(RewardKind.Gem, value), location, fxClaimDiamond, from, to, oneDone, allDone);

    public void OnClaimTicketSpin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Claim(new(RewardKind.SpinTicket, value), location, fxClaimTicketSpin, from, to, oneDone, allDone);

    public void OnClaimDogtag(int value, Vector2 from, Vector2 to, Action? oneDone = null, Action? allDone = null) =>
        Send(
            new Burst(value, share => CurrentUser.main.lifeSystem.AddLife(share), oneDone, allDone),
            fxClaimDogtag,
            from,
            to
        );

    protected override void OnQuit()
    {
        foreach (var burst in bursts)
            burst.GrantTheRest();
        bursts.Clear();
    }

    // Each icon's share is granted as the reward itself is, so a burst pays just what a direct grant would.
    private void Claim(
        Reward reward,
        string location,
        Func<Fx_ClampItem> makeIcon,
        Vector2 from,
        Vector2 to,
        Action? oneDone,
        Action? allDone
    ) =>
        Send(
            new Burst(reward.Amount, share => (reward with { Amount = share }).Grant(location), oneDone, allDone),
            makeIcon,
            from,
            to
        );

    private void Send(Burst burst, Func<Fx_ClampItem> makeIcon, Vector2 from, Vector2 to)
    {
        if (burst.lenght <= 0)
            return;

        // A screen that pays what it owes at the quit may do so after this manager's own turn.
        if (Launch.Current.HasQuit)
        {
            burst.GrantTheRest();
            return;
        }
        bursts.Add(burst);
        for (var i = 0; i < burst.lenght; i++)
        {
            var offset = new Vector2(Rng.Cosmetic.Range(-Scatter, Scatter), Rng.Cosmetic.Range(-Scatter, Scatter));
            Add(makeIcon()).OnRun(from + offset, to, 1, 0.05f * i, Arrive, 1);
        }

        void Arrive()
        {
            if (burst.Arrive())
                bursts.Remove(burst);
        }
    }

    private sealed class Burst(int value, Action<int> grant, Action? oneDone, Action? allDone)
    {
        private int count;
        private int granted;

        public int lenght { get; } = Math.Min(value, MostIcons);

        private int unit => value / lenght;
        private int endUnit => unit + value % lenght;

        /// <summary>Grants one icon's share, and tells whether it was the last.</summary>
        public bool Arrive()
        {
            var isLast = ++count == lenght;
            Grant(isLast ? endUnit : unit);
            AudioManager.PlaySound(MenuSoundIndex.COIN);
            Log.Guard(oneDone);
            if (isLast)
                Log.Guard(allDone);
            return isLast;
        }

        public void GrantTheRest() => Grant(value - granted);

        private void Grant(int share)
        {
            granted += share;
            grant(share);
        }
    }
}
