using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>Counters and settings of the battle scene load in progress; a new record is all zeros with a coin-bonus rate of 1.</summary>
public sealed class BattlePlayingInfo
{
    /// <summary>A new GUID text for each scene load, naming the battle in analytics.</summary>
    public string? BattleId { get; set; }

    /// <summary>Per skill id, <see cref="TotalPlayingTime"/> when a character first got the skill in the run.</summary>
    public Dictionary<int, float> SkillInitTime { get; set; } = new();

    public Dictionary<int, float> SkillTotalDamage { get; set; } = new();
    public Dictionary<int, int> SkillEnemyKilled { get; set; } = new();
    public Dictionary<int, int> PowerUpCollected { get; set; } = new();
    public int TotalEnemyInMap { get; set; }
    public int EnemyKilled { get; set; }
    public int EnemySpawned { get; set; }
    public int CoinRushEnemyKilled { get; set; }
    public float TotalPlayingTime { get; set; }
    public int StageId { get; set; }
    public int CurrentWave { get; set; }
    public float WaveTime { get; set; }
    public int TotalWave { get; set; }
    public double GoldBonusInNormal { get; set; }
    public int SkillRefreshed { get; set; }
    public int SkillRefreshAds { get; set; }
    public int SkillRefreshTicket { get; set; }
    public int SkillRefreshGem { get; set; }
    public MapWaveTypes WaveType { get; set; }
    public int ReviveAdsTimes { get; set; }
    public int ReviveGemTimes { get; set; }
    public double GoldBonusInCoinRush { get; set; }
    public float CoinBonusRate { get; set; } = 1f;
    public float CoinBase { get; set; }
    public bool IsWin { get; set; }
    public float TimeStartWave { get; set; }
    public float TimeStartBattle { get; set; }

    /// <summary>Width and height of the current wave's map in cells; 0 on an axis leaves it unbounded; absent before the first wave.</summary>
    public float[]? MapSize { get; set; }

    public float RankingPoints { get; set; }
}
