using Engine.Assets;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.GamePlay;
using Game.Data.Saves;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Skills.Framework;

using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Environment;

/// <summary>Starts the stage's environment skills: each belongs to the battle's hero, at level 1, and lives as long as the battle scene.</summary>
public sealed class MapEnvironmentController
{
    private readonly List<SkillBaseController> _skills = new();

    /// <summary>The environment skills this controller started, in the order of the stage's list.</summary>
    public IReadOnlyList<SkillBaseController> Skills => _skills;

    /// <summary>
    /// The environments of the battle in play: a campaign stage's from the stage table, an adventure battle's, a dungeon
    /// spawn plan's and an arena stage's from their own rows; other modes have none.
    /// </summary>
    public void InitData(BattleModes mode)
    {
        switch (mode)
        {
            case BattleModes.Campaign:
                InitData(PlayerDataManager.BattleData.GetStageIdSelected());
                break;
            case BattleModes.Adventure:
                InitData(DataManager.Get<AdventureTypeBattleCollection>()?.GetById(AdventureManager.GetBattleSelected()).environmentId);
                break;
            case BattleModes.Dungeon:
                InitData((BattleManager.GetMapSpawnData(BattleManager.GetStageSelected(), true) as DungeonMapSpawnModel)?.environmentId);
                break;
            case BattleModes.Arena:
                InitData(DataManager.Get<ArenaProgressCollection>()?.GetById(ArenaManager.GetCurrentStage()).environmentId);
                break;
        }
    }

    /// <summary>The environment list of a campaign stage.</summary>
    public void InitData(int stageId)
    {
        var row = DataManager.Get<EnvironmentStageCollection>()?.GetByStageId(stageId);
        if (row is not { } stage || stage.stageId != stageId) return;
        InitData(stage.environmentId);
    }

    /// <summary>An explicit list of environment ids (adventure, dungeon, arena).</summary>
    public void InitData(IReadOnlyList<int>? environmentIds)
    {
        if (environmentIds == null || environmentIds.Count == 0) return;
        ActiveEnvironment(environmentIds);
    }

    /// <summary>Walks the ids in order to the first one without a skill and starts each skill for the hero.</summary>
    public void ActiveEnvironment(IReadOnlyList<int> environmentIds)
    {
        var table = DataManager.Get<EnvironmentCollection>();
        var hero = BattleManager.PlayerController;
        if (table == null || hero == null) return;
        foreach (var id in environmentIds)
        {
            var row = table.GetById(id);
            if (row.environmentId != id || row.skillId == 0) return;
            Start(row.skillId, hero);
        }
    }

    private void Start(int skillId, CharacterBaseController hero)
    {
        var template = Resources.Load<GameObject>(CharacterSkills.SkillTemplatePath(skillId));
        var skill = template != null ? PoolingManager.Instantiate<SkillBaseController>(template) : null;
        if (skill == null)
        {
            Debug.LogWarning($"Environment skill {skillId} has no skill template '{CharacterSkills.SkillTemplatePath(skillId)}'; the map runs without it.");
            return;
        }
        skill.SetCharInfo(hero);
        if (!skill.LoadSkillData(skillId))
        {
            EngineObject.Destroy(skill.gameObject);
            return;
        }
        skill.AfterLoadSkillData();
        skill.SetSkillLevel(1);
        skill.ActiveSkill();
        _skills.Add(skill);
    }
}
