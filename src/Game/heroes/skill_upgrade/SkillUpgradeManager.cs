using System.Globalization;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Heroes.Roster;
using Game.Heroes.StarRank;
using Game.Shell.Settings;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillUpgrade;

/// <summary>
/// The skill upgrade module: each hero's three upgradable skill slots, opened at hero levels 20, 40 and 80 (slot 3 is the
/// ultimate), stored under its own key, and the upgrade that charges a slot's next level.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A slot is raised only when it is opened, below its skill's level count and the star-rank skill cap, and has a price
/// row for the next level; anything else is refused without a charge, so no slot ever rises for free.</item>
/// <item>The badge follows the same test, and needs the price's balance.</item>
/// </list>
/// </remarks>
public sealed class SkillUpgradeManager : DataPlayerBaseGeneric<PlayerSkillUpgradeData>
{
    public const string ChangeTabEvent = "UpgradeSkillChangeTab";
    public const string RequiredHeroLevelKey = "skill_upgrade_required_hero_level";

    public SkillUpgradeManager()
        : base(SaveKeys.SkillUpgradeManager)
    {
    }

    private static SkillUpgradeState State => HostServices.State<SkillUpgradeState>();

    /// <summary>Set after every upgrade; the hero detail screen refreshes its stats and clears it.</summary>
    public static bool HaveUpgradeSkill
    {
        get => State.HaveUpgradeSkill;
        set => State.HaveUpgradeSkill = value;
    }

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerSkillUpgradeData PlayerData => DataPlayer.GetModule<SkillUpgradeManager>()?.dataBase ?? new PlayerSkillUpgradeData();

    /// <summary>The hero level that opens <paramref name="slot"/> (20, 40, 80).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The slot is not 1, 2 or 3.</exception>
    public static int GetUnlockLevel(int slot) => slot is >= 1 and <= 3
        ? HeroesManager.SkillSlotLevels[slot - 1]
        : throw new ArgumentOutOfRangeException(nameof(slot), slot, "A hero has skill slots 1, 2 and 3.");

    /// <summary>The stored level of the slot, at least 1.</summary>
    public static int GetSkillLevel(int heroId, int slot) =>
        PlayerData.SkillUpgrade.TryGetValue(heroId, out var slots) && slots != null && slots.TryGetValue(slot, out int level) && level > 1 ? level : 1;

    /// <summary>The number of levels of the skill or passive the slot raises; 0 when the hero has no such milestone.</summary>
    /// <remarks>The hero's level-progress rows at 20, 40 and 80, in table order, describe slots 1 to 3; the level-80 row is the ultimate.</remarks>
    public static int GetSkillLevelCount(int heroId, int slot)
    {
        if (GetSlotRow(heroId, slot) is not { } row) return 0;
        if (row.level == 80)
        {
            int ultimate = DataManager.Get<HeroesCollection>()?.GetById(heroId).ultimateSkill ?? 0;
            return DataManager.GetSkillById(SkillManager.GetSkillReplace(ultimate)).levels?.Length ?? 0;
        }
        return row.progressType switch
        {
            BonusMechanicTypes.Skill => DataManager.GetSkillById(SkillManager.GetSkillReplace(row.progressId)).levels?.Length ?? 0,
            BonusMechanicTypes.Passive => DataManager.GetPassiveById(row.progressId).levels?.Length ?? 0,
            _ => 0,
        };
    }

    /// <summary>The level-progress row that describes the slot: the slot-th row of level 20, 40 or 80 in table order; null when there is none.</summary>
    public static HeroLevelProgessDetailModel? GetSlotRow(int heroId, int slot)
    {
        var details = DataManager.HeroLevelProgess?.GetByHeroId(heroId).levelDetail;
        if (details == null || slot < 1) return null;
        int seen = 0;
        foreach (var detail in details)
        {
            if (detail.level is not (20 or 40 or 80)) continue;
            if (++seen == slot) return detail;
        }
        return null;
    }

    /// <summary>The slot's price row; null when the hero has no such slot.</summary>
    public static SkillUpgradeSkillModel? GetSlotPrices(int heroId, int slot)
    {
        var skills = DataManager.Get<SkillUpgradeCollection>()?.GetByHeroId(heroId).skills;
        if (skills == null) return null;
        foreach (var skill in skills)
            if (skill.slot == slot) return skill;
        return null;
    }

