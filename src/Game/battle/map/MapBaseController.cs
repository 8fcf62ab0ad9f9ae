using Engine.Objects;
using Game.Data.Saves;

namespace Game.Battle.Map;

/// <summary>The battle map on its template's root; places no obstacles yet, so a saved run keeps none.</summary>
public class MapBaseController : Behaviour
{
    /// <summary>The obstacles shown now, each with its template index and position; none on a map without obstacles.</summary>
    public virtual List<PlayerBattleObstacle> GetMapObstacleShowing() => new();
}
