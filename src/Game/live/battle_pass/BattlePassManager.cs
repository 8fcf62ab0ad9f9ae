using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Iap;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass;

/// <summary>
/// The battle pass: a 30-day season of levels fed by claimed quests and idle points, one reward per tier at each
/// level, and the Hero and Legend tiers sold in the store with their bonuses for the rest of the season.
/// </summary>
/// <remarks>Tier ownership is the shop's purchase record of the tier's product; the season reset forgets both.</remarks>
public static partial class BattlePassManager
{
    public const string HeroPassPurchasedEvent = "BattlePassHeroPassPurchased";
    public const string LegendPassPurchasedEvent = "BattlePassLegendPassPurchased";
    public const string LevelUpEvent = "BattlePassLevelUp";
    public const string NotifEvent = "BattlePassNotif";
    public const string BattleBonusName = "Battle pass";
    public const string Source = "BattlePassManager";
    public const string GrantSource = "BattlePass";

    /// <summary>Levels above this one pay the overflow reward to Hero tier owners.</summary>
    public const int OverflowLevel = 60;

    private static BattlePassState State => HostServices.State<BattlePassState>();

    private static PlayerBattlePass Module => PlayerDataManager.BattlePass;

    /// <summary>The pass's level track, made at first use.</summary>
    public static BattlePassLevel LevelControl => State.LevelControl ?? StartLevelControl();

    /// <summary>The red dot: some owned tier has a reached level not yet claimed.</summary>
    public static bool HaveTotalNotif => State.HaveTotalNotif;

    /// <summary>The extra energy cap of the Hero tier while it is owned, else 0.</summary>
    public static int EnergyLimitBonus => State.EnergyLimitBonus;

    /// <summary>The season's end, Unix seconds of the game clock.</summary>
    public static long SeasonEndTime => Module.dataBase.BattlePassEndTime;

    /// <summary>The pass screen that started last; refreshed after a claim.</summary>
    public static IBattlePassView? Controller
    {
        get => State.Controller as IBattlePassView;
        set => State.Controller = value;
    }

    /// <summary>Start-up, once per run: the level track, a reset of an ended season, the season clock, the energy bonus.</summary>
    public static void Init()
    {
        var s = State;
        if (s.IsInit) return;
        s.IsInit = true;
        var module = Module;
        if (module.FillPoolAtStart)
        {
            module.FillPoolAtStart = false;
            module.dataBase.IdlePoint = IdleConfig.maxPoint;
            module.Save();
        }
        InitLevelControl();
        ResetData(false);
        // The season's end is read from the clock at every look, so a paused game resets as soon as it runs again.
        s.SeasonClock = BattlePassSeasonClock.Create();
        s.EnergyLimitBonus = HeroBonusWhileOwned();
    }

    // Ownership.

    /// <summary>
    /// Whether the Hero tier is owned: true or false once the pass can tell, null while it cannot (no package table).
    /// A host may set the answer; it then stands until the host goes.
    /// </summary>
    public static bool? HeroPassOwned
    {
        get => State.HeroPassSet ? State.HeroPassOwned : Owned(BattlePassPackTypes.Hero);
        set
        {
            State.HeroPassSet = true;
            State.HeroPassOwned = value;
        }
    }

    public static bool IsPurchaseHeroPass() => HeroPassOwned == true;

    public static bool IsPurchaseLegendPass() => Owned(BattlePassPackTypes.Legend) == true;

    private static bool IsOwned(BattlePassPackTypes type) => type switch
    {
        BattlePassPackTypes.Recruit => true,
        BattlePassPackTypes.Hero => IsPurchaseHeroPass(),
        _ => IsPurchaseLegendPass(),
    };

    private static bool? Owned(BattlePassPackTypes type) => GetPackage(type) is { } row ? ShopService.IsBuyPack(row.ProductId) : null;

    // Tables.

    /// <summary>The first package row of the tier; null, logged, when the table has none.</summary>
    public static BattlePassPackageModel? GetPackage(BattlePassPackTypes type)
    {
        var rows = DataManager.Get<BattlePassPackageCollection>()?.dataGroups;
        var row = rows == null ? null : Array.Find(rows, r => r != null && r.packType == type);
        return row;
    }

    public static int MaxLevel => Details() is { Length: > 0 } details ? details[^1].level : 1;

    public static int GetMaxLevelBattlePass() => DataManager.Get<BattlePassLevelCollection>()?.GetMaxLevelBattlePass() ?? 0;

