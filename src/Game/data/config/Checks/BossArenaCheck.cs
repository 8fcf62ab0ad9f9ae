using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every mini-boss and boss has a boss arena for the campaign: a boss wave closes the map around it.</summary>
public sealed class BossArenaCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var enemies = DataManager.Get<EnemiesCollection>()?.dataGroups;
        var arenas = DataManager.Get<MapBossCollection>()?.dataGroups;
        if (enemies == null || arenas == null) return;
        for (int i = 0; i < enemies.Length; i++)
        {
            var enemy = enemies[i];
            if (enemy.type == EnemyTypes.Enemy || string.IsNullOrEmpty(enemy.enemyCode)) continue;
            var arena = Array.Find(arenas, a => a.bossCode == enemy.enemyCode);
            if (arena.bossCode == null)
                report.Problem(CsvAssetDir.Enemies, $"row {i + 1} (enemy {enemy.id})", "enemyCode",
                    $"names the {enemy.type} \"{enemy.enemyCode}\", which has no MapBoss row.");
            else if (arena.modes == null || !Array.Exists(arena.modes, m => m.battleMode == BattleModes.Campaign))
                report.Problem(CsvAssetDir.MapBoss, $"boss \"{enemy.enemyCode}\"", "modes", "has no Campaign arena.");
        }
    }
}
