using System.Globalization;
using Game.Core.Time;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    /// <summary>The toast shown when a balance or the inventory cannot cover a cost.</summary>
    public const string NotEnoughResourceKey = "not_enough_resource";

    /// <summary>The analytics event of every currency spend.</summary>
    public const string SpendResourceEvent = "spend_resource";

    /// <summary>Spends without a check: the balance may go below zero. Callers check first or spend a whole balance.</summary>
    /// <remarks>Emits "UpdateResource"; gems count for the gem quest; energy emits "EnergyChanged" and, when the spend
    /// takes energy from its cap to below it, starts the restore loop from now. Sends "spend_resource".</remarks>
    public static void RemoveCurrency(MoneyTypes type, long value, string? source, string? sourceId, string? placement)
    {
        bool wasFull = IsMaxEnergy();
        var module = Module;
        var monies = module.Monies();
        monies[type] = monies.GetValueOrDefault(type) - value;
        Emit(UpdateResourceEvent);
        if (type == MoneyTypes.Gem)
        {
            DataServices.Quests.ActiveQuest(QuestTypes.SpendGem, value, QuestBonusTypes.Bonus);
        }
        else if (type == MoneyTypes.Energy)
        {
            Emit(EnergyChangedEvent);
            RestartRestoreWhenLeftFull(wasFull);
        }
        Tracking(type, value, source, sourceId, placement);
    }

    /// <summary>Spends when the balance covers it, then runs <paramref name="callback"/>; otherwise shows "not_enough_resource" and runs <paramref name="unSuccess"/>.</summary>
    /// <remarks>With <paramref name="updateResource"/> off no event is emitted; quest progress and analytics still happen.</remarks>
    public static void RemoveCurrency(MoneyTypes type, long value, Action? callback, string? source, string? sourceId,
        string? placement, Action? unSuccess = null, bool updateResource = true)
    {
        if (!IsEnough(type, value))
        {
            DataServices.Toasts.ShowSimpleMessage(NotEnoughResourceKey, LocalizeCategory.Common);
            unSuccess?.Invoke();
            return;
        }
        bool wasFull = IsMaxEnergy();
        var monies = Module.Monies();
        monies[type] = monies.GetValueOrDefault(type) - value;
        if (updateResource) Emit(UpdateResourceEvent);
        if (type == MoneyTypes.Energy)
        {
            if (updateResource) Emit(EnergyChangedEvent);
            RestartRestoreWhenLeftFull(wasFull);
        }
        else if (type == MoneyTypes.Gem)
        {
            DataServices.Quests.ActiveQuest(QuestTypes.SpendGem, value, QuestBonusTypes.Bonus);
        }
        callback?.Invoke();
        Tracking(type, value, source, sourceId, placement);
    }

    /// <summary>Sends the spend to analytics as "spend_resource"; nothing waits for it.</summary>
    public static void Tracking(MoneyTypes type, long value, string? source, string? sourceId, string? placement)
    {
        int id = (int)type;
        var fields = new Dictionary<string, object>(7, StringComparer.Ordinal)
        {
            ["source"] = source ?? "",
            ["source_detail"] = sourceId ?? "",
            ["placement"] = placement ?? "",
            ["item_spend"] = "money_" + id.ToString(CultureInfo.InvariantCulture),
            ["item_value"] = value,
            ["remaining_value"] = GetCurrencyValue(type),
            ["item_id"] = id,
        };
        DataServices.Analytics.Send(new AnalyticsEvent(SpendResourceEvent, fields));
    }

    // Energy that a spend takes from its cap starts counting towards the next restore from now.
    private static void RestartRestoreWhenLeftFull(bool wasFull)
    {
        if (!wasFull || IsMaxEnergy()) return;
        Module.dataBase.LastTimeRestoreEnergy = TimeManager.GetNow();
        // The loop logs its own faults, so nothing needs to watch the task.
        _ = AutoRestoreEnergy();
    }
}
