/*
 * Gives the shared seasonal rules their Lunar New Year data: currencies, save module and tables.
 * LunarManager's static calls go to SeasonalEvent through Instance, and the overrides here supply
 * what is particular to this event. Tables are looked up at each call and their gacha, milestone
 * and exchange rows turned into the shared row types; a missing table gives an empty list, 0 or
 * null instead of an exception.
 */
using Game.Data.Config;
using Game.Data.Config.Features.LunarNewYear;
using Game.Live.Events;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Lunar;

/// <summary>The Lunar New Year's side of the shared seasonal rules: fireworks and lucky money, its tables, secret results and pets turned into their conversion.</summary>
internal sealed class LunarEvent : SeasonalEvent
{
    public static readonly LunarEvent Instance = new();

    public override GameEvents Event => GameEvents.LunarNewYear;
    public override MoneyTypes DrawCurrency => MoneyTypes.LunarNewYearFirework;
    public override MoneyTypes SecondCurrency => MoneyTypes.LunarNewYearLuckyMoney;
    public override string ExchangeSource => LunarManager.Source;
    public override string NotifEvent => LunarManager.NotifEvent;
    public override bool ConvertsOwnedPet => true;
    /// <summary>
    /// Null until the saves are loaded; Save does nothing in that state.
    /// </summary>
    public override SeasonalPlayerData? Data => LunarManager.Module?.dataBase;

    public override void Save() => LunarManager.Module?.Save();

    public override IReadOnlyList<SeasonalGachaRow> GachaRows()
    {
        var rows = DataManager.Get<LunarGachaCollection>()?.GetAll() ?? Array.Empty<LunarGachaModel>();
        var read = new List<SeasonalGachaRow>(rows.Length);
        // LunarManager.Row sets the kind from setRateReward: limited, secret, or common for any
        // other value.
        foreach (var row in rows) read.Add(LunarManager.Row(row));
        return read;
    }

    public override int PityThreshold => DataManager.Get<LunarGeneralConfigCollection>()?.GetData().drawCountToTakeLimitReward ?? 0;

    public override int QuestRandomPerDay => DataManager.Get<LunarGeneralConfigCollection>()?.GetData().questRandomPerDay ?? 0;

    public override IReadOnlyList<(DailyQuestModel Row, bool IsFixed)> Quests()
    {
        var rows = DataManager.Get<LunarQuestCollection>()?.dataGroups ?? Array.Empty<LunarQuestModel>();
        var read = new List<(DailyQuestModel, bool)>(rows.Length);
        foreach (var row in rows)
            if (row != null) read.Add((row, row.isFixed));
        return read;
    }

    public override PackTemplateModel? X2Pack => DataManager.Get<LunarQuestX2PackCollection>()?.dataGroup;

    public override IReadOnlyList<PackTemplateModel> ShopRows() => DataManager.Get<LunarShopCollection>()?.dataGroups ?? Array.Empty<LunarShopModel>();

    public override IReadOnlyList<SeasonalMilestoneRow> MilestoneRows()
    {
        var rows = DataManager.Get<LunarRewardCollection>()?.dataGroups ?? Array.Empty<LunarRewardModel>();
        var read = new List<SeasonalMilestoneRow>(rows.Length);
        // The same mapping as LunarManager.Row for a milestone row, which the claim calls use;
        // change both together.
        foreach (var row in rows) read.Add(new SeasonalMilestoneRow(row.milestone, row.reward));
        return read;
    }

    public override IReadOnlyList<SeasonalExchangeRow> ExchangeRows()
    {
        var rows = DataManager.Get<LunarExchangeCollection>()?.datagroups ?? Array.Empty<LunarExchangeModel>();
        var read = new List<SeasonalExchangeRow>(rows.Length);
        foreach (var row in rows)
            if (row != null) read.Add(LunarManager.Row(row));
        return read;
    }

    public override string TablePrefix => "Lunar";

    /// <summary>
    /// Set once, so every read returns the same delegate. It goes through
    /// LunarManager.UpdateMilestone, which leads back to the rules on this instance.
    /// </summary>
    public override Action<int, long, QuestBonusTypes> ProgressCallback { get; } = LunarManager.UpdateMilestone;
}
