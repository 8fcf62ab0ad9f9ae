namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The coin-rush waves of the normal campaign stages.</summary>
public sealed class NormalCoinRushCollection : CoinRushTable<NormalCoinRushModel>
{
}
