using Engine.Logging;
using Engine.Tasks;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.General;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    /// <summary>Seconds of the restore loop's current wait; the energy countdown shows the last restore time plus this, less now.</summary>
    public static long DelaySecondToRestoreEnergy => EnergyRestoreState.Current.DelaySecondToRestoreEnergy;

    /// <summary>Whether a restore loop is running (waiting for its next step).</summary>
    public static bool IsRestoringEnergy => EnergyRestoreState.Current.IsRunning;

    /// <summary>The energy cap: the table's maximum plus the battle pass and duration pack bonuses.</summary>
    public static long GetLimitEnergy()
    {
        var bonuses = DataServices.EnergyBonuses;
        return EnergyConfig().maxEnergy + bonuses.EnergyLimitBonus + bonuses.LimitEnergyBonus;
    }

    public static bool IsMaxEnergy() => GetCurrencyValue(MoneyTypes.Energy) >= GetLimitEnergy();

    /// <summary>Adds one energy per whole restore period since the last restore step, up to the cap; saves nothing.</summary>
    /// <remarks>
    /// The last restore time moves on by the periods counted on every call, <paramref name="restoreFromMultiTask"/>
    /// or not: a period is granted once, however often the game loses and regains focus. Energy at or above the
    /// cap is left as it is.
    /// </remarks>
    public static void RestoreEnergyOffline(bool restoreFromMultiTask)
    {
        float period = EnergyConfig().restoreEnergyTime;
        if (!IsUsablePeriod(period)) return;
        var module = Module;
        var data = module.dataBase;
        long now = TimeManager.GetNow();
        if (data.LastTimeRestoreEnergy == 0) data.LastTimeRestoreEnergy = now;
        int periods = (int)((float)(now - data.LastTimeRestoreEnergy) / period);
        data.LastTimeRestoreEnergy += (long)(period * periods);
        if (periods <= 0) return;
        if (IsMaxEnergy())
        {
            Debug.LogWarning("Full energy");
            return;
        }
        long limit = GetLimitEnergy();
        if (periods + GetCurrencyValue(MoneyTypes.Energy) < limit) module.AddCurrency(MoneyTypes.Energy, periods, true);
        else module.SetCurrency(MoneyTypes.Energy, limit);
    }

    /// <summary>Starts the restore loop: energy earned while away, then one step per restore period until the cap.</summary>
    /// <remarks>
    /// <para>Started, never awaited, by the boot and by a spend that takes energy from its cap. A start while a loop
    /// runs starts nothing and hands back the running loop. The loop waits on the game clock, which the game's time
    /// scale does not slow; it has no cancellation and ends at the cap, saving the module.</para>
    /// <para>A loop that wakes to find its period already granted (by a focus restore or a spend from the cap)
    /// waits again for the next one.</para>
    /// </remarks>
    public static Task AutoRestoreEnergy()
    {
        var state = EnergyRestoreState.Current;
        if (state.IsRunning) return state.Loop;
        var loop = RestoreLoop(state);
        if (!loop.IsCompleted) state.Loop = loop;
        return loop;
    }

    private static async Task RestoreLoop(EnergyRestoreState state)
    {
        state.IsRunning = true;
        try
        {
            var config = EnergyConfig();
            if (!IsUsablePeriod(config.restoreEnergyTime)) return;
            int step = config.restoreEnergyValue;
            RestoreEnergyOffline(false);
            if (IsMaxEnergy())
            {
                Debug.LogWarning("Full energy");
                return;
            }
            while (true)
            {
                long waitedFrom = Module.dataBase.LastTimeRestoreEnergy;
                long wakeAt = TimeManager.GetNow() + NextWait(state, waitedFrom, config.restoreEnergyTime);
                await GameTask.WaitUntil(() => TimeManager.GetNow() >= wakeAt);

                var module = Module;
                bool alreadyGranted = module.dataBase.LastTimeRestoreEnergy != waitedFrom;
                if (!alreadyGranted)
                {
                    module.dataBase.LastTimeRestoreEnergy = TimeManager.GetNow();
                    if (IsMaxEnergy()) break;
                    module.AddCurrency(MoneyTypes.Energy, step, true);
                    Debug.LogWarning($"Auto restore {step} energy");
                }
                if (IsMaxEnergy()) break;
            }
            Module.Save();
        }
        catch (Exception e)
        {
            // Started and left running by its callers: a fault here ends the loop, logged, and never reaches them.
            Debug.LogException(e, "The energy restore loop stopped");
        }
        finally
        {
            state.IsRunning = false;
        }
    }

    private static long NextWait(EnergyRestoreState state, long lastRestore, float period)
    {
        long delay = lastRestore + (long)period - TimeManager.GetNow();
        var bonuses = DataServices.EnergyBonuses;
        if (bonuses.IsPurchaseLegendPass) delay = (long)(delay * bonuses.LegendEnergyRefillBonus);
        if (delay < 0) delay = 0;
        state.DelaySecondToRestoreEnergy = delay;
        return delay;
    }

    // A period of 0 or less would grant energy without end; such a table is refused, the balance kept.
    private static bool IsUsablePeriod(float period)
    {
        if (period > 0f && float.IsFinite(period)) return true;
        Debug.LogError($"GeneralConfig ({CsvAssetDir.GeneralConfig}): restoreEnergyTime is {period}; energy is not restored until it is a positive number of seconds.");
        return false;
    }

    private static GeneralConfigModel EnergyConfig() => DataManager.Get<GeneralConfigCollection>()?.GetData() ?? default;
}
