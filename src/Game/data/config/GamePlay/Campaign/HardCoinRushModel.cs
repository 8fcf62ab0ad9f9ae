namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The coin-rush waves of a hard stage.</summary>
public class HardCoinRushModel : CoinRushModel
{
}
