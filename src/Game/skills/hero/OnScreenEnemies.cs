using Game.Battle.Spawn;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The re-aim of the shots that stay on screen: toward the first living enemy, in the battle's list order, that is on screen.</summary>
public static class OnScreenEnemies
{
    /// <summary>True when the shot turned; with no enemy on screen it keeps its direction.</summary>
    public static bool TurnToFirst(AttackBaseController shot)
    {
        var enemies = BattleSpawnManager.EnemiesList;
        // PERF: by index, so the walk allocates no enumerator.
        for (int i = 0; i < enemies.Count; i++)
        {
            var (enemy, transform) = enemies.GetAt(i);
            if (!enemy.IsOnScreen) continue;
            shot.RotateToTarget(transform);
            return true;
        }
        return false;
    }
}
