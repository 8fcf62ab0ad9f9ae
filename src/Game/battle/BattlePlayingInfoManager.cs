using Game.Core.Services;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>The record of the battle scene load in progress and the operations that fill it.</summary>
/// <remarks>Each operation changes only the fields it names; before any battle a record is made on first use.</remarks>
public static class BattlePlayingInfoManager
{
    private static BattleHubState Hub => HostServices.State<BattleHubState>();

    public static BattlePlayingInfo BattleInfo
    {
        get => Hub.BattleInfo ??= new BattlePlayingInfo();
        set => Hub.BattleInfo = value;
    }

    /// <summary>A new run record for this scene load: a new battle id, the selected stage and the start times.</summary>
    public static void StartMap()
    {
        float now = Engine.Timing.Time.time;
        BattleInfo = new BattlePlayingInfo
        {
            BattleId = Guid.NewGuid().ToString(),
            StageId = Data.Saves.PlayerDataManager.BattleData.GetStageIdSelected(),
            TimeStartWave = now,
            TimeStartBattle = now,
        };
    }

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
    public static void SetWaveTime(float seconds) => BattleInfo.WaveTime = seconds;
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
    /// <summary>Gold of the coin rush, raised by the phase's coin-bonus rate.</summary>
    public static void AddGoldBonus(double value) => BattleInfo.GoldBonusInCoinRush += BattleInfo.CoinBonusRate * value;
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

    /// <summary>No revive is offered until the revive screen exists.</summary>
    public static bool CanRevive() => false;
}
