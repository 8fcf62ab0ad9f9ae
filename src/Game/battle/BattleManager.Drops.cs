using System.Numerics;
using Game.Battle.Drops;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// What the enemies and their drops read of the hub: where a kill's items come from, the experience put away, and rage.
public static partial class BattleManager
{
    public const string EnemyRageModeName = "EnemyRageMode";

    /// <summary>Experience carried by pick-ups that were put away uncollected.</summary>
    public static float ExpStorage { get => Hub.ExpStorage; set => Hub.ExpStorage = value; }

    /// <summary>Enemies drop their gold outside the coin rush too (the gold-rush power-up, while it lasts).</summary>
    public static bool AllowNormalDropGold { get => Hub.AllowNormalDropGold; set => Hub.AllowNormalDropGold = value; }

    /// <summary>The move-speed bonus enemies off the screen take in rage mode: the rage table's <c>enemyBonusMoveSpeed</c> as a total percent, made once.</summary>
    public static RPGStatModifier EnemyRageModeBonus => Hub.EnemyRageModeBonus ??= StatManager.GenerateStatModifier(
        RPGStatType.MoveSpeed, StatModTypes.PercentTotal,
        DataManager.Get<RageModeCollection>()?.GetData().enemyBonusMoveSpeed ?? 0f, EnemyRageModeName);

    /// <summary>Drops one item of <paramref name="itemType"/> at <paramref name="position"/>.</summary>
    /// <remarks>
    /// Gems of the three tiers of either gem set go to <see cref="ExpDropManager"/> (nothing while <see cref="BlockEnemyDropExp"/>
    /// holds); every other kind, <c>Exp4</c> and <c>Exp5</c> among them, shows the template of its row from the pool.
    /// </remarks>
    public static void DropItem(Vector3 position, ItemDropTypes itemType)
    {
        if (itemType is ItemDropTypes.Exp1 or ItemDropTypes.Exp2 or ItemDropTypes.Exp3
            or ItemDropTypes.Exp6 or ItemDropTypes.Exp7 or ItemDropTypes.Exp8)
        {
            if (!BlockEnemyDropExp) ExpDropManager.DropExp(position);
            return;
        }
        var template = DropTemplates.Get(itemType);
        if (template != null) PoolingManager.Instance.Show(template, position);
    }

    /// <summary>Keeps the experience of a pick-up put away uncollected.</summary>
    public static void BackupExp(float value) => ExpStorage += value;
}
