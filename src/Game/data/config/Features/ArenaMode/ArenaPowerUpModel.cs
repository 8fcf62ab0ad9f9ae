using Game.Data.Config.GamePlay;

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The power-up spawner settings of arena battles.</summary>
public class ArenaPowerUpModel : PowerUpBattleModel
{
}
