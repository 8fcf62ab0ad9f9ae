using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Scenes;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Economy.Purchase;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using Game.Live.Events;
using Game.Live.Quest;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Roster;

/// <summary>
/// The hero roster: which heroes are listed and owned, the hero browsed in the hero screens and the one that fights,
/// unlocks, level-ups and their costs, resets with a refund, the heroes badge and what a hero's levels bring into battle.
/// </summary>
/// <remarks>
/// <para>Ownership, levels and what the levels cost live in the resource module, the fighting hero in the battle module.</para>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Ownership is checked here, not only on screen: only an owned, active hero is equipped, and a stored fighting
/// hero the player does not own falls back to the first owned one (logged).</item>
/// <item>A charge and its change are one step: a refused level-up, unlock or reset changes no level, record or balance.</item>
/// <item>A level-up cost whose formula gives no finite, non-negative 64-bit amount refuses the level-up (logged).</item>
/// </list>
/// </remarks>
public static class HeroesManager
{
    public const string HeroSelectedEvent = "HeroSelected";
    public const string HeroEquipedEvent = "HeroEquiped";
    public const string HeroUpgradeLevelEvent = "HeroUpgradeLevel";
    public const string HeroesNotifEvent = "HeroesNotif";

    public const string CLASS_ICON_PATH = "Images/Heroes/ClassIcon/";
    public const string HERO_IMAGE_PATH = "Images/Heroes/Avatar/";

    /// <summary>Every hero counts as this level in a trial battle.</summary>
    public const int TrialHeroLevel = 80;

    /// <summary>The hero levels that open a skill slot, slot 1 first.</summary>
    public static readonly int[] SkillSlotLevels = [20, 40, 80];

    public const string LevelMaxKey = "level_max_title";
    public const string LevelMaxStarRankKey = "level_max_star_rank";
    public const string NotResetKey = "not_reset";
    public const string ModifierPrefix = "Hero ";

    /// <summary>Where the unlock and skill-slot popups open; the screen framework unless a host sets another.</summary>
    public static IHeroPopups Popups
    {
        get => HostServices.Get<IHeroPopups>(static () => new ScreenHeroPopups());
        set => HostServices.Set(value);
    }

    private static HeroesManagerState State
    {
        get
        {
            var state = HostServices.State<HeroesManagerState>();
            if (!state.Started)
            {
                state.Started = true;
                LoadAllHeroes(state);
                state.HeroSelected = PlayerDataManager.BattleData.GetHeroIdSelected();
            }
            return state;
        }
    }

    /// <summary>The listed heroes: the active ones, owned first, each group by <c>index</c>.</summary>
    public static List<HeroesModel> AllHeroes => State.AllHeroes;

    /// <summary>The hero shown in the hero screens; never saved, not the fighting hero.</summary>
    public static int HeroSelected { get => State.HeroSelected; set => State.HeroSelected = value; }

    /// <summary>The heroes badge is lit.</summary>
    public static bool TotalNotif => State.TotalNotif;

    /// <summary>Rebuilds <see cref="AllHeroes"/> and makes sure the fighting hero is owned.</summary>
    public static void LoadAllHeroes() => LoadAllHeroes(State);

    private static void LoadAllHeroes(HeroesManagerState state)
    {
        var list = state.AllHeroes;
        list.Clear();
        var table = DataManager.Get<HeroesCollection>();
        if (table != null)
        {
            var resource = PlayerDataManager.PlayerResource;
            var listed = table.GetAll().ToList();
            list.AddRange(listed.Where(h => resource.IsOwnedHero(h.id)));
            list.AddRange(listed.Where(h => !resource.IsOwnedHero(h.id)));
        }
        KeepFightingHeroOwned(list);
    }

    // An edited or foreign save may name a hero the player does not own: the first owned active hero fights instead.
    private static void KeepFightingHeroOwned(List<HeroesModel> listed)
    {
        var battle = PlayerDataManager.BattleData;
        int stored = battle.dataBase.HeroIdSelected;
        if (IsOwnedActive(stored, listed)) return;
        foreach (int owned in PlayerDataManager.PlayerResource.GetAllHeroOwned())
        {
            if (!IsOwnedActive(owned, listed)) continue;
            Debug.LogWarning($"HeroesManager: the stored fighting hero {Text(stored)} is not an owned, active hero; hero {Text(owned)} fights instead.");
            battle.SetHeroIdSelected(owned);
            battle.Save();
            return;
        }
    }

