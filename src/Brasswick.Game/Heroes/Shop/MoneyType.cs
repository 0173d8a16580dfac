namespace Brasswick.Game.Heroes;

/// <summary>What a shop price is given in. A price in real money is paid in diamonds.</summary>
internal enum MoneyType
{
    RMB = 0,
    Gold = 1,
    Diamond = 2,
}
