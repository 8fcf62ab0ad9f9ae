/*
 * Turns the rewards on offer and a series of rolled waves into one TravelRun held in memory. Build
 * keeps the chosen rewards, scales them by the multiplier, derives a coin share per wave, rolls
 * the waves and then settles them in order. SettleWave carries the track points forward inside the
 * run, so each wave starts from the total the one before it left. The player's data is only read
 * here.
 */
using Engine.Logging;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;

namespace Game.Modes.Travel;

/// <summary>
/// Settles an expedition on paper: rolls every wave, adds the events' coins and points and the milestones they pass.
/// Nothing is written: the run is granted, charged and saved afterwards in one step.
/// </summary>
internal static class TravelSettlement
{
    public static TravelRun Build(TravelState state, PlayerTravelData data)
    {
        TravelEventRoller.Init(state);
        state.LastMeetEvent = TravelEvents.None;
        var run = new TravelRun { NpcPoints = data.TravelNpcPoints, GachaPoints = data.TravelGachaPoints };
        int times = state.TravelTimesBonus;
        var config = DataManager.Get<TravelGeneralConfigCollection>()?.GetData();
        int waves = Math.Max(0, config?.numberWave ?? 0);

        // Matched on the id alone: every offered reward with a chosen id goes, whatever its kind.
        foreach (var reward in Utils.CloneJson(TravelOffer.GetCurrentRewards())!)
        {
            if (!data.ResIsLastSelected.Contains(reward.resId)) continue;
            // Scaled before the gold is looked up, so the wave share taken from it below already
            // contains the multiplier.
            reward.resNumber *= times;
            run.Rewards.Add(reward);
        }
        var gold = TravelOffer.FindGold(run.Rewards);
        if (gold == null) Debug.LogWarning("TravelManager: the run has no gold entry; every wave brings 0 coins.");
        // Integer division drops the remainder: 1000 gold at multiplier 2 over 30 waves gives 2000
        // / 30 = 66 coins.
        long coinsPerWave = gold == null || waves == 0 ? 0 : gold.resNumber / waves;

        for (int i = 0; i < waves; i++) run.Waves.Add(TravelEventRoller.GenerateEvent(state));
        long coins = 0;
        foreach (var wave in run.Waves) coins += SettleWave(state, run, wave, coinsPerWave, times);
        if (coins != 0 && gold != null) gold.resNumber += coins;
        return run;
    }

    private static long SettleWave(TravelState state, TravelRun run, TravelVisualModel? wave, long coinsPerWave, int times)
    {
        if (wave == null)
        {
            // A wave without an event still adds an entry, which keeps BonusPoints and Waves
            // matched by index.
            run.BonusPoints.Add(0);
            return 0;
        }
        var detail = DataManager.Get<TravelEventCollection>()?.GetById(wave.Event, wave.EventId);
        if (detail == null) Debug.LogWarning($"TravelEvent {wave.Event} has no variant {wave.EventId}; the wave brings nothing.");
        // Not multiplied by times, because coinsPerWave carries it already; the event points below
        // are multiplied separately.
        wave.CoinBonus = (long)((detail?.coinBonus ?? 0f) * (float)coinsPerWave);

        var track = wave.Event is TravelEvents.Gacha or TravelEvents.Spin ? TravelEvents.Gacha : TravelEvents.Npc;
        int before = track == TravelEvents.Npc ? run.NpcPoints : run.GachaPoints;
        int n = (detail?.eventPoints ?? 0) * times;
        wave.PointBonus = n;
        if (wave.Event != TravelEvents.Npc) run.RankingPoints += n;

        var rows = TravelMilestones.Rows(state, track);
        // Steps through the newly gained points one by one, so several milestones can pay in one
        // wave and earlier ones are not paid again: from 8 with n = 5, p runs from 9 to 13 and
        // rows at 10 and 13 both pay.
        for (int p = before + 1; p <= before + n; p++)
        {
            var row = FirstAt(rows, p);
            if (row == null) continue;
            run.Rewards.AddRange(RewardsService.GetFinalRewardsBonus(row.rewards));
            if (p == rows[^1].milestone) run.Rewards.AddRange(RewardsService.GenerateReward(TravelMilestones.FinalRewards(state, track)));
            wave.IsClaimedGachaProgress = wave.Event != TravelEvents.Npc;
        }
        if (track == TravelEvents.Npc) run.NpcPoints += n;
        else run.GachaPoints += n;
        run.BonusPoints.Add(n);
        return wave.CoinBonus;
    }

    private static TravelEventProgressMilestoneModel? FirstAt(TravelEventProgressMilestoneModel[] rows, int points)
    {
        foreach (var row in rows)
            if (row != null && row.milestone == points) return row;
        return null;
    }
}