    /// <summary>
    /// The currency an owned hero given again turns into: what its portal pack sells first, else the price of its star
    /// ranks; 0 when neither names one.
    /// </summary>
    public static int ShardCurrencyOf(int heroId)
    {
        var pack = DataManager.Get<Data.Config.Features.Shop.PortalPackCollection>()?.GetByHeroId(heroId);
        if (pack?.rewards is { Length: > 0 } packRewards && packRewards[0] != null) return packRewards[0].resId;
        return DataManager.Get<Data.Config.Features.HeroStarRank.HeroStarRankCollection>()?.GetByHeroId(heroId).priceId ?? 0;
    }

    private static bool IsOwnedActive(int heroId, List<HeroesModel> listed) =>
        PlayerDataManager.PlayerResource.IsOwnedHero(heroId) && listed.Exists(h => h.id == heroId);

    /// <summary>Recomputes <see cref="TotalNotif"/> and emits "HeroesNotif".</summary>
    /// <remarks>A level-up lights it only below the star-rank cap, where the level-up would be taken.</remarks>
    public static void RefreshNotif()
    {
        var state = State;
        bool lit = false;
        foreach (int heroId in PlayerDataManager.PlayerResource.GetAllHeroOwned())
        {
            if (CanUpgradeHeroNow(heroId)) { lit = true; break; }
        }
        if (!lit)
        {
            foreach (int heroId in PlayerDataManager.PlayerResource.GetAllHeroOwned())
                if (StarRankManager.CanUpShard(heroId)) { lit = true; break; }
        }
        state.TotalNotif = lit;
        EngineContext.Current.Events.Emit(HeroesNotifEvent);
    }

    /// <summary>A level-up would be taken now: <see cref="CanUpgradeHero"/> and below the star-rank cap. The level-up badges show this.</summary>
    public static bool CanUpgradeHeroNow(int heroId) =>
        CanUpgradeHero(heroId) && GetHeroLevel(heroId, true) < StarRankManager.GetMaxHeroLevel(heroId);

    /// <summary>The hero's portrait, "Images/Heroes/Avatar/{id}"; null when there is none.</summary>
    public static Sprite? GetHeroImage(int heroId) => ResLoader.Load<Sprite>(HERO_IMAGE_PATH, Text(heroId));

    /// <summary>The hero's class icon, "Images/Heroes/ClassIcon/{class number}".</summary>
    public static Sprite? GetClassIcon(HeroesModel data) => ResLoader.Load<Sprite>(CLASS_ICON_PATH, Text((int)data.classType));

    /// <summary>80 in a running trial battle when <paramref name="isValidScene"/>; otherwise the hero's saved level, at least 1.</summary>
    public static int GetHeroLevel(int heroId, bool isValidScene)
    {
        if (isValidScene && Battle.BattleManager.BattleMode == BattleModes.Trial
            && SceneManager.GetActiveScene().name == nameof(Scenes.BattleScene)) return TrialHeroLevel;
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel;
        return levels != null && levels.TryGetValue(heroId, out int level) && level >= 2 ? level : 1;
    }

    public static bool IsOwnedHero(int heroId) => PlayerDataManager.PlayerResource.IsOwnedHero(heroId);

    /// <summary>The last level of the hero's last level band; 0 when it has none.</summary>
    public static int GetMaxLevel(int heroId)
    {
        var levels = DataManager.Get<HeroUpgradeCollection>()?.GetByHeroId(heroId).levels;
        return levels is { Length: > 0 } && levels[^1].level is { Length: >= 2 } last ? last[1] : 0;
    }

    public static bool IsMaxLevel(int heroId) => GetHeroLevel(heroId, true) >= GetMaxLevel(heroId);

    /// <summary>The cost of the next level-up, from the band holding the next level; null at the maximum, for an empty band or a refused formula.</summary>
    public static List<Resource>? GetResourceToUpgradeHero(int heroId)
    {
        if (IsMaxLevel(heroId)) return null;
        int level = GetHeroLevel(heroId, true);
        var table = DataManager.Get<HeroUpgradeCollection>();
        if (table == null) return null;
        var details = table.GetByLevel(heroId, level + 1).levelDetail;
        if (details == null || details.Length == 0) return null;
        var costs = new List<Resource>(details.Length);
        foreach (var detail in details)
        {
            if (detail == null) return null;
            if (!HeroUpgradeCost.TryEvaluate(detail, level, out long amount))
            {
                Debug.LogError($"HeroesManager: hero {Text(heroId)}'s level-up from {Text(level)} is priced by \"{detail.formula}\", "
                    + "which gives no finite, non-negative 64-bit amount; the level-up is refused.");
                return null;
            }
            costs.Add(new Resource(detail.resType, detail.resId, amount));
        }
        return costs;
    }

