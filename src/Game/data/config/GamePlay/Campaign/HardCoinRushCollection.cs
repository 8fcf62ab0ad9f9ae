namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The coin-rush waves of the hard campaign stages.</summary>
public sealed class HardCoinRushCollection : CoinRushTable<HardCoinRushModel>
{
}
