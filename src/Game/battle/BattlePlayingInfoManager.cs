using Engine.Logging;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Config.Features.BattleRevive;
using Game.Data.Saves;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>The record of the battle scene load in progress and the operations that fill it.</summary>
/// <remarks>Each operation changes only the fields it names; before any battle a record is made on first use.</remarks>
public static class BattlePlayingInfoManager
{
    private static BattleHubState Hub => HostServices.State<BattleHubState>();

    private static CoinBonusCallback Coin => HostServices.State<CoinBonusCallback>();

    public static BattlePlayingInfo BattleInfo
    {
        get => Hub.BattleInfo ??= new BattlePlayingInfo();
        set => Hub.BattleInfo = value;
    }

    /// <summary>A new run record for this scene load: a new battle id, the selected stage and the start times, with what the run snapshot carries restored.</summary>
    /// <remarks>Kills of the coin rush, gold, revives, ranking points and refreshes are counted per scene load and start at zero.</remarks>
    public static void StartMap()
    {
        float now = Engine.Timing.Time.time;
        var playing = PlayerDataManager.BattleData.dataBase.PlayingData;
        var info = new BattlePlayingInfo
        {
            BattleId = Guid.NewGuid().ToString(),
            StageId = PlayerDataManager.BattleData.GetStageIdSelected(),
            TimeStartWave = now,
            TimeStartBattle = playing is { TimeStartBattle: not 0f } ? playing.TimeStartBattle : now,
        };
        if (playing != null)
        {
            info.TotalPlayingTime = playing.TotalPlayingTime;
            info.EnemySpawned = playing.EnemySpawned;
            info.EnemyKilled = playing.TotalEnemyKilled;
            // Shared with the snapshot, so the run's per-skill figures keep growing in the object the next save writes.
            info.SkillInitTime = playing.SkillInitTime ??= new();
            info.SkillTotalDamage = playing.SkillTotalDamage ??= new();
            info.SkillEnemyKilled = playing.SkillEnemyKilled ??= new();
            // Copies, not the snapshot's lists: the battle controller empties the ad list at every scene load.
            if (playing.PowerUpItemUseWithAds != null)
                BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds = new List<int>(playing.PowerUpItemUseWithAds);
            if (playing.BoosterSelected != null)
            {
                var boosters = Economy.Packs.BoosterManager.BoosterSelected;
                boosters.Clear();
                boosters.AddRange(playing.BoosterSelected);
            }
        }
        BattleInfo = info;
    }

    /// <summary>The current wave's type; <c>Normal</c> before any record exists.</summary>
    public static MapWaveTypes GetWaveType() => Hub.BattleInfo?.WaveType ?? MapWaveTypes.Normal;

    /// <summary>The seconds of a wave on the clock: in the campaign and a trial its own, in the chaining modes all waves together.</summary>
    /// <exception cref="InvalidOperationException">A mode without waves (a raid boss, the sword spin).</exception>
    public static void SetWaveTime(MapSpawnModel? mapData, int waveId)
    {
        float seconds = 0f;
        switch (BattleManager.BattleMode)
        {
            case BattleModes.Campaign or BattleModes.Trial:
                foreach (var wave in WavesOf(mapData))
                    if (wave.wave == waveId)
                    {
                        seconds = wave.timeSurvival;
                        break;
                    }
                break;
            case BattleModes.Adventure or BattleModes.Dungeon or BattleModes.Arena:
                foreach (var wave in WavesOf(mapData)) seconds += wave.timeSurvival;
                break;
            default:
                throw new InvalidOperationException($"A {BattleManager.BattleMode} battle has no wave time.");
        }
        BattleInfo.WaveTime = seconds;
    }

    /// <summary>The plan's waves; none for no plan.</summary>
    public static MapSpawnModelWave[] WavesOf(MapSpawnModel? mapData) => mapData?.waves ?? Array.Empty<MapSpawnModelWave>();