    /// <summary>Owned, below the band maximum and the cost is held. The star-rank cap is not part of this test.</summary>
    public static bool CanUpgradeHero(int heroId) =>
        IsOwnedHero(heroId) && !IsMaxLevel(heroId) && GetResourceToUpgradeHero(heroId) is { } cost && PlayerResource.IsEnough(cost);

    /// <summary>Shows the hero in the hero screens; emits "HeroSelected".</summary>
    public static void SetHeroSelected(int heroId)
    {
        State.HeroSelected = heroId;
        EngineContext.Current.Events.Emit(HeroSelectedEvent);
    }

    /// <summary>Makes the browsed hero fight when the player owns it; saved, "HeroEquiped". Any other hero is refused and logged.</summary>
    public static bool EquipHero() => EquipHero(State.HeroSelected);

    /// <summary>Makes <paramref name="heroId"/> fight when the player owns it and it is listed; saved, "HeroEquiped".</summary>
    public static bool EquipHero(int heroId)
    {
        if (!IsOwnedActive(heroId, State.AllHeroes))
        {
            Debug.LogWarning($"HeroesManager.EquipHero: hero {Text(heroId)} is not an owned, active hero; the fighting hero stays.");
            return false;
        }
        var battle = PlayerDataManager.BattleData;
        battle.SetHeroIdSelected(heroId);
        battle.Save();
        EngineContext.Current.Events.Emit(HeroEquipedEvent);
        return true;
    }

    /// <summary>Unlocks the hero by its unlock rule, then equips it; an owned hero is equipped and never charged.</summary>
    /// <param name="currencySlot">The price picked among the hero's <c>resourceRequired</c> entries.</param>
    public static void UnlockOrEquipHero(int currencySlot, int heroId, Action? callback)
    {
        var state = State;
        if (IsOwnedHero(heroId))
        {
            if (EquipHero(heroId)) callback?.Invoke();
            return;
        }
        var unlock = DataManager.Get<HeroUnlockCollection>()?.GetByHeroId(heroId) ?? default;
        if (unlock.heroId != heroId || !state.AllHeroes.Exists(h => h.id == heroId))
        {
            Debug.LogError($"HeroesManager.UnlockOrEquipHero: hero {Text(heroId)} is not an active hero with an unlock row; nothing happens.");
            return;
        }
        Action grant = () => GrantHero(heroId, callback);
        switch (unlock.unlockType)
        {
            case HeroUnlockTypes.Free:
                grant();
                break;
            case HeroUnlockTypes.Currency:
                UnlockByCurrency(unlock, currencySlot, grant);
                break;
            case HeroUnlockTypes.Adventure:
                GameEventManager.PressEventButton(GameEvents.Adventure);
                break;
            case HeroUnlockTypes.LuckyDraw:
                GameEventManager.PressEventButton(GameEvents.LuckyDraw);
                break;
        }
        LoadAllHeroes(state);
        PlayerDataManager.PlayerResource.Save();
    }

    private static void UnlockByCurrency(HeroUnlockModel unlock, int currencySlot, Action grant)
    {
        var prices = unlock.resourceRequired;
        if (prices == null || (uint)currencySlot >= (uint)prices.Length || prices[currencySlot] == null)
        {
            Debug.LogError($"HeroesManager.UnlockOrEquipHero: hero {Text(unlock.heroId)} has no price at slot {Text(currencySlot)}; nothing is charged.");
            return;
        }
        var price = prices[currencySlot];
        var money = (MoneyTypes)price.resId;
        if (money == MoneyTypes.Cash)
        {
            PurchaseManager.PurchaseOnline(unlock.productId, grant, "Heroes", "Unlock hero");
            return;
        }
        if (price.resNumber < 0)
        {
            Debug.LogError($"HeroesManager.UnlockOrEquipHero: hero {Text(unlock.heroId)}'s price {price} is negative; nothing is charged.");
            return;
        }
        PurchaseManager.PurchaseOffline(money, price.resNumber, grant, null, true, null, "Heroes", "Unlock hero", ModifierPrefix + Text(unlock.heroId));
    }

    // The grant step. A store purchase completes after the unlock call returned, so the grant rebuilds the roster and saves itself.
    private static void GrantHero(int heroId, Action? callback)
    {
        var resource = PlayerDataManager.PlayerResource;
        if (!resource.IsOwnedHero(heroId))
        {
            resource.AddHero(heroId);
            resource.Save();
            LoadAllHeroes(State);
            Popups.Show(Features.UnlockHero, heroId);
        }
        var battle = PlayerDataManager.BattleData;
        battle.SetHeroIdSelected(heroId);
        battle.Save();
        EngineContext.Current.Events.Emit(HeroEquipedEvent);
        callback?.Invoke();
    }

