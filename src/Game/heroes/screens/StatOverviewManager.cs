using System.Globalization;
using Game.Battle;
using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Heroes.Screens;

/// <summary>The stat overview's four groups and the stats of the hero it shows, built as the battle builds them outside a battle.</summary>
public static class StatOverviewManager
{
    /// <summary>The stats of the hero being shown.</summary>
    public static RPGStatCollection? StatData
    {
        get => HostServices.State<StatOverviewState>().StatData;
        set => HostServices.State<StatOverviewState>().StatData = value;
    }

    /// <summary>The groups by id, in display order, each with its stats in display order.</summary>
    public static readonly IReadOnlyList<KeyValuePair<int, RPGStatType[]>> StatGroups =
    [
        new(1, [RPGStatType.Damage, RPGStatType.CritRate, RPGStatType.Reflection, RPGStatType.BonusDmgToBoss, RPGStatType.BonusDmgByLostHp,
            RPGStatType.BonusDmgToFreezing, RPGStatType.BonusDmgToBurning, RPGStatType.BonusDmgToStun, RPGStatType.BonusDmgToSlow,
            RPGStatType.BonusDmgToPoison, RPGStatType.BonusDmgToBleeding]),
        new(2, [RPGStatType.Health, RPGStatType.HealthRegen, RPGStatType.Defense, RPGStatType.Evasion]),
        new(3, [RPGStatType.ProjectileNumber, RPGStatType.PhysicProjectileNumber, RPGStatType.MagicProjectileNumber,
            RPGStatType.ChanceDoubleProjectileM, RPGStatType.ChanceDoubleProjectileP, RPGStatType.ProjectileSpeed, RPGStatType.ProjectileSize,
            RPGStatType.Cooldown, RPGStatType.SkillDuration, RPGStatType.StatusEffectDuration, RPGStatType.ExpGain, RPGStatType.MoveSpeed,
            RPGStatType.StartingUpgrade, RPGStatType.EffectResistance, RPGStatType.HeroOrbGain]),
        new(4, [RPGStatType.GoldGain, RPGStatType.GoldenKeyDropChance, RPGStatType.SilverKeyDropChance, RPGStatType.BossChestBonus,
            RPGStatType.ScrollBonus, RPGStatType.PowerUpSpawnChance, RPGStatType.DustGain]),
    ];

    public const string GroupTitlePrefix = "stat_group_";
    public const string GroupIconPath = "Images/StatsGroupIcon/";

    /// <summary>Builds the hero's stats as it would fight with them, outside a battle.</summary>
    public static void InitStat(int heroId) => StatData = BattleManager.GetStatsHeroSelected(false, heroId);

    /// <summary>
    /// A stat as the overview shows it: the value the battle reads, rounded to two decimals; a percent-only stat as its
    /// percentage with "%"; defense and evasion add the share of damage they keep off (" | 33.33%" at 50).
    /// </summary>
    public static string FormatValue(RPGStatCollection? stats, RPGStatType type)
    {
        float value = stats?.GetStat(type)?.StatValue ?? 0f;
        bool percentOnly = StatConfigs.ListStatsPercentOnly.Contains(type);
        double shown = Math.Round(percentOnly ? value * 100d : value, 2, MidpointRounding.ToEven);
        if (double.IsNaN(shown) || double.IsInfinity(shown)) shown = 0;
        string text = shown.ToString(CultureInfo.CurrentCulture) + (percentOnly ? "%" : "");
        if (type is RPGStatType.Evasion or RPGStatType.Defense)
        {
            double share = shown + 100d == 0d ? 0d : Math.Round(shown / (shown + 100d) * 100d, 2, MidpointRounding.ToEven);
            text += " | " + share.ToString(CultureInfo.CurrentCulture) + "%";
        }
        return text;
    }
}
