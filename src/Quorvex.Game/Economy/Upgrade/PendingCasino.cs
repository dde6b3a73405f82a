namespace Quorvex.Game.Economy;

// PENDING: delete this file when the casino lands.
public sealed partial class CasinoView
{
    public static int IdFromShop { get; set; }
}
