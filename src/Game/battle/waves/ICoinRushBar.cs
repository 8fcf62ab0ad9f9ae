using static Game.Core.Util.EnumBase;

namespace Game.Battle.Waves;

/// <summary>The coin-rush panel of the battle screen, as the coin rush drives it.</summary>
public interface ICoinRushBar
{
    /// <summary>Sets the panel up for a rush whose best phase pays <paramref name="maxValue"/> times.</summary>
    void SetupCoinRushBonus(float maxValue);

    /// <summary>Shows the phase now running: its difficulty and its gold multiplier.</summary>
    void UpdateCoinBonus(BattleLevelDifficult levelDifficult, float value);
}
