namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The coin-rush waves of a normal stage.</summary>
public class NormalCoinRushModel : CoinRushModel
{
}
