using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>The snapshot of a run in progress, so a run of several waves survives the reload between waves and an app restart.</summary>
/// <remarks>
/// <para>Empty while <see cref="OriginStats"/> is null: no run is in progress. Members are stored under their own names
/// in this order; reorder or rename nothing.</para>
/// <para>The battle hub fills most members itself; <see cref="PlayerBattle.SetBattleDataPlaying"/> writes the hero's part.</para>
/// </remarks>
public sealed class PlayerBattlePlayingData
{
    /// <summary>True when taken as the hero entered the first wave; false when taken at a wave's end.</summary>
    public bool IsFirstWave;

    public BattleModes BattleMode;

    /// <summary>Never written; stays the empty id.</summary>
    public Guid EventId;

    public int StageIdProcessing;

    /// <summary>The wave to play next.</summary>
    public int WaveIdProcessing;

    /// <summary>The hero's stats before in-run changes; present exactly while a run is in progress.</summary>
    public RPGStatCollection? OriginStats;

    /// <summary>The hero's stats with in-run changes.</summary>
    public RPGStatCollection? CharStats;

    public float CurrentHealth;

    public float MaxHealth;

    /// <summary>Never written; stays absent (live skill objects are not stored).</summary>
    public Dictionary<int, object>? SkillsController;

    /// <summary>The hero's active skills, re-added at the next wave.</summary>
    public List<PlayerBattleSkill>? Skills;

    /// <summary>Evolved skill id to its level; absent when the hero had none.</summary>
    public Dictionary<int, int>? SkillsEvol;

    /// <summary>Passive id to level; absent when the hero had none.</summary>
    public Dictionary<int, int>? Passives;

    /// <summary>Extra rerolls of the level-up choice granted during the run.</summary>
    public int ReshufflesBonus;

    public int Level;

    public float Exp;

    public float UltimatePoint;

    public List<PlayerBattleObstacle>? MapObstacles;

    /// <summary>The hero's (x, y) when the snapshot was taken.</summary>
    public float[]? PlayerPos;

    public int TotalEnemyKilled;

    public int EnemySpawned;

    public Dictionary<int, int> SkillEnemyKilled = new();

    public Dictionary<int, float> SkillTotalDamage = new();

    public Dictionary<int, float> SkillInitTime = new();

    public List<int>? PowerUpItemUseWithAds;

    public List<int>? BoosterSelected;

    public float TotalPlayingTime;

    /// <summary>Never written; stays 0, so each wave start takes its own time as the run's start.</summary>
    public float TimeStartBattle;
}