    /// <summary>One level-up, charged as one step; true when it went through.</summary>
    /// <remarks>Refused with "level_max_title" at the band maximum, "level_max_star_rank" at the star-rank cap, the gate's
    /// toast when short; a refused level-up changes nothing. Levels 20, 40 and 80 open the skill unlock popup.</remarks>
    public static bool UpgradeLevelHero(int heroId, Action? callback, bool isSave)
    {
        if (!IsOwnedHero(heroId))
        {
            Debug.LogWarning($"HeroesManager.UpgradeLevelHero: hero {Text(heroId)} is not owned; nothing changes.");
            return false;
        }
        if (IsMaxLevel(heroId))
        {
            DataServices.Toasts.ShowSimpleMessage(LevelMaxKey, LocalizeCategory.Common);
            return false;
        }
        int level = GetHeroLevel(heroId, true);
        if (level >= StarRankManager.GetMaxHeroLevel(heroId))
        {
            DataServices.Toasts.ShowSimpleMessage(LevelMaxStarRankKey, LocalizeCategory.Common);
            return false;
        }
        var costs = GetResourceToUpgradeHero(heroId);
        if (costs == null) return false;
        bool paid = PurchaseManager.PurchaseOffline(costs, () =>
        {
            var data = PlayerDataManager.PlayerResource.dataBase;
            data.HeroesLevel[heroId] = level + 1;
            callback?.Invoke();
            EngineContext.Current.Events.Emit(HeroUpgradeLevelEvent);
            QuestManager.ActiveQuest(QuestTypes.UpgradeHero, 1, QuestBonusTypes.Bonus);
            if (!data.HeroMoneyUpgrade.TryGetValue(heroId, out var spent) || spent == null)
                data.HeroMoneyUpgrade[heroId] = spent = new Dictionary<MoneyTypes, long>();
            foreach (var cost in costs)
            {
                var money = (MoneyTypes)cost.resId;
                spent[money] = SaturatingAdd(spent.GetValueOrDefault(money), cost.resNumber);
            }
            if (isSave) PlayerDataManager.PlayerResource.Save();
            if (level + 1 is 20 or 40 or 80)
                Popups.Show(Features.UnlockSkillHero, heroId);
        }, null, true, "Heroes", "Upgrade Level", ModifierPrefix + Text(heroId));
        return paid;
    }

    /// <summary>
    /// Back to level 1 with a refund of what the levels cost, after paying <paramref name="feeGems"/>: one step. Without a
    /// record of spending, "not_reset" shows and nothing is charged; a fee the player cannot pay changes nothing.
    /// </summary>
    /// <returns>True when the hero was reset.</returns>
    public static bool ResetLevel(int heroId, Action? callback, long feeGems = 0)
    {
        var data = PlayerDataManager.PlayerResource.dataBase;
        if (!data.HeroMoneyUpgrade.TryGetValue(heroId, out var spent) || spent == null || spent.Count == 0)
        {
            DataServices.Toasts.ShowSimpleMessage(NotResetKey, LocalizeCategory.Common);
            return false;
        }
        if (feeGems < 0)
        {
            Debug.LogError($"HeroesManager.ResetLevel: a fee of {Text(feeGems)} gems is no price; nothing changes.");
            return false;
        }
        var refund = new List<Resource>(spent.Count);
        foreach (var (money, amount) in spent)
        {
            // A balance near the top of 64 bits takes only what fits, so the refund never wraps it negative.
            long room = long.MaxValue - Math.Max(0, PlayerResource.GetCurrencyValue(money));
            if (amount > 0) refund.Add(new Resource(ResourceTypes.Money, (int)money, Math.Min(amount, room)));
        }
        void Reset()
        {
            data.HeroesLevel[heroId] = 1;
            data.HeroMoneyUpgrade[heroId] = new Dictionary<MoneyTypes, long>();
            if (refund.Count > 0) RewardsService.ReceiveReward(RewardsService.GenerateReward(refund), PurchaseType.Free, "", "", "");
            PlayerDataManager.PlayerResource.Save();
            EngineContext.Current.Events.Emit(HeroUpgradeLevelEvent);
            callback?.Invoke();
        }
        if (feeGems == 0)
        {
            Reset();
            return true;
        }
        return PurchaseManager.PurchaseOffline(MoneyTypes.Gem, feeGems, Reset, null, true, null, "Hero detail", "Reset level", "Hero id: " + Text(heroId));
    }

