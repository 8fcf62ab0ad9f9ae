using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Maps;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Shell.Scenes;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>The battle module: hero and stage selection, campaign progress by mode, first-clear claims and the run snapshot.</summary>
/// <remarks>
/// <para>Stage and first-clear accessors work on the Normal or the Hard members by <see cref="PlayerBattleData.CampaignModeSelected"/>
/// (or by the mode given); for any other mode the getters answer 1 (a claim answers true) and the setters change nothing.</para>
/// <para>Only <see cref="SetStageIdSelected"/>, <see cref="SetStageHighestId"/>, <see cref="SetBattleDataPlaying"/> and
/// <see cref="ResetDataCached"/> save; callers save after the other setters.</para>
/// </remarks>
public sealed class PlayerBattle : DataPlayerBaseGeneric<PlayerBattleData>
{
    public PlayerBattle()
        : base(SaveKeys.PlayerBattle)
    {
    }

    private CampaignModes Mode => dataBase.CampaignModeSelected;

    // A text may hold an explicit null snapshot; a run snapshot is always there, empty or filled.
    private PlayerBattlePlayingData Playing => dataBase.PlayingData ??= new PlayerBattlePlayingData();

    /// <summary>The hero of the current context: the campaign pick outside battle; in battle, the mode's own hero where it has one.</summary>
    public int GetHeroIdSelected()
    {
        if (!SceneManagement.IsInBattleScene()) return dataBase.HeroIdSelected;
        var hub = DataServices.BattleHub;
        return hub.BattleMode switch
        {
            BattleModes.Adventure => hub.GetAdventureHeroId(),
            BattleModes.Trial => dataBase.HeroTrialSelected,
            BattleModes.Dungeon => hub.GetDungeonHeroId(),
            _ => dataBase.HeroIdSelected,
        };
    }

    public void SetHeroIdSelected(int id) => dataBase.HeroIdSelected = id;

    public int GetStageIdSelected() => Mode switch
    {
        CampaignModes.Normal => dataBase.StageIdSelected,
        CampaignModes.Hard => dataBase.HardStageIdSelected,
        _ => 1,
    };

    /// <summary>Sets the selected stage of the selected campaign mode, and saves.</summary>
    public void SetStageIdSelected(int id)
    {
        if (Mode == CampaignModes.Normal) dataBase.StageIdSelected = id;
        else if (Mode == CampaignModes.Hard) dataBase.HardStageIdSelected = id;
        Save();
    }

    public int GetCompleteStageHighestId() => GetCompleteStageHighestId(Mode);

    /// <summary>The highest cleared stage of <paramref name="mode"/>.</summary>
    public int GetCompleteStageHighestId(CampaignModes mode) => mode switch
    {
        CampaignModes.Normal => dataBase.StageCompleteHighestId,
        CampaignModes.Hard => dataBase.HardCompleteHighestId,
        _ => 1,
    };

    public int GetStageHighestId() => GetStageHighestId(Mode);

    /// <summary>The next stage to play in <paramref name="mode"/>: one past the highest cleared, up to the last stage of the campaign.</summary>
    public int GetStageHighestId(CampaignModes mode)
    {
        if (mode != CampaignModes.Normal && mode != CampaignModes.Hard) return 1;
        int highest = GetCompleteStageHighestId(mode);
        int? last = LastStage();
        return last is { } max && highest >= max ? highest : highest + 1;
    }

    /// <summary>Raises the highest cleared stage of the selected mode to <paramref name="id"/> (or sets it when forced), and saves.</summary>
    public void SetStageHighestId(int id, bool forceSet = false)
    {
        if (Mode == CampaignModes.Normal)
            dataBase.StageCompleteHighestId = forceSet ? id : Math.Max(dataBase.StageCompleteHighestId, id);
        else if (Mode == CampaignModes.Hard)
            dataBase.HardCompleteHighestId = forceSet ? id : Math.Max(dataBase.HardCompleteHighestId, id);
        Save();
    }

    /// <summary>Whether the first-clear reward of the stage was claimed in the selected campaign mode.</summary>
    public bool IsFirstClearClammed(int stageId) => Claims()?.Contains(stageId) ?? true;

    /// <summary>Notes the first-clear reward of the stage as claimed in the selected campaign mode (a repeat is listed again).</summary>
    public void SetClaimFirstClear(int stageId) => Claims()?.Add(stageId);

    public void SetStageProcessing(int id) => Playing.StageIdProcessing = id;

    public int GetStageProcessing() => Playing.StageIdProcessing;

    public void SetWaveIdProcessing(int id) => Playing.WaveIdProcessing = id;

    public int GetWaveIdProcessing() => Playing.WaveIdProcessing;

    public int GetReshufflesBonus() => Playing.ReshufflesBonus;

    /// <summary>Adds to the run's extra rerolls and returns the new total.</summary>
    public int BonusReshufflesBonus(int value) => Playing.ReshufflesBonus += value;

    public RPGStatCollection? GetOriginalStats() => Playing.OriginStats;

    public RPGStatCollection? GetStats() => Playing.CharStats;

    public List<PlayerBattleSkill>? GetSkills() => Playing.Skills;

    public Dictionary<int, int>? GetSkillsEvol() => Playing.SkillsEvol;

    public Dictionary<int, int>? GetPassives() => Playing.Passives;

    public float GetUltimatePoint() => Playing.UltimatePoint;

    public int GetLevel() => Playing.Level;

    public float GetExp() => Playing.Exp;

    public float GetPlayingHealth() => Playing.CurrentHealth;

    public float GetPlayingMaxHealth() => Playing.MaxHealth;

    public void SetPlayingHealth(float value) => Playing.CurrentHealth = value;

    public void SetPlayingMaxHealth(float value) => Playing.MaxHealth = value;

    /// <summary>Writes the hero's part of the run snapshot, with the fighting hero's ultimate points and health, and saves.</summary>
    public void SetBattleDataPlaying(bool isFirstWave, RPGStatCollection originStats, RPGStatCollection stats,
        List<PlayerBattleSkill>? skills, Dictionary<int, int>? skillsEvol, Dictionary<int, int>? passives,
        int level, float exp, float currentHealth)
    {
        var playing = Playing;
        playing.OriginStats = originStats;
        playing.IsFirstWave = isFirstWave;
        playing.CharStats = stats;
        playing.Skills = skills;
        playing.SkillsEvol = skillsEvol;
        playing.Passives = passives;
        playing.Level = level;
        playing.Exp = exp;
        var hub = DataServices.BattleHub;
        playing.UltimatePoint = hub.GetHeroUltimatePoint();
        playing.CurrentHealth = currentHealth;
        playing.MaxHealth = hub.GetHeroHealth() ?? stats.GetStat(RPGStatType.Health)?.StatValue ?? 0f;
        Save();
    }

    /// <summary>Replaces the run snapshot by an empty one, and saves.</summary>
    public void ResetDataCached()
    {
        dataBase.PlayingData = new PlayerBattlePlayingData();
        Save();
    }

    private List<int>? Claims() => Mode switch
    {
        CampaignModes.Normal => dataBase.FirstClearRewardClaimed ??= new List<int>(),
        CampaignModes.Hard => dataBase.HardFirstClearRewardClaimed ??= new List<int>(),
        _ => null,
    };

    // The campaign's last stage; unknown (logged) when the map table has no active map.
    private static int? LastStage()
    {
        var maps = DataManager.Get<MapStagesCollection>();
        if (maps == null) return null;
        try
        {
            return maps.GetMaxStage();
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }
}