    /// <summary>The price of the slot's next level; null when there is no price row for it.</summary>
    public static long? GetNextCost(int heroId, int slot)
    {
        if (GetSlotPrices(heroId, slot)?.details is not { } details) return null;
        int next = GetSkillLevel(heroId, slot) + 1;
        foreach (var detail in details)
            if (detail.level == next) return detail.costValue;
        return null;
    }

    /// <summary>Why the slot cannot be raised now, or null when it can (the balance aside).</summary>
    public static string? WhyNotUpgradable(int heroId, int slot)
    {
        if (slot is < 1 or > 3) return "there is no such slot";
        if (!HeroesManager.IsOwnedHero(heroId)) return "the hero is not owned";
        if (HeroesManager.GetHeroLevel(heroId, true) < GetUnlockLevel(slot)) return "the slot is locked";
        int level = GetSkillLevel(heroId, slot);
        if (level >= GetSkillLevelCount(heroId, slot)) return "the skill has no further level";
        if (level >= StarRankManager.GetMaxSkillLevel(heroId)) return "the star rank caps it";
        if (GetNextCost(heroId, slot) is not { } cost || cost < 0) return "the next level has no price";
        return null;
    }

    /// <summary>Charges the slot's next level and raises it by one, as one step; true when it went through.</summary>
    /// <remarks>A slot that is locked, at its level count or the star cap, or without a price row is refused and logged; a short
    /// balance shows the gate's toast. <paramref name="callback"/> runs after the level is saved.</remarks>
    public static bool UpgradeSkill(int heroId, int slot, Action? callback)
    {
        if (WhyNotUpgradable(heroId, slot) is { } reason)
        {
            Debug.LogWarning($"SkillUpgradeManager.UpgradeSkill: hero {Text(heroId)} slot {Text(slot)} is not raised: {reason}.");
            return false;
        }
        var prices = GetSlotPrices(heroId, slot)!.Value;
        long cost = GetNextCost(heroId, slot)!.Value;
        return PurchaseManager.PurchaseOffline((MoneyTypes)prices.costId, cost, () =>
        {
            var module = DataPlayer.GetModule<SkillUpgradeManager>();
            if (module == null)
            {
                Debug.LogError("SkillUpgradeManager.UpgradeSkill: the skill upgrade module is not loaded; the level cannot be stored.");
                return;
            }
            var levels = module.dataBase.SkillUpgrade;
            if (!levels.TryGetValue(heroId, out var slots) || slots == null) levels[heroId] = slots = new Dictionary<int, int>();
            slots[slot] = GetSkillLevel(heroId, slot) + 1;
            module.Save();
            callback?.Invoke();
            HaveUpgradeSkill = true;
        }, null, true, null, "", "", "");
    }

    /// <summary>The skill badge: the hero is owned, at least level 20, and some opened slot can be raised and paid for now.</summary>
    public static bool HaveAnySkillCanUpgrade(int heroId)
    {
        if (HeroesManager.GetHeroLevel(heroId, true) < GetUnlockLevel(1) || !HeroesManager.IsOwnedHero(heroId)) return false;
        for (int slot = 1; slot <= 3; slot++)
        {
            if (WhyNotUpgradable(heroId, slot) != null) continue;
            var prices = GetSlotPrices(heroId, slot)!.Value;
            if (PlayerResource.IsEnough((MoneyTypes)prices.costId, GetNextCost(heroId, slot)!.Value)) return true;
        }
        return false;
    }

    /// <summary>Test hook: every slot of the hero back to level 1 (not saved). Only while the developer switch allows cheats.</summary>
    public static void CheatClearSkillUpgrade(int heroId)
    {
        if (!CheatGate.IsDeveloperBuild || !GameSystems.isCheat)
        {
            Debug.LogWarning("SkillUpgradeManager.CheatClearSkillUpgrade: cheats are off; nothing changes.");
            return;
        }
        DataPlayer.GetModule<SkillUpgradeManager>()?.dataBase.SkillUpgrade.Remove(heroId);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
