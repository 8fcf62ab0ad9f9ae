using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Heroes.Talents;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes;

/// <summary>The talent rules: feature level and roll price, the draw of a spin, the roll cache, the pick and the battle stats.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A roll is charged without saving the resources; the pick saves the talents and then the resources together.</item>
/// <item>A roll is refused before any charge when the feature is at its maximum or no talent is left below its max level.</item>
/// <item>The views are absent once their screen is gone; a call through them then does nothing.</item>
/// </list>
/// </remarks>
public static class TalentManager
{
    public const string TALENT_ICON_PATH = "Images/Talents/";
    public const string TalentUpgradeSuccessEvent = "TalentUpgradeSuccess";
    public const string TalentNotifEvent = "TalentNotif";
    public const string Source = "Talent";

    /// <summary>The service behind the battle stats; chosen in the composition root.</summary>
    public static ITalentStats Service
    {
        get => HostServices.Get<ITalentStats>(static () => new TalentBattleStats());
        set => HostServices.Set(value);
    }

    private static TalentState State => HostServices.State<TalentState>();

    /// <summary>The module; null before the saves are loaded.</summary>
    public static PlayerTalent? Module => DataPlayer.GetModule<PlayerTalent>();

    /// <summary>The module's payload; an empty one before the saves are loaded.</summary>
    public static PlayerTalentData PlayerData => Module?.dataBase ?? new PlayerTalentData();

    public static bool HaveNotif => State.HaveNotif;

    /// <summary>The talent screen; null once it is gone.</summary>
    public static ITalentListView? TalentController
    {
        get => Alive(State.TalentController);
        set => State.TalentController = value;
    }

    /// <summary>The rolling popup; null once it is gone.</summary>
    public static ITalentRollingView? RollingController
    {
        get => Alive(State.RollingController);
        set => State.RollingController = value;
    }

    /// <summary>Every talent in table order, taken once per host.</summary>
    public static List<TalentDetailModel> AllTalent => State.AllTalent ??= DataManager.Get<TalentCollection>()?.GetAllTalent() ?? new List<TalentDetailModel>();

    public static List<int>? TalentRollingFixed
    {
        get => State.TalentRollingFixed;
        set => State.TalentRollingFixed = value;
    }

    public static int RerollNumber
    {
        get => State.RerollNumber;
        set => State.RerollNumber = value;
    }

    public static Dictionary<ItemRarities, float>? RarityBonus => State.RarityBonus;

    /// <summary>The ids drawn in the current spin, in slot order.</summary>
    public static IReadOnlyList<int> TalentsIdRolled => State.TalentsIdRolled;

    private static TalentConfigModel Config => DataManager.Get<TalentConfigCollection>()?.GetAll() ?? default;

    // Levels and prices

    /// <summary>The sum of every talent level.</summary>
    public static int GetFeatureLevel()
    {
        int sum = 0;
        foreach (var level in PlayerData.Talents.Values) sum += level;
        return sum;
    }

    /// <summary>The feature level has reached the top of the last price band.</summary>
    public static bool IsMaxLevel()
    {
        var bands = Config.upgradeDetails;
        if (bands == null || bands.Length == 0 || bands[^1].levelRange is not { Length: 2 } range) return false;
        return GetFeatureLevel() >= range[1];
    }

    /// <summary>Some talent is still below its max level.</summary>
    public static bool HasCandidate() => TalentDraw.Candidates().Count > 0;

    /// <summary>A roll can start: below the maximum, with a talent left to draw.</summary>
    public static bool CanRoll() => !IsMaxLevel() && HasCandidate();

    /// <summary>The coin price of the next roll; 0 at the maximum.</summary>
    public static long GetCostValue()
    {
        if (IsMaxLevel()) return 0;
        int level = GetFeatureLevel();
        var band = DataManager.Get<TalentConfigCollection>()?.GetByLevel(level + 1) ?? default;
        return (long)Utils.GetValueByFormular(band.formula, band.upgradeFirstValue, band.upgradeBonusValue, level);
    }

    public static int GetMaxReroll() => Config.rerollMax;

    /// <summary>The gem price of refresh number <paramref name="rerollNumber"/> (0 for the first).</summary>
    public static long GetCostReroll(int rerollNumber) => Config.gemReroll + (long)rerollNumber * Config.gemRerollBonus;

    /// <summary>The badge: a roll is priced and affordable; then "TalentNotif".</summary>
    public static void RefreshNotif()
    {
        long price = GetCostValue();
        State.HaveNotif = price != 0 && CanRoll() && PlayerResource.IsEnough(MoneyTypes.Coin, price);
        EngineContext.Current.Events.Emit(TalentNotifEvent);
    }

