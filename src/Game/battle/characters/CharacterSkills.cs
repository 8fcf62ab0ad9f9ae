using System.Collections;
using Engine.Assets;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Heroes;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>A character's skills, evolutions, passives, granted skills and passives, and the hero's ultimate with its charge.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>An id is taken only when the tables know it and its template exists; anything else (a stored run from
/// another version, a bad row) is logged and left out, never made by name.</item>
/// <item>Levels stay within 1 and the skill's or passive's <c>LevelMax</c>, set-to-max included.</item>
/// <item>The set lives as long as its character: a pooled enemy keeps the skills of its first set-up.</item>
/// </list>
/// </remarks>
public class CharacterSkills
{
    public const string BattleEvolSkillEvent = "BattleEvolSkill";
    public const string ActiveUltimateSkillEvent = "ActiveUltimateSkill";
    public const int SkillMaxLevel = 5;
    public const int PassiveMaxLevel = 3;

    private readonly CharacterBaseController _characterController;
    private bool _ultimateActivating;
    private Guid _ultimateSessionId;

    public CharacterSkills(CharacterBaseController owner) => _characterController = owner;

    public Dictionary<int, ISkillBase> SkillsController { get; } = new();
    public Dictionary<int, ISkillBase> SkillEvolController { get; } = new();
    public Dictionary<int, IPassiveBase> PassivesController { get; } = new();
    public Dictionary<int, ISkillBase> SkillsBonus { get; } = new();
    public Dictionary<int, IPassiveBase> PassivesBonus { get; } = new();
    public ISkillBase? UltimateSkill { get; private set; }
    public float UltimateCurrentPoints { get; set; }
    public float UltimateMaxPoint { get; private set; }
    public bool IsUltimateActivating => _ultimateActivating;

    /// <summary>The skill adding its forge bonuses right now: not held yet, though the skills it grants already bind to it.</summary>
    public ISkillBase? SkillAddingForgeBonuses { get; private set; }

    // Skills

    /// <summary>Adds an own skill or an evolution; a held skill is only started again.</summary>
    public virtual void AddSkill(int skillId, bool isEvolution, int level, bool isEvolReplace, bool isActive,
        SkillDetailForgeBonusBattle? forgeData, bool isSetMax)
    {
        if (SkillsController.TryGetValue(skillId, out var held))
        {
            BattlePlayingInfoManager.InitSkill(skillId);
            if (!held.IsActive) held.ActiveSkill();
            return;
        }
        if (SkillEvolController.ContainsKey(skillId)) return;
        var skill = MakeSkill(skillId, pooled: false);
        if (skill == null) return;
        BattlePlayingInfoManager.InitSkill(skillId);
        if (isEvolution)
        {
            SkillEvolController[skillId] = skill;
            skill.SetSkillLevel(ClampLevel(level, skill.LevelMax));
            if (isActive) skill.ActiveSkill();
            return;
        }
        SkillsController[skillId] = skill;
        skill.SetSkillLevel(isSetMax ? MaxLevel(SkillMaxLevel, skill.LevelMax) : ClampLevel(level, skill.LevelMax));
        if (isActive) skill.ActiveSkill();
        else
        {
            skill.IsEvolReplace = isEvolReplace;
            skill.IsEvolActive = true;
        }
    }

    /// <summary>The level-up choice: adds the skill at level 1, or raises it one level (to the top with set-to-max) and restarts it.</summary>
    public void CreateOrUpgradeSkill(int skillId, bool isSetMax)
    {
        if (!SkillsController.TryGetValue(skillId, out var skill))
        {
            AddSkill(skillId, false, 1, false, true, null, isSetMax);
            return;
        }
        if (skill.Level >= skill.LevelMax) return;
        skill.SetSkillLevel(isSetMax ? MaxLevel(SkillMaxLevel, skill.LevelMax) : skill.Level + 1);
        skill.DeActiveSkill();
        skill.ActiveSkill();
    }

    /// <summary>Evolves a held skill at its top level into the skill its row names.</summary>
    public void SkillEvolution(int skillId)
    {
        if (!SkillsController.TryGetValue(skillId, out var skill) || skill.Level < skill.LevelMax) return;
        int evolId = skill.SkillInfo.skillEvolId;
        if (evolId == 0) return;
        if (skill.IsEvolReplace) skill.DeActiveSkill();
        AddSkill(evolId, true, 1, false, true, skill.GetForgeData(), false);
        skill.ActiveEvol(true);
        EngineContext.Current.Events.Emit(BattleEvolSkillEvent, skillId);
    }

    /// <summary>Takes a held evolution back and restarts the base skill it replaced.</summary>
    public void SkillDisableEvol(int skillId)
    {
        if (!SkillsController.TryGetValue(skillId, out var skill)) return;
        int evolId = skill.SkillInfo.skillEvolId;
        if (evolId == 0 || !SkillEvolController.ContainsKey(evolId)) return;
        if (skill.IsEvolReplace) skill.ActiveSkill();
        RemoveSkill(evolId, true);
        skill.IsEvolActive = false;
    }

    public void RemoveSkill(int skillId, bool isEvolution)
    {
        var table = isEvolution ? SkillEvolController : SkillsController;
        if (!table.Remove(skillId, out var skill)) return;
        skill.DestroySkill();
    }

    /// <summary>Gives the entry the level of the own skill of that id and restarts it.</summary>
    public void RefreshSkill(int skillId, bool isEvolution)
    {
        var table = isEvolution ? SkillEvolController : SkillsController;
        if (!table.TryGetValue(skillId, out var skill) || !SkillsController.TryGetValue(skillId, out var own)) return;
        skill.SetSkillLevel(own.Level);
        skill.DeActiveSkill();
        skill.ActiveSkill();
    }

    /// <summary>A granted skill from the pool; a held one gets the level and, when asked, starts.</summary>
    public ISkillBase? AddSkillBonus(int skillId, int level, bool isActive)
    {
        if (SkillsBonus.TryGetValue(skillId, out var held))
        {
            int wanted = ClampLevel(level, held.LevelMax);
            if (held.Level != wanted) held.SetSkillLevel(wanted);
            if (isActive) held.ActiveSkill();
            return held;
        }
        var skill = MakeSkill(skillId, pooled: true);
        if (skill == null) return null;
        SkillsBonus[skillId] = skill;
        skill.SetSkillLevel(ClampLevel(level, skill.LevelMax));
        if (isActive) skill.ActiveSkill();
        return skill;
    }

    /// <summary>Stops every own skill.</summary>
    public void CancelAllSkill()
    {
        foreach (var skill in SkillsController.Values) skill.DeActiveSkill();
    }

    // Passives

    public virtual void AddPassive(int passiveId, int level, bool isActive, bool isSetMax)
    {
        if (PassivesController.ContainsKey(passiveId)) return;
        var passive = PassiveManager.CreatePassiveClass(passiveId);
        if (passive == null) return;
        passive.Id = passiveId;
        PassivesController[passiveId] = passive;
        int levelMax = DataManager.GetPassiveById(passiveId).levels?.Length ?? 1;
        passive.InitData(_characterController, passiveId, isSetMax ? MaxLevel(PassiveMaxLevel, levelMax) : ClampLevel(level, levelMax), isActive);
    }

    /// <summary>The level-up choice for a passive: added at level 1, or raised one level (to the top with set-to-max); nothing at its top level.</summary>
    public void CreateOrUpgradePassive(int passiveId, bool isSetMax)
    {
        if (!PassivesController.TryGetValue(passiveId, out var passive))
        {
            AddPassive(passiveId, 1, true, isSetMax);
            return;
        }
        if (passive.Level >= passive.LevelMax) return;
        passive.LoadDataLevel(isSetMax ? MaxLevel(PassiveMaxLevel, passive.LevelMax) : passive.Level + 1);
        passive.Active();
    }

    /// <summary>A granted passive, made once; a second call returns it unchanged.</summary>
    public IPassiveBase? AddPassiveBonus(int passiveId, int level, bool isActive)
    {
        Debug.Log($"Bonus passive {passiveId}");
        if (PassivesBonus.TryGetValue(passiveId, out var held)) return held;
        var passive = PassiveManager.CreatePassiveClass(passiveId);
        if (passive == null) return null;
        passive.Id = passiveId;
        PassivesBonus[passiveId] = passive;
        int levelMax = DataManager.GetPassiveById(passiveId).levels?.Length ?? 1;
        passive.InitData(_characterController, passiveId, ClampLevel(level, levelMax), isActive);
        return passive;
    }

    public void RemovePassive(int passiveId)
    {
        if (!PassivesController.Remove(passiveId, out var passive)) return;
        passive.RemovePassive();
    }

    public void RefreshPassive(int passiveId)
    {
        if (!PassivesController.TryGetValue(passiveId, out var passive)) return;
        passive.LoadDataLevel(passive.Level);
        passive.Active();
    }

    // Ultimate

    /// <summary>Takes the ultimate from the pool, loaded and levelled but not started.</summary>
    public void SetUltimateSkill(int skillId, int level)
    {
        var skill = MakeSkill(skillId, pooled: true);
        if (skill == null) return;
        UltimateSkill = skill;
        skill.SetSkillLevel(ClampLevel(level, skill.LevelMax));
    }

    public void SetUltimateMaxPoint(float points) => UltimateMaxPoint = points;
    public float GetUltimateMaxPoint() => UltimateMaxPoint;
    public void SetUltimateActivating(bool isActivating) => _ultimateActivating = isActivating;

    /// <summary>Charges the ultimate; lost while it runs; reaching the charge needed fires it and empties the charge.</summary>
    public void BonusUltimatePoints(float points)
    {
        if (_ultimateActivating) return;
        UltimateCurrentPoints += points;
        if (UltimateMaxPoint <= UltimateCurrentPoints)
        {
            UltimateCurrentPoints = 0f;
            UltimateActive();
            Debug.LogWarning("Full ultimate");
        }
        _characterController.UpdateUltimatePoint();
    }

    /// <summary>Restarts the ultimate and holds the charge for its running time; only the newest activation ends the window.</summary>
    public void UltimateActive()
    {
        Debug.LogWarning("Active ultimate");
        var session = Guid.NewGuid();
        _ultimateSessionId = session;
        if (UltimateSkill != null)
        {
            UltimateSkill.DeActiveSkill();
            UltimateSkill.ActiveSkill();
        }
        EngineContext.Current.Events.Emit(ActiveUltimateSkillEvent);
        _ultimateActivating = true;
        if (_characterController.gameObject.activeInHierarchy)
            _characterController.StartCoroutine(EndUltimateWindow(session, GetUltimateCooldown()));
    }

    /// <summary>How long the ultimate's window runs, by the hero.</summary>
    public float GetUltimateCooldown()
    {
        var ultimate = UltimateSkill;
        if (ultimate == null) return 0f;
        int n = ultimate.GetProjectileNumberModify();
        return _characterController.CharacterId switch
        {
            2 => PerFireRate(ultimate, n) + 2.5f,
            6 => PerFireRate(ultimate, n) + 1.3f,
            12 => PerFireRate(ultimate, n),
            13 or 16 or 17 or 19 or 20 or 21 or 22 or 26 => ultimate.Duration,
            14 => 3f,
            _ => ultimate.AttackData.SkillStats[Data.Stats.RPGStatType.SkillDuration] * n,
        };
    }

    // Cheats

    public void CheatModifySkill(int skillId, int levelBonus)
    {
        if (SkillsController.TryGetValue(skillId, out var skill))
        {
            int level = skill.Level + levelBonus;
            if (level <= 0)
            {
                RemoveSkill(skillId, false);
                return;
            }
            if (level < skill.LevelMax)
            {
                SkillDisableEvol(skillId);
                skill.Level = level;
            }
            else skill.Level = skill.LevelMax;
            RefreshSkill(skillId, false);
        }
        else if (levelBonus == 1) CreateOrUpgradeSkill(skillId, false);
        _characterController.RunChangeStatEvent(Data.Stats.RPGStatType.ProjectileSize);
    }

    public void CheatModifyPassive(int passiveId, int levelBonus)
    {
        if (PassivesController.TryGetValue(passiveId, out var passive))
        {
            int level = passive.Level + levelBonus;
            if (level >= passive.LevelMax) passive.Level = passive.LevelMax;
            else if (level <= 0) RemovePassive(passiveId);
            else passive.Level = level;
            RefreshPassive(passiveId);
        }
        else if (levelBonus == 1) CreateOrUpgradePassive(passiveId, false);
        _characterController.RunChangeStatEvent(Data.Stats.RPGStatType.ProjectileSize);
    }

    /// <summary>The template path of a skill, as the data check looks it up.</summary>
    public static string SkillTemplatePath(int skillId) => BattleTemplateNames.Skill(skillId);

    private ISkillBase? MakeSkill(int skillId, bool pooled)
    {
        if (DataManager.SkillInfo?.Contains(skillId) != true)
        {
            Debug.LogWarning($"Skill {skillId} of {OwnerName} is not in the skill table; it is left out.");
            return null;
        }
        var template = Resources.Load<GameObject>(SkillTemplatePath(skillId));
        if (template == null)
        {
            Debug.LogWarning($"Skill {skillId} of {OwnerName} has no template '{SkillTemplatePath(skillId)}'; it is left out.");
            return null;
        }
        var skill = pooled
            ? PoolingManager.Instance.Show<SkillBaseController>(template, System.Numerics.Vector3.Zero)
            : PoolingManager.Instantiate<SkillBaseController>(template);
        if (skill == null)
        {
            Debug.LogWarning($"The template of skill {skillId} carries no skill; it is left out.");
            return null;
        }
        skill.SetCharInfo(_characterController);
        if (!skill.LoadSkillData(skillId))
        {
            skill.gameObject.SetActive(false);
            if (!pooled) EngineObject.Destroy(skill.gameObject);
            return null;
        }
        var outer = SkillAddingForgeBonuses;
        SkillAddingForgeBonuses = skill;
        try
        {
            skill.AfterLoadSkillData();
        }
        finally
        {
            SkillAddingForgeBonuses = outer;
        }
        return skill;
    }

    // Who holds the set, for the log: an enemy by its row id, anyone else by its object's name.
    private string OwnerName => _characterController is Enemies.EnemyBaseController enemy ? "enemy " + enemy.Id : _characterController.name;

    private static float PerFireRate(ISkillBase ultimate, int n)
    {
        // A missing or zero fire rate would make the window endless; it then adds nothing.
        if (ultimate.SkillDataValues == null || !ultimate.SkillDataValues.TryGetValue(MechanicTypes.fire_rate, out var rate)
            || rate.Length == 0 || rate[0] <= 0f) return 0f;
        return n / rate[0];
    }

    private IEnumerator EndUltimateWindow(Guid session, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (_ultimateSessionId == session) _ultimateActivating = false;
    }

    private static int ClampLevel(int level, int levelMax) => Math.Clamp(level, 1, Math.Max(1, levelMax));

    private static int MaxLevel(int cap, int levelMax) => Math.Clamp(cap, 1, Math.Max(1, levelMax));
}