    /// <summary>The rows the pass shows: the first <c>maxLevelBattlePass</c> reward rows.</summary>
    public static BattlePassRewardModel[] GetBattlePassShow() =>
        DataManager.Get<BattlePassRewardCollection>()?.GetBattlePassShow() ?? Array.Empty<BattlePassRewardModel>();

    private static BattlePassLevelDetailModel[]? Details() => DataManager.Get<BattlePassLevelCollection>()?.dataGroups.details;

    private static BattlePassRewardModel[] RewardRows() =>
        DataManager.Get<BattlePassRewardCollection>()?.dataGroups ?? Array.Empty<BattlePassRewardModel>();

    // Claims.

    public static bool IsClaimed(BattlePassPackTypes type, int level) => Module.Claims(type).TryGetValue(level, out bool claimed) && claimed;

    public static bool CanClaim(BattlePassPackTypes type, int level) => !IsClaimed(type, level) && Module.dataBase.Level >= level;

    /// <summary>Takes one tier's reward of one level; a level not reached, already taken or of a tier not owned grants nothing.</summary>
    /// <returns>Whether the reward was taken.</returns>
    public static bool ClaimReward(BattlePassPackTypes type, int level)
    {
        if (!IsOwned(type) || !CanClaim(type, level))
        {
            Debug.LogWarning($"BattlePassManager.ClaimReward: the {type} reward of level {level} cannot be taken; nothing granted.");
            return false;
        }
        var reward = TierReward(level, type);
        Module.Claims(type)[level] = true;
        Module.Save();
        if (reward != null)
            RewardsService.ReceiveReward(reward, PurchaseType.Free, Source, type.ToString(), "level_" + Number(level), true);
        RefreshNotif();
        return true;
    }

    /// <summary>Takes every reached, untaken reward of every owned tier at once, in one grant.</summary>
    public static void ClaimRewards()
    {
        var module = Module;
        var rewards = new List<Resource>();
        int level = LevelControl.Level;
        foreach (var type in Enum.GetValues<BattlePassPackTypes>())
        {
            if (!IsOwned(type)) continue;
            var claims = module.Claims(type);
            foreach (var row in RewardRows())
            {
                if (claims.ContainsKey(row.level) || row.level > level) continue;
                foreach (var reward in row.rewards ?? Array.Empty<BattlePassRewardDetailModel>())
                    if (reward != null && reward.packType == type) rewards.Add(Copy(reward));
            }
            for (int k = 0; k <= level; k++) claims.TryAdd(k, true);
        }
        module.Save();
        if (rewards.Count > 0) RewardsService.ReceiveReward(rewards, PurchaseType.Free, Source, "", "", true);
        Controller?.RefreshList();
        RefreshNotif();
    }

    /// <summary>Recomputes the red dot over the shown levels and emits "BattlePassNotif".</summary>
    public static void RefreshNotif()
    {
        bool hero = IsPurchaseHeroPass(), legend = IsPurchaseLegendPass();
        bool any = false;
        int shown = GetBattlePassShow().Length;
        for (int level = 1; level <= shown && !any; level++)
            any = CanClaim(BattlePassPackTypes.Recruit, level)
                || (hero && CanClaim(BattlePassPackTypes.Hero, level))
                || (legend && CanClaim(BattlePassPackTypes.Legend, level));
        State.HaveTotalNotif = any;
        EngineContext.Current.Events.Emit(NotifEvent);
    }

    /// <summary>The first shown level an owned tier can still take, as a list index (level − 1); the current level when none is left.</summary>
    public static int GetMinIndexMilestoneUnClaim()
    {
        int saved = Module.dataBase.Level;
        var levels = RewardRows().Select(r => r.level).Where(l => l <= saved).ToArray();
        int target = FirstUnclaimed(levels, BattlePassPackTypes.Recruit);
        if (target < 0 && IsPurchaseHeroPass()) target = FirstUnclaimed(levels, BattlePassPackTypes.Hero);
        if (target < 0 && IsPurchaseLegendPass()) target = FirstUnclaimed(levels, BattlePassPackTypes.Legend);
        return target < 0 ? LevelControl.Level : target - 1;
    }

    private static int FirstUnclaimed(int[] levels, BattlePassPackTypes type)
    {
        foreach (int level in levels)
            if (!IsClaimed(type, level)) return level;
        return -1;
    }

    // Experience.