    /// <summary>Records when the run first got the skill; a later add keeps the first time.</summary>
    public static void InitSkill(int skillId) => BattleInfo.SkillInitTime.TryAdd(skillId, BattleInfo.TotalPlayingTime);

    public static void SkillDealDamage(int skillId, float damage)
    {
        var map = BattleInfo.SkillTotalDamage;
        map[skillId] = map.GetValueOrDefault(skillId) + damage;
    }

    public static void SkillKillEnemy(int skillId)
    {
        var map = BattleInfo.SkillEnemyKilled;
        map[skillId] = map.GetValueOrDefault(skillId) + 1;
    }

    public static void PowerUpCollected(int id)
    {
        var map = BattleInfo.PowerUpCollected;
        map[id] = map.GetValueOrDefault(id) + 1;
    }

    public static void StartWave(int waveId) => BattleInfo.CurrentWave = waveId;
    public static void SetWaveType(MapWaveTypes type) => BattleInfo.WaveType = type;
    public static void SetTotalWave(int total) => BattleInfo.TotalWave = total;
    public static bool IsLastWave() => BattleInfo.CurrentWave >= BattleInfo.TotalWave;
    public static void AddOneEnemy() => BattleInfo.TotalEnemyInMap++;
    public static void RemoveOneEnemy() => BattleInfo.TotalEnemyInMap = Math.Max(0, BattleInfo.TotalEnemyInMap - 1);

    /// <summary>Counts a kill: in a coin-rush wave also as a coin-rush kill; ranking points scaled by the coin-bonus rate.</summary>
    public static void KillOneEnemy(float rankingPoints)
    {
        var info = BattleInfo;
        info.EnemyKilled++;
        if (info.WaveType == MapWaveTypes.CoinBonus) info.CoinRushEnemyKilled++;
        info.RankingPoints += rankingPoints * info.CoinBonusRate;
    }

    public static void AddTotalGold(double value) => BattleInfo.GoldBonusInNormal += value;

    /// <summary>Gold of the coin rush, raised by the phase's rate; then the clock's gold display is told.</summary>
    public static void AddGoldBonus(double value)
    {
        BattleInfo.GoldBonusInCoinRush += BattleInfo.CoinBonusRate * value;
        Coin.Action?.Invoke();
    }

    /// <summary>Holds <paramref name="action"/> once as the coin-gold callback; with <paramref name="clear"/> any earlier one is dropped first.</summary>
    public static void RegCoinBonusEvent(Action action, bool clear)
    {
        if (clear) Coin.Action = null;
        Coin.Action -= action;
        Coin.Action += action;
    }
    public static void SetCoinBonusRate(float rate) => BattleInfo.CoinBonusRate = rate;
    public static double GetGoldBonus() => BattleInfo.GoldBonusInNormal + BattleInfo.GoldBonusInCoinRush;
    public static void SetWin(bool isWin) => BattleInfo.IsWin = isWin;
    public static bool IsWin() => BattleInfo.IsWin;

    /// <summary>Counts a refresh of the level-up choices: kind 0 an ad, 1 a ticket, 2 gems.</summary>
    public static void RefreshSkill(int kind)
    {
        var info = BattleInfo;
        info.SkillRefreshed++;
        if (kind == 0) info.SkillRefreshAds++;
        else if (kind == 1) info.SkillRefreshTicket++;
        else if (kind == 2) info.SkillRefreshGem++;
    }

    /// <summary>True while ad or gem revives are left in this scene load, except in the coin rush.</summary>
    public static bool CanRevive()
    {
        var info = BattleInfo;
        if (info.WaveType == MapWaveTypes.CoinBonus) return false;
        var table = DataManager.Get<BattleReviveCollection>();
        if (table == null) return false;
        var revive = table.GetData();
        return info.ReviveAdsTimes < revive.reviveAdsNumber || info.ReviveGemTimes < revive.reviveGemNumber;
    }

    private sealed class CoinBonusCallback
    {
        public Action? Action;
    }
}
