using Engine.Logging;
using Game.Battle;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Passives;

namespace Game.Skills.Framework;

// Evolution state, the hero's default skill, and the skill forge's bonus skills, passives and regeneration.
public partial class SkillBaseController
{
    public const string ForgeRegenModifierPrefix = "skill ";

    [NonSerialized] private bool _isBonusStatForHeroFromSkillForge;
    [NonSerialized] private bool _missingDefaultSkillLogged;
    // The default skill a lookup of the set-up missed, logged once the data names this skill; none when nothing is pending.
    [NonSerialized] private int _missingDefaultSkillId = NoMissingDefaultSkill;

    private const int NoMissingDefaultSkill = int.MinValue;

    /// <summary>Adds the forge's bonus skills and passives of this skill.</summary>
    public virtual void AfterLoadSkillData()
    {
        if (_skillForgeBonus != null) BonusEffectFromSkillForge();
    }

    public virtual void ActiveEvol(bool isActive)
    {
        IsEvolActive = isActive;
        if (isActive) ExecuteEventTrigger(EventTypes.OnEvol);
    }

    public virtual void SetEvolState(bool isActive) => IsEvolActive = isActive;

    /// <summary>
    /// The hero's default skill (the first of the selected hero's default skills) and its evolution id; none, logged once,
    /// when the hero lacks it.
    /// </summary>
    /// <remarks>
    /// A skill the default skill's forge grants is looked up while the default skill is still being added, before the hero
    /// holds it: it finds that skill all the same. A miss found while the skill is set up, before its data names it, is
    /// logged once the data is loaded.
    /// </remarks>
    public virtual void GetHeroSkillDefault()
    {
        int heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId);
        int defaultId = hero?.defaultSkills is { Length: > 0 } skills ? skills[0] : -1;
        var held = BattleManager.PlayerController?.Skills;
        ISkillBase? skill = null;
        if (held != null && defaultId >= 0 && !held.SkillsController.TryGetValue(defaultId, out skill)
            && held.SkillAddingForgeBonuses is { } adding && adding.Id == defaultId)
            skill = adding;
        if (skill != null)
        {
            HeroSkillDefault = skill;
            HeroSkillDefaultEvolId = skill.SkillInfo.skillEvolId;
            _missingDefaultSkillId = NoMissingDefaultSkill;
            return;
        }
        HeroSkillDefault = null;
        if (Id < 0) _missingDefaultSkillId = defaultId;
        else LogMissingDefaultSkill(defaultId);
    }

    // After the data is loaded: the miss of the set-up, when no main skill was handed over since.
    private void LogMissingDefaultSkillOfSetUp()
    {
        if (_missingDefaultSkillId == NoMissingDefaultSkill) return;
        int defaultId = _missingDefaultSkillId;
        _missingDefaultSkillId = NoMissingDefaultSkill;
        if (HeroSkillDefault == null) LogMissingDefaultSkill(defaultId);
    }

    private void LogMissingDefaultSkill(int defaultId)
    {
        if (_missingDefaultSkillLogged) return;
        _missingDefaultSkillLogged = true;
        Debug.LogWarning($"Skill {Id} finds no default skill {defaultId} on the hero; it works without one.");
    }

    public virtual void GetHeroSkillDefaultEvol()
    {
        if (HeroSkillDefaultEvol != null || HeroSkillDefaultEvolId == 0) return;
        var evolutions = BattleManager.PlayerController?.Skills?.SkillEvolController;
        if (evolutions != null && evolutions.TryGetValue(HeroSkillDefaultEvolId, out var evol)) HeroSkillDefaultEvol = evol;
    }

    /// <summary>Bonus skills then passives of this skill's lists (evolution or base), then of the shared lists.</summary>
    protected virtual void BonusEffectFromSkillForge()
    {
        var forge = _skillForgeBonus!;
        bool evolved = SkillInfo.isEvolSkill;
        AddBonusSkills(evolved ? forge.SkillsEvolBonus : forge.SkillsNormalBonus);
        AddBonusPassives(evolved ? forge.PassivesEvolBonus : forge.PassivesNormalBonus);
        AddBonusSkills(forge.SkillsBothBonus);
        AddBonusPassives(forge.PassivesBothBonus);
    }

    private void AddBonusSkills(List<int>? ids)
    {
        if (ids == null || CharacterController == null) return;
        foreach (var id in ids)
        {
            var bonus = CharacterController.AddOrGetSkillBonus(id, 1, false);
            if (bonus == null) continue;
            bonus.SetHeroSkillDefault(this);
            bonus.UpdateSkillData();
            bonus.DeActiveSkill();
            bonus.ActiveSkill();
        }
    }

    private void AddBonusPassives(List<int>? ids)
    {
        if (ids == null || CharacterController == null) return;
        foreach (var id in ids)
        {
            var passive = CharacterController.AddOrGetPassiveBonus(id, 1, false);
            if (passive == null) continue;
            if (passive is PassiveSkillForgeController forged) forged.MainSkill = this;
            passive.RemovePassive();
            passive.Active();
        }
    }

    /// <summary>The forge's health regeneration for the hero: given at most once per skill object, and only when above 0.</summary>
    protected void BonusStatForHeroFromSkillForge()
    {
        if (_isBonusStatForHeroFromSkillForge) return;
        _isBonusStatForHeroFromSkillForge = true;
        if (_skillForgeBonus is not { } forge || CharacterController == null) return;
        GiveRegen(forge.BaseEvoStat);
        GiveRegen(SkillInfo.isEvolSkill ? forge.EvoStat : forge.BaseStat);
    }

    private void GiveRegen(RPGStatCollection? stats)
    {
        var stat = stats?.GetStat(RPGStatType.HealthRegen);
        if (stat == null) return;
        stats!.UpdateStatModifer(RPGStatType.HealthRegen);
        float value = stat.StatValue;
        if (value <= 0f) return;
        CharacterController!.BonusStats(RPGStatType.HealthRegen, new RPGStatModTotalAdd(value, true, ForgeRegenModifierPrefix + Id), 0f, true);
    }
}
