namespace Game.Data.Config;

/// <summary>The coin-rush waves of one stage.</summary>
public class CoinRushModel
{
    public int id;
    public CoinRushModelWave[]? waves;
}