    /// <summary>The level-milestone stats for battle: the hero's own reached <c>Stat</c> and <c>StatAll</c> rows, and every other owned hero's reached <c>StatAll</c> rows.</summary>
    /// <param name="heroId">-1 for the fighting hero of the current context.</param>
    public static RPGStatCollection GetStatsBonus(int heroId)
    {
        if (heroId == -1) heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var collection = StatManager.InitNewStatCollection();
        var table = DataManager.HeroLevelProgess;
        if (table == null) return collection;
        AddMilestoneStats(collection, table, heroId, GetHeroLevel(heroId, true), ownRows: true);
        foreach (int other in PlayerDataManager.PlayerResource.GetAllHeroOwned())
            if (other != heroId) AddMilestoneStats(collection, table, other, GetHeroLevel(other, false), ownRows: false);
        return collection;
    }

    /// <summary>The level-milestone stats of <paramref name="hero"/> (see <see cref="GetStatsBonus(int)"/>).</summary>
    public static RPGStatCollection GetStatsBonus(HeroesModel hero) => GetStatsBonus(hero.id);

    private static void AddMilestoneStats(RPGStatCollection collection, HeroLevelProgessCollection table, int heroId, int level, bool ownRows)
    {
        var details = table.GetByHeroId(heroId).levelDetail;
        if (details == null) return;
        string name = ModifierPrefix + Text(heroId);
        foreach (var detail in details)
        {
            if (detail.level > level) continue;
            bool counts = detail.progressType == BonusMechanicTypes.StatAll || (ownRows && detail.progressType == BonusMechanicTypes.Stat);
            if (!counts) continue;
            var type = (RPGStatType)detail.progressId;
            collection.AddStatModifier(type, StatManager.GenerateStatModifier(type, detail.progressValueType, detail.progressValue, name), false);
        }
    }

    /// <summary>The fighting hero's reached skill milestones (not the level-80 one, its ultimate) at their slot levels; null for none.</summary>
    public static Dictionary<int, int>? GetSkillBonus()
    {
        int heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var details = DataManager.HeroLevelProgess?.GetByHeroId(heroId).levelDetail;
        if (details == null) return null;
        int heroLevel = GetHeroLevel(heroId, true);
        Dictionary<int, int>? skills = null;
        foreach (var detail in details)
        {
            if (detail.progressType != BonusMechanicTypes.Skill || detail.level > heroLevel || detail.level == 80) continue;
            int slot = detail.level switch { 20 => 1, 40 => 2, _ => 3 };
            (skills ??= new Dictionary<int, int>())[detail.progressId] = SkillUpgradeManager.GetSkillLevel(heroId, slot);
        }
        return skills;
    }

    /// <summary>
    /// The passives the fighting hero's reached level milestones grant, by id and level; none when it has reached none.
    /// Per passive the milestone of the highest value counts (the first on a tie); its level is the upgrade level of skill
    /// slot 1 for a level-20 milestone, of slot 2 for a level-40 one, else 1.
    /// </summary>
    public static Dictionary<int, int>? GetPassiveBonus()
    {
        int heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var details = DataManager.HeroLevelProgess?.GetByHeroId(heroId).levelDetail;
        if (details == null) return null;
        int heroLevel = GetHeroLevel(heroId, true);
        Dictionary<int, HeroLevelProgessDetailModel>? best = null;
        foreach (var detail in details)
        {
            if (detail.progressType != BonusMechanicTypes.Passive || detail.level > heroLevel) continue;
            best ??= new Dictionary<int, HeroLevelProgessDetailModel>();
            if (best.TryGetValue(detail.progressId, out var kept) && kept.progressValue >= detail.progressValue) continue;
            best[detail.progressId] = detail;
        }
        if (best == null) return null;
        var passives = new Dictionary<int, int>(best.Count);
        foreach (var (id, detail) in best)
            passives[id] = detail.level switch
            {
                20 => SkillUpgradeManager.GetSkillLevel(heroId, 1),
                40 => SkillUpgradeManager.GetSkillLevel(heroId, 2),
                _ => 1,
            };
        return passives;
    }

    /// <summary>Test hook: writes the hero's level and saves; only while the developer switch allows cheats.</summary>
    public static void CheatSetHeroLevel(int heroId, int level)
    {
        if (!CheatGate.IsDeveloperBuild || !GameSystems.isCheat)
        {
            Debug.LogWarning("HeroesManager.CheatSetHeroLevel: cheats are off; nothing changes.");
            return;
        }
        PlayerDataManager.PlayerResource.SetHeroLevel(heroId, Math.Max(1, level));
        PlayerDataManager.PlayerResource.Save();
        EngineContext.Current.Events.Emit(HeroUpgradeLevelEvent);
    }

    internal static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