    /// <summary>Charges the roll in coins (not saved: the pick saves); on success runs <paramref name="callback"/>, then the badge.</summary>
    /// <returns>False when the roll is refused or the coins are short; nothing is charged then.</returns>
    public static bool Rolling(Action? callback)
    {
        if (!CanRoll())
        {
            Debug.LogWarning("TalentManager.Rolling: no talent can be rolled now; nothing is charged.");
            return false;
        }
        bool paid = false;
        PlayerResource.RemoveCurrency(MoneyTypes.Coin, GetCostValue(), () => paid = true, Source,
            GetFeatureLevel().ToString(CultureInfo.InvariantCulture), "");
        if (!paid) return false;
        callback?.Invoke();
        RefreshNotif();
        return true;
    }

    /// <summary>Takes one free roll (not saved here: the spin's cache is saved with it); false when none is left.</summary>
    public static bool TakeFreeRoll()
    {
        var data = PlayerData;
        if (data.FreeRoll <= 0 || !CanRoll()) return false;
        data.FreeRoll--;
        return true;
    }

    // The draw

    public static void GetRarityBonus() => TalentDraw.SetRarityBonus(State);

    /// <summary>Draws the talent of one slot; the first slot of a spin passes true for both flags.</summary>
    public static int RollingTalentId(bool isFirstTalentInRound, bool isFirstRollingInRound) =>
        TalentDraw.DrawSlot(State, isFirstTalentInRound, isFirstRollingInRound);

    /// <summary>Every candidate id with its rarity, in table order.</summary>
    public static Dictionary<int, ItemRarities> GetListIdFakeToShow()
    {
        var table = DataManager.Get<TalentCollection>();
        var shown = new Dictionary<int, ItemRarities>();
        foreach (var talent in TalentDraw.Candidates()) shown[talent.id] = table?.GetRarity(talent.id) ?? ItemRarities.None;
        return shown;
    }

    /// <summary>The tutorial spin's forced ids for step <paramref name="step"/>; null from step 3.</summary>
    public static List<int>? TutorialFixedIds(int step)
    {
        switch (step)
        {
            case 0: return [1, 2, 4];
            case 1: return [2, 4, 1];
            case 2:
                var shown = GetListIdFakeToShow();
                var third = DataManager.Get<TalentRerollTutCollection>()?.GetData().talentIds;
                return [FirstOf(shown, ItemRarities.Rare), FirstOf(shown, ItemRarities.Epic), third is { Length: > 2 } ids ? ids[2] : 0];
            default: return null;
        }
    }

    /// <summary>The feature level at which the roll tutorial runs.</summary>
    public static int TutorialLevel => DataManager.Get<TalentRerollTutCollection>()?.GetData().levelTrigger ?? -1;

    private static int FirstOf(Dictionary<int, ItemRarities> shown, ItemRarities rarity)
    {
        foreach (var (id, r) in shown)
            if (r == rarity) return id;
        return 0;
    }

    // The roll cache

    public static Dictionary<int, List<int>?>? GetRollingCached() => PlayerData.RollingCached;

    /// <summary>The cached ids of the current refresh when all three are there; null otherwise.</summary>
    public static List<int>? CachedSpin() =>
        PlayerData.RollingCached is { } cache && cache.TryGetValue(RerollNumber, out var ids) && ids is { Count: > 2 } ? ids : null;

    /// <summary>Appends to the cache of the current refresh; a list made complete is saved (with a free roll taken).</summary>
    public static void AddRollingCached(int talentId)
    {
        var data = PlayerData;
        data.RollingCached ??= new Dictionary<int, List<int>?>();
        if (!data.RollingCached.TryGetValue(RerollNumber, out var ids) || ids == null) data.RollingCached[RerollNumber] = ids = new List<int>(3);
        ids.Add(talentId);
        if (ids.Count > 2) Module?.Save();
    }

    /// <summary>Drops the cache (null, or an empty map); not saved.</summary>
    public static void ClearRollingCached(bool isSetNull) => PlayerData.RollingCached = isSetNull ? null : new Dictionary<int, List<int>?>();

    // The pick

