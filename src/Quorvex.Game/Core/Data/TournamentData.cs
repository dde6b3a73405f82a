namespace Quorvex.Game.Core;

/// <summary>The round the player fights next, or how the tournament ended.</summary>
public enum ETounamentRound
{
    Round_1_16,
    Round_1_8,
    Round_1_4,
    Round_Final,
    Completed,
    Lose,
}

/// <summary>A knock-out bracket. Slots 2k and 2k + 1 of a round meet; slot 0 is the player's.</summary>
public sealed class TournamentData
{
    public bool playerWin;
    public int roundCurrent;
    public TournamentRoundData[] rounds = [];

    private static readonly int[] slotsByRound = [16, 8, 4, 2];

    /// <summary>The first fighter of each computer team; the next two ids complete it.</summary>
    public static IReadOnlyList<int> Opponents { get; } = [23, 26, 31, 34, 38, 42, 45, 48, 52, 55, 58, 61, 64, 67];

    public ETounamentRound ERoundCurrent => (ETounamentRound)roundCurrent;

    private bool IsOver => ERoundCurrent >= ETounamentRound.Completed;

    /// <summary>A new bracket with a random first round, in which teams may repeat.</summary>
    public static TournamentData Draw()
    {
        var bracket = new TournamentData { rounds = Array.ConvertAll(slotsByRound, EmptyRound) };
        foreach (var node in bracket.rounds[0].nodes)
        {
            var first = Opponents[Rng.Game.Range(0, Opponents.Count)];
            (node.CharId, node.CharId2, node.CharId3) = (first, first + 1, first + 2);
        }
        bracket.rounds[0].unlock = true;
        return bracket;
    }

    public void Win()
    {
        if (!IsOver)
            Decide(firstSlotWins: true);
    }

    /// <summary>Plays out the rest of the bracket. The player's mark stays in the round of the defeat and goes no further.</summary>
    public void Lose()
    {
        if (IsOver)
            return;
        for (var fellIn = roundCurrent; !IsOver; )
        {
            rounds[roundCurrent].nodes[0].isUser = roundCurrent == fellIn;
            Decide(firstSlotWins: false);
        }
        roundCurrent = (int)ETounamentRound.Lose;
    }

    /// <summary>Whether all rounds are there, those reached are open and full, and the others shut and empty.</summary>
    public bool IsSound() =>
        Enum.IsDefined(ERoundCurrent)
        && rounds?.Length == slotsByRound.Length
        && rounds
            .Index()
            .All(round => round.Item?.IsSound(slotsByRound[round.Index], round.Index <= roundCurrent) == true);

    private static TournamentRoundData EmptyRound(int slots) =>
        new() { nodes = [.. Enumerable.Range(0, slots).Select(slot => new TournamentNodeData { isUser = slot == 0 })] };

    private void Decide(bool firstSlotWins)
    {
        var nodes = rounds[roundCurrent].nodes;
        for (var slot = 0; slot < nodes.Length; slot += 2)
        {
            nodes[slot].isWin = slot == 0 ? firstSlotWins : Rng.Game.Value > 0.5f;
            nodes[slot + 1].isWin = !nodes[slot].isWin;
        }
        if (++roundCurrent == rounds.Length)
            return;
        rounds[roundCurrent].unlock = true;
        foreach (var (winner, next) in nodes.Where(node => node.isWin).Zip(rounds[roundCurrent].nodes))
            (next.CharId, next.CharId2, next.CharId3) = (winner.CharId, winner.CharId2, winner.CharId3);
    }
}

public sealed class TournamentRoundData
{
    public bool unlock;
    public TournamentNodeData[] nodes = [];

    internal bool IsSound(int slots, bool isReached) =>
        unlock == isReached && nodes?.Length == slots && nodes.All(node => node?.IsSound(isReached) == true);
}

/// <summary>A team of three, by rows of the fighter table.</summary>
public sealed class TournamentNodeData
{
    public const int Empty = -1;

    public int CharId = Empty;
    public int CharId2 = Empty;
    public int CharId3 = Empty;
    public bool isWin;
    public bool isUser;

    internal bool IsSound(bool isFilled) =>
        new[] { CharId, CharId2, CharId3 }.All(id =>
            isFilled ? id >= 0 && id < ConfigDataManager.configFighterNPC.records.Count : id == Empty
        );
}