    /// <summary>Adds pass experience: levels rise while it covers their needs, up to the top, where the bar stays full.</summary>
    public static void BonusExp(int exp)
    {
        var module = Module;
        var track = LevelControl;
        if (exp > 0)
        {
            // The stored experience is 32-bit: a huge grant fills up to the ceiling rather than wrapping below zero.
            int room = int.MaxValue - Math.Max(0, track.ExpCurrent);
            track.ModifyExp(Math.Min(exp, room));
            // Reaching the top keeps what was left over; the top's bar is full at its need and holds no more.
            int need = track.GetExpRequiredForLevel(track.Level);
            if (track.Level >= track.LevelMax && track.ExpCurrent > need) track.SetCurrentExp(need);
        }
        module.SetExp(track.ExpCurrent);
        module.Save();
    }

    private static void OnLevelChange(object? sender, RPGLevelChangeEventArgs e) => OnLevelChange(e.OldLevel, e.NewLevel);

    private static void OnLevelChange(int oldLevel, int newLevel)
    {
        var module = Module;
        module.SetLevel(newLevel);
        module.Save();
        if (newLevel <= oldLevel) return;
        EngineContext.Current.Events.Emit(LevelUpEvent);
        if (newLevel <= OverflowLevel || !IsPurchaseHeroPass()) return;
        // One reward per level gained above the overflow level; the levels up to it pay their own rows.
        int gained = newLevel - Math.Max(oldLevel, OverflowLevel);
        var overflow = OverflowReward();
        if (overflow == null)
        {
            Debug.LogError($"BattlePassManager: the reward row {GetMaxLevelBattlePass() + 1} of the levels above {OverflowLevel} is missing; nothing granted for level {newLevel}.");
            return;
        }
        overflow.resNumber = gained;
        RewardsService.ReceiveReward(overflow, PurchaseType.Free, GrantSource, "OnLevelChange", "level_" + Number(newLevel), true, null, true);
    }

    /// <summary>A copy of the first reward of the row after the last shown one; null when the row is missing.</summary>
    public static Resource? OverflowReward()
    {
        int level = GetMaxLevelBattlePass() + 1;
        foreach (var row in RewardRows())
            if (row.level == level && row.rewards is { Length: > 0 } rewards && rewards[0] != null) return Copy(rewards[0]);
        return null;
    }

    private static BattlePassLevel StartLevelControl()
    {
        State.LevelControl = new BattlePassLevel();
        InitLevelControl();
        return State.LevelControl;
    }

    /// <summary>Starts the level track from the saved level and experience, with the level handler registered once.</summary>
    public static void InitLevelControl()
    {
        var track = State.LevelControl ??= new BattlePassLevel();
        var details = Details();
        track.OnEntityLevelChange -= OnLevelChange;
        track.LevelMin = details is { Length: > 0 } ? details[0].level : 1;
        track.LevelMax = MaxLevel;
        var data = Module.dataBase;
        track.SetLevel(Math.Clamp(data.Level, track.LevelMin, track.LevelMax), true);
        track.SetCurrentExp(Math.Max(0, data.Exp));
        // A saved experience above its level's need (a changed table) settles here, silently.
        data.Level = track.Level;
        data.Exp = track.ExpCurrent;
        track.OnEntityLevelChange += OnLevelChange;
    }

    // Bonuses.

    /// <summary>The Hero tier's battle stats: gold gain and starting upgrades as "Battle pass" modifiers; null without the tier.</summary>
    public static RPGStatCollection? GetBattleBonus()
    {
        if (!IsPurchaseHeroPass() || GetPackage(BattlePassPackTypes.Hero) is not { } hero) return null;
        var stats = StatManager.InitNewStatCollection();
        stats.AddStatModifier(RPGStatType.GoldGain, new RPGStatModTotalAdd(hero.coinBonus, true, BattleBonusName));
        stats.AddStatModifier(RPGStatType.StartingUpgrade, new RPGStatModTotalAdd(hero.upgradeOnStart, true, BattleBonusName));
        return stats;
    }

    private static int HeroBonusWhileOwned() =>
        IsPurchaseHeroPass() && GetPackage(BattlePassPackTypes.Hero) is { } hero ? hero.limitEnergyBonus : 0;

    // Tiers.

    /// <summary>Buys the tier in the store; its completion activates the tier. A cancelled or failed purchase changes nothing.</summary>
    public static void PurchasePackage(BattlePassPackTypes type, Action? callback)
    {
        if (type == BattlePassPackTypes.Recruit || GetPackage(type) is not { } row)
        {
            Debug.LogError($"BattlePassManager.PurchasePackage: there is no {type} pack to buy.");
            return;
        }
        if (IsOwned(type))
        {
            Debug.LogWarning($"BattlePassManager.PurchasePackage: the {type} tier is already owned this season; nothing is bought.");
            return;
        }
        InAppManager.Buy(row.ProductId, () => ClaimPackage(type, callback), Source, type.ToString(), null);
    }

