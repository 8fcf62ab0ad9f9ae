/*
 * Supplies the shared seasonal code with Xmas identifiers, player data and tables. Each table
 * method reads its collection through DataManager at call time and, where the shared code has its
 * own row type, converts through XmasManager.Row. A missing collection yields an empty list, zero
 * or null instead of an error, and saving and player data go through XmasManager.Module.
 */
using Game.Data.Config;
using Game.Data.Config.Features.Xmas;
using Game.Live.Events;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Xmas;

/// <summary>The Xmas side of the shared seasonal rules: snowballs and stockings, its tables, no secret results and owned pets granted again.</summary>
internal sealed class XmasEvent : SeasonalEvent
{
    public static readonly XmasEvent Instance = new();

    public override GameEvents Event => GameEvents.Xmas;
    public override MoneyTypes DrawCurrency => MoneyTypes.XmasSnowball;
    public override MoneyTypes SecondCurrency => MoneyTypes.XmasStocking;
    public override string ExchangeSource => XmasManager.Source;
    public override string NotifEvent => XmasManager.NotifEvent;
    public override bool ConvertsOwnedPet => false;
    /// <summary>
    /// Null while the module does not exist; read from the module each time, not cached here.
    /// </summary>
    public override SeasonalPlayerData? Data => XmasManager.Module?.dataBase;

    public override void Save() => XmasManager.Module?.Save();

    /// <summary>
    /// Builds a new list per call, in table order, so changing the list leaves the table's own
    /// array as it was.
    /// </summary>
    public override IReadOnlyList<SeasonalGachaRow> GachaRows()
    {
        var rows = DataManager.Get<XmasGachaCollection>()?.GetAll() ?? Array.Empty<XmasGachaModel>();
        var read = new List<SeasonalGachaRow>(rows.Length);
        foreach (var row in rows) read.Add(XmasManager.Row(row));
        return read;
    }

    /// <summary>
    /// Falls back to 0 when the config collection is missing, so callers must cope with a zero
    /// threshold.
    /// </summary>
    public override int PityThreshold => DataManager.Get<XmasGeneralConfigCollection>()?.GetData().drawCountToTakeLimitReward ?? 0;

    public override int QuestRandomPerDay => DataManager.Get<XmasGeneralConfigCollection>()?.GetData().questRandomPerDay ?? 0;

    /// <summary>
    /// Pairs each row with its own isFixed flag, as the shared code sees only DailyQuestModel. Null
    /// rows are dropped: five entries with one null give four, so a list index need not match the
    /// table index.
    /// </summary>
    public override IReadOnlyList<(DailyQuestModel Row, bool IsFixed)> Quests()
    {
        var rows = DataManager.Get<XmasQuestCollection>()?.GetAll() ?? Array.Empty<XmasQuestModel>();
        var read = new List<(DailyQuestModel, bool)>(rows.Length);
        foreach (var row in rows)
            if (row != null) read.Add((row, row.isFixed));
        return read;
    }

    public override PackTemplateModel? X2Pack => DataManager.Get<XmasQuestX2PackCollection>()?.dataGroup;

    /// <summary>
    /// Needs no conversion, since the shop rows already serve as PackTemplateModel; the shop tab
    /// makes one cell per row, so an empty result shows no packs.
    /// </summary>
    public override IReadOnlyList<PackTemplateModel> ShopRows() => DataManager.Get<XmasShopCollection>()?.GetAll() ?? Array.Empty<XmasShopModel>();

    public override IReadOnlyList<SeasonalMilestoneRow> MilestoneRows()
    {
        var rows = DataManager.Get<XmasRewardCollection>()?.GetAll() ?? Array.Empty<XmasRewardModel>();
        var read = new List<SeasonalMilestoneRow>(rows.Length);
        foreach (var row in rows) read.Add(XmasManager.Row(row));
        return read;
    }

    /// <summary>
    /// Reads dataGroups directly and skips null entries, since Row is meant to get a real row.
    /// </summary>
    public override IReadOnlyList<SeasonalExchangeRow> ExchangeRows()
    {
        var rows = DataManager.Get<XmasExchangeCollection>()?.dataGroups ?? Array.Empty<XmasExchangeModel>();
        var read = new List<SeasonalExchangeRow>(rows.Length);
        foreach (var row in rows)
            if (row != null) read.Add(XmasManager.Row(row));
        return read;
    }

    public override string TablePrefix => "Xmas";

    /// <summary>
    /// Set once when Instance is created, so each read returns the same delegate.
    /// </summary>
    public override Action<int, long, QuestBonusTypes> ProgressCallback { get; } = XmasManager.UpdateMilestone;
}
