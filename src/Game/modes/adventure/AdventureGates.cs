using Engine.Logging;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The gate of the current row: not started, running (until <c>GateEndTime</c> on the online clock), run out, and left.
/// Rewarded ads shorten it, currency opens it at once; both need the online clock.
/// </summary>
internal static class AdventureGates
{
    public const string InternetRequiredKey = "internet_required";
    public const string OpenNowConfirmKey = "adventure_gate_open_now_confirm";
    public const string OpenNowKey = "adventure_gate_open_now";
    public const string SpeedUpKey = "adventure_gate_speed_up";
    public const string UnlockedKey = "adventure_gate_unlocked";

    private static bool IsCurrentGate(int gateId)
    {
        int order = AdventureManager.GetHighestOrder();
        if (AdventureManager.OrderSelected != order) return false;
        foreach (var slot in AdventureBoard.Slots(AdventureBoard.GetByOrder(order)))
            if (slot.slotType == AdventureSlotTypes.Gate && AdventureBoard.FirstValue(slot) == gateId) return true;
        return false;
    }

    private static AdventureTypeGateModel Row(int gateId) => DataManager.Get<AdventureTypeGateCollection>()?.GetById(gateId) ?? default;

    /// <summary>Runs <paramref name="action"/> while the online clock is known or unknown; a clock known to be offline is resynced first.</summary>
    public static void OnlineGuard(Action action)
    {
        if (TimeManager.IsOnline == false)
        {
            _ = TimeManager.GetOnlineTime(action, static () => DataServices.Toasts.ShowSimpleMessage(InternetRequiredKey, LocalizeCategory.Common));
            return;
        }
        action();
    }

    public static void Unlock(int gateId)
    {
        var gate = Row(gateId);
        if (!IsCurrentGate(gateId) || gate.gateId != gateId || gate.gateDuration < 0 || AdventureManager.PlayerData.GateEndTime != 0)
        {
            Debug.LogWarning($"AdventureManager.UnlockGate: the gate {gateId} is not the current row's gate waiting to start.");
            return;
        }
        OnlineGuard(() =>
        {
            AdventureManager.PlayerData.GateEndTime = TimeManager.GetOnlineNow() + gate.gateDuration * 60L;
            AdventureManager.SaveNow();
            AdventureManager.Emit(AdventureManager.GateUpdateEvent);
        });
    }

    /// <summary>The minutes one ad speed-up removes: doubled with the gold pass.</summary>
    public static int SpeedupMinutes(AdventureTypeGateModel gate) => gate.speedUpDuration * (AdventureManager.IsPurchaseGoldPass() ? 2 : 1);

    public static void Speedup(AdventureTypeGateModel data, bool isAds, long value)
    {
        if (!IsCurrentGate(data.gateId) || data.speedUpDuration < 0 || data.gateDuration < 0 || AdventureManager.PlayerData.GateEndTime == 0)
        {
            Debug.LogWarning($"AdventureManager.GateSpeedup: the gate {data.gateId} is not the current row's running gate.");
            return;
        }
        OnlineGuard(() =>
        {
            if (isAds) SpeedupByAd(data);
            else OpenNow(data, value);
            AdventureManager.Emit(AdventureManager.GateUpdateEvent);
        });
    }

    // Counted and saved only when the ad rewarded: a failed or closed ad leaves the count and the time as they were.
    private static void SpeedupByAd(AdventureTypeGateModel data)
    {
        if (AdventureManager.GetGateSpeedupNumber(data.gateId) >= data.speedUpNumber) return;
        PurchaseManager.PurchaseOffline(MoneyTypes.Ads, 1, () =>
        {
            var state = AdventureManager.PlayerData;
            state.GateSpeedupNumber[data.gateId] = state.GateSpeedupNumber.GetValueOrDefault(data.gateId) + 1;
            state.GateEndTime -= SpeedupMinutes(data) * 60L;
            AdventureManager.SaveNow();
            AdventureManager.Emit(AdventureManager.GateUpdateEvent);
        }, null, true, null, AdventureManager.Source, "Gate Speedup", "Gate " + data.gateId);
    }

    private static void OpenNow(AdventureTypeGateModel data, long value)
    {
        var cost = data.openCost;
        if (cost == null || value < 0)
        {
            Debug.LogError($"AdventureManager.GateSpeedup: the gate {data.gateId} has no open price or was priced {value}; nothing is charged.");
            return;
        }
        AdventureQuestion.Ask(GameSystems.Localize(OpenNowConfirmKey), null, () =>
        {
            if (!IsCurrentGate(data.gateId)) return;
            PurchaseManager.PurchaseOffline((MoneyTypes)cost.resId, value, () =>
            {
                AdventureManager.PlayerData.GateEndTime -= data.gateDuration * 60L;
                AdventureManager.SaveNow();
                AdventureManager.Emit(AdventureManager.GateUpdateEvent);
            }, null, true, null, AdventureManager.Source, "Gate Speedup", "Gate " + data.gateId);
        });
    }

    /// <summary>A gate's duration in hours with "H", decimals where needed; the same digits in every language.</summary>
    public static string DurationText(int minutes) => (minutes / 60f).ToString(System.Globalization.CultureInfo.InvariantCulture) + "H";

    /// <summary>The open-now price: the share of the time left times the full price, truncated, at least 1.</summary>
    public static long OpenNowPrice(AdventureTypeGateModel gate, long now)
    {
        long full = gate.openCost?.resNumber ?? 0;
        if (gate.gateDuration <= 0) return Math.Max(1, full);
        double share = (double)(AdventureManager.PlayerData.GateEndTime - now) / (gate.gateDuration * 60.0);
        return Math.Max(1, (long)(share * full));
    }

    /// <summary>Leaves an open gate (or any gate with the diamond pass): the timer is cleared and the board moves one row.</summary>
    public static void MoveOn()
    {
        var state = AdventureManager.PlayerData;
        int order = state.HighestOrder;
        bool gateRow = AdventureBoard.Holds(AdventureBoard.GetByOrder(order), AdventureSlotTypes.Gate);
        bool open = state.DiamondPass || state.GateEndTime != 0 && state.GateEndTime <= TimeManager.GetOnlineNow();
        if (AdventureManager.OrderSelected != order || !gateRow || !open)
        {
            Debug.LogWarning($"AdventureManager.MoveOnGate: the gate of row {order} is not open.");
            return;
        }
        DataPlayer.SaveTogether(() =>
        {
            state.GateEndTime = 0;
            state.GateSpeedupNumber = new Dictionary<int, int>();
            AdventureManager.BonusOrder();
        });
        AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
    }
}