    /// <summary>The pick: one level more, saved with the coins of the roll, announced and tracked; a talent at its max is ignored.</summary>
    public static void UpgradeTalent(int talentId)
    {
        var module = Module;
        if (module == null || IsMaxTalentLevel(talentId)) return;
        ClearRollingCached(true);
        module.Upgrade(talentId);
        EngineContext.Current.Events.Emit(TalentUpgradeSuccessEvent, talentId);
        DataServices.Quests.ActiveQuest(QuestTypes.UpgradeTalent, 1, QuestBonusTypes.Bonus);
        // One durable step: the new level and the coins its roll took are stored together, talents first.
        DataPlayer.SaveTogether(() =>
        {
            module.Save();
            PlayerDataManager.PlayerResource.Save();
        });
        VibrateManager.Vibrate(10);
        DataServices.Analytics.Send(new AnalyticsEvent("earn_resource", new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["source"] = Source,
            ["source_detail"] = "Pick talent",
            ["placement"] = "Pick talent",
            ["item_earn"] = "Talent " + talentId.ToString(CultureInfo.InvariantCulture),
            ["item_value"] = 1,
            ["remaining_value"] = module.GetLevel(talentId),
            ["item_id"] = talentId,
        }));
    }

    /// <summary>Test hook: the talent to its max level. Only while the developer switch allows cheats.</summary>
    public static void UpgradeMax(int talentId)
    {
        if (!CheatsAllowed(nameof(UpgradeMax)) || Module is not { } module) return;
        int max = GetTalentData(talentId).maxLevel;
        if (module.GetLevel(talentId) >= max) return;
        module.UpgradeMax(talentId, max);
        ClearRollingCached(true);
        AfterCheat(module, talentId);
    }

    /// <summary>Test hook: one level less. Only while the developer switch allows cheats.</summary>
    public static void DowngradeTalent(int talentId)
    {
        if (!CheatsAllowed(nameof(DowngradeTalent)) || Module is not { } module) return;
        module.Downgrade(talentId);
        AfterCheat(module, talentId);
    }

    private static void AfterCheat(PlayerTalent module, int talentId)
    {
        EngineContext.Current.Events.Emit(TalentUpgradeSuccessEvent, talentId);
        DataServices.Quests.ActiveQuest(QuestTypes.UpgradeTalent, 1, QuestBonusTypes.Bonus);
        VibrateManager.Vibrate(10);
        module.Save();
    }

    private static bool CheatsAllowed(string hook)
    {
        if (CheatGate.IsDeveloperBuild && GameSystems.isCheat) return true;
        Debug.LogWarning($"TalentManager.{hook}: cheats are off; nothing changes.");
        return false;
    }

    // Values and texts

    /// <summary>The talent's row; a zero-filled one (max level 0) for an id the table lacks.</summary>
    public static TalentDetailModel GetTalentData(int talentId) => DataManager.Get<TalentCollection>()?.GetById(talentId) ?? default;

    public static int GetTalentLevel(int talentId) => Module?.GetLevel(talentId) ?? 0;

    public static bool IsMaxTalentLevel(int talentId) => GetTalentLevel(talentId) >= GetTalentData(talentId).maxLevel;

    /// <summary>The owned bonus: the gain per level times the level.</summary>
    public static float GetTalentFinalValue(int talentId) => GetTalentData(talentId).bonusValue * GetTalentLevel(talentId);

    /// <summary>The step shown on a roll card: entry 0 for a custom talent, else entry 2 (× 100 unless a plain number).</summary>
    public static float GetTalentValue(int talentId)
    {
        var talent = GetTalentData(talentId);
        var value = talent.value ?? [];
        if (talent.mechanicType == MechanicTypes.custom_values_1) return value.Length > 0 ? value[0] : 0f;
        float step = value.Length > 2 ? value[2] : 0f;
        return talent.valueType == StatModTypes.Number ? step : step * 100f;
    }

    public static string GetTalentExtensionType(int talentId) => GetTalentData(talentId).valueType == StatModTypes.Number ? "" : "%";

    public static Sprite? GetIcon(int talentId) => Resources.Load<Sprite>(TALENT_ICON_PATH + talentId.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text key of a talent's name.</summary>
    public static string NameKey(int talentId) =>
        string.Format(CultureInfo.InvariantCulture, Config.nameTemplate ?? "talent_{0}", talentId);

    // Battle

    /// <summary>The stats of the owned talents, through the chosen service.</summary>
    public static RPGStatCollection? GetBattleStats() => Service.GetBattleStats();

    /// <summary>A new collection of every stat at 0 with a "Talent" modifier for each owned stat talent.</summary>
    public static RPGStatCollection BuildBattleStats()
    {
        var collection = StatManager.InitNewStatCollection();
        foreach (var (id, _) in PlayerData.Talents)
        {
            var talent = GetTalentData(id);
            if (!talent.mechanicType.ToString().StartsWith("stats_", StringComparison.Ordinal) || talent.value is not { Length: > 1 } value) continue;
            var stat = (RPGStatType)(int)value[0];
            collection.AddStatModifier(stat, StatManager.GenerateStatModifier(stat, (int)value[1], GetTalentFinalValue(id), "Talent"));
        }
        return collection;
    }

    private static T? Alive<T>(T? view) where T : class =>
        view is Engine.Objects.EngineObject engineObject && !engineObject.IsAlive ? null : view;
}
