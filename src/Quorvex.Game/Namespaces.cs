namespace Quorvex.Game.Economy { }