    /// <summary>
    /// Activates a bought tier: its rewards, the Hero tier with a Legend bought alone, the energy bonus and the events.
    /// The store's completion calls it with the screen's callback; a package reward without one.
    /// </summary>
    public static void ClaimPackage(BattlePassPackTypes type, Action? callback)
    {
        if (type == BattlePassPackTypes.Recruit || GetPackage(type) is not { } row || GetPackage(BattlePassPackTypes.Hero) is not { } hero)
        {
            Debug.LogError($"BattlePassManager.ClaimPackage: there is no {type} pack to activate.");
            return;
        }
        bool heroBefore = IsPurchaseHeroPass();
        callback?.Invoke();
        ClaimPackageRewards(type, heroBefore);
        State.EnergyLimitBonus = hero.limitEnergyBonus;
        if (callback == null) ShopService.BuyPack(row.ProductId);
        var events = EngineContext.Current.Events;
        if (type == BattlePassPackTypes.Hero)
        {
            events.Emit(HeroPassPurchasedEvent);
            events.Emit(Equipment.LoadoutManager.DeleteLoadoutEvent);
        }
        else
        {
            if (!heroBefore) events.Emit(Equipment.LoadoutManager.DeleteLoadoutEvent);
            events.Emit(LegendPassPurchasedEvent);
        }
        Module.Save();
        events.Emit(PlayerResource.EnergyChangedEvent);
        RefreshNotif();
    }

    private static void ClaimPackageRewards(BattlePassPackTypes type, bool heroBefore)
    {
        var rewards = GetRewards(type);
        if (type == BattlePassPackTypes.Legend && !heroBefore && GetPackage(BattlePassPackTypes.Hero) is { } hero)
            ShopService.BuyPack(hero.ProductId);
        RewardsService.ReceiveRewards(rewards, PurchaseType.IAP, GrantSource, type.ToString(), "", true);
        if (UIManager.Instance.GetAllFeatureActivating().TryGetValue(Features.BattlePassPackage, out var screen)
            && Engine.Objects.EngineObject.IsAliveRef(screen))
            screen.GetComponent<FeatureBaseController>()?.CloseMe();
        Module.Save();
    }

    /// <summary>What buying the tier grants; a Legend bought without the Hero tier adds the Hero rewards' amounts to its matching ones.</summary>
    public static Resource[] GetRewards(BattlePassPackTypes type)
    {
        if (GetPackage(type) is not { } row) return Array.Empty<Resource>();
        var rewards = row.GetRewards();
        if (type == BattlePassPackTypes.Hero || IsPurchaseHeroPass() || GetPackage(BattlePassPackTypes.Hero) is not { } hero) return rewards;
        foreach (var add in hero.GetRewards())
        {
            var match = Array.Find(rewards, r => r.resType == add.resType && r.resId == add.resId);
            if (match != null) match.resNumber = SaturatingAdd(match.resNumber, add.resNumber);
        }
        return rewards;
    }

    // The season.

    /// <summary>Starts a new season once the current one has ended (or at once when forced): no tiers, no claims, level 1; the idle pool stays.</summary>
    public static void ResetData(bool forceReset)
    {
        var module = Module;
        if (!forceReset && module.dataBase.BattlePassEndTime - TimeManager.GetNow() > 0) return;
        module.CreateDefaultBattlePassRewardClaim();
        if (GetPackage(BattlePassPackTypes.Hero) is { } hero) ShopService.RemovePack(hero.ProductId);
        if (GetPackage(BattlePassPackTypes.Legend) is { } legend) ShopService.RemovePack(legend.ProductId);
        module.Save();
        InitLevelControl();
        State.EnergyLimitBonus = HeroBonusWhileOwned();
        EngineContext.Current.Events.Emit(PlayerResource.EnergyChangedEvent);
    }

    private static Resource? TierReward(int level, BattlePassPackTypes type)
    {
        foreach (var row in RewardRows())
        {
            if (row.level != level) continue;
            foreach (var reward in row.rewards ?? Array.Empty<BattlePassRewardDetailModel>())
                if (reward != null && reward.packType == type) return Copy(reward);
            return null;
        }
        return null;
    }

    private static Resource Copy(Resource reward) => new(reward.resType, reward.resId, reward.resNumber);

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
