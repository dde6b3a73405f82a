namespace Quorvex.Game.Screens;

/// <summary>How the fight went that the tournament view returns from.</summary>
public sealed class TournamentViewParams : ViewParams
{
    public bool isWin;
}
