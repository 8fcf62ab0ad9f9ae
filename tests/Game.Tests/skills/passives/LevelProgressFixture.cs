using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Passives;

/// <summary>
/// Hero 1 on fixture data: default skill 5 (two levels, its own burn at chance 0.1) evolving into 7 beside it, skill 8 with its
/// own knock-back at 0.6; passives 205 (burn at 0.2 and 3 damage), 201 (0.1), 212 (2) and the forge passive 900 (knock-back at
/// 0.5 and 3 damage), with level-progress rows for 201, 205 and 212.
/// </summary>
internal sealed class LevelProgressFixture : IDisposable
{
    public const int HeroId = 1, DefaultSkill = 5, Evolution = 7, KnockingSkill = 8, ForgePassive = 900;
    public const float PassiveDamage = 3f;

    public static readonly float[] SkillBurn = [(float)EffectTypes.Burn, 0.1f, 0.5f, 3f, 0.1f];
    public static readonly float[] SkillKnockBack = [(float)EffectTypes.KnockBack, 0f, 1f, 0.6f];

    private readonly SkillFixture skills;

    /// <param name="applyToEvol">The progress rows' flag.</param>
    /// <param name="progressRows">Whether hero 1's level progress holds the passives' rows.</param>
    public LevelProgressFixture(bool applyToEvol = true, bool progressRows = true)
    {
        (MechanicTypes, float[])[] level = [Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.effect_1, SkillBurn)];
        skills = new SkillFixture(
            new FixtureSkill(DefaultSkill, [level, level]) { EvolId = Evolution },
            new FixtureSkill(Evolution, [[Row(MechanicTypes.cooldown, 5f)]]) { IsEvolSkill = true },
            new FixtureSkill(KnockingSkill, [[Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.effect_1, SkillKnockBack)]]));
        skills.Put(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new HeroesModel { id = HeroId, defaultSkills = [DefaultSkill] }] });
        // A skill row of the same id comes first: only the passive row may decide.
        HeroLevelProgessDetailModel[] rows = progressRows
            ? [Progress(BonusMechanicTypes.Skill, 205, !applyToEvol), Progress(BonusMechanicTypes.Passive, 201, applyToEvol),
                Progress(BonusMechanicTypes.Passive, 205, applyToEvol), Progress(BonusMechanicTypes.Passive, 212, applyToEvol)]
            : [Progress(BonusMechanicTypes.Skill, 205, true)];
        skills.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection { dataGroups = [new HeroLevelProgessModel { heroId = HeroId, levelDetail = rows }] });
        skills.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection
        {
            dataGroups = new[] { 201, 205, 212, ForgePassive }.Select(id => new PassiveInfoModel { id = id }).ToArray(),
        });
        Passive(205, Entry(MechanicTypes.effect_1, Burn), DamageEntry());
        Passive(201, Entry(MechanicTypes.custom_values_1, 0.1f));
        Passive(212, Entry(MechanicTypes.custom_values_1, 2f));
        Passive(ForgePassive, Entry(MechanicTypes.effect_1, ForgeKnockBack), DamageEntry());
        PlayerDataManager.BattleData.SetHeroIdSelected(HeroId);
        Hero = skills.Hero();
    }

    /// <summary>Passive 205's burn entry.</summary>
    public static readonly float[] Burn = [(float)EffectTypes.Burn, 0.2f, 0.5f, 3f, 0.2f];

    /// <summary>Passive 900's knock-back entry.</summary>
    public static readonly float[] ForgeKnockBack = [(float)EffectTypes.KnockBack, 0f, 1f, 0.5f];

    public TestCharacter Hero { get; }

    public Engine.Logging.MemoryLogSink Log => skills.Log;

    public Engine.Hosting.HeadlessHost Host => skills.Host;

    /// <summary>The hero's own skill <paramref name="id"/>, added active at level 1.</summary>
    public SkillBaseController Add(int id = DefaultSkill)
    {
        Hero.Skills.AddSkill(id, false, 1, false, true, null, false);
        return (SkillBaseController)Hero.Skills.SkillsController[id];
    }

    /// <summary>The default skill raised to its top level and evolved; the evolution fires beside it.</summary>
    public SkillBaseController Evolve()
    {
        Hero.Skills.CreateOrUpgradeSkill(DefaultSkill, false);
        Hero.Skills.SkillEvolution(DefaultSkill);
        return (SkillBaseController)Hero.Skills.SkillEvolController[Evolution];
    }

    /// <summary>A stat change of the hero that every skill rebuilds on.</summary>
    public void ChangeHeroDamage()
    {
        var damage = Hero.CharStats!.GetStat(RPGStatType.Damage)!;
        damage.StatBaseValue += 1f;
        Hero.CharStats.UpdateStatModifer(RPGStatType.Damage);
        Hero.RunChangeStatEvent(RPGStatType.Damage);
    }

    public static float[]? Effect(ISkillBase skill, EffectTypes kind) =>
        skill.AttackData.AttackEffects!.TryGetValue(kind, out var row) ? row : null;

    public int Errors => skills.Log.Entries.Count(e => e.Level == Engine.Logging.LogLevel.Error);

    private static HeroLevelProgessDetailModel Progress(BonusMechanicTypes type, int id, bool applyToEvol) =>
        new() { level = 1, progressType = type, progressId = id, progressValueType = StatModTypes.Number, progressValue = 1f, applyToEvol = applyToEvol };

    private static PassiveLevelDetailModel Entry(MechanicTypes kind, params float[] values) => new() { types = kind, values = values };

    private static PassiveLevelDetailModel DamageEntry() =>
        Entry(MechanicTypes.stats_1, (float)RPGStatType.Damage, (float)StatModTypes.Number, PassiveDamage);

    private void Passive(int id, params PassiveLevelDetailModel[] entries) =>
        skills.Put(ResLoader.PassiveConfig + "Passive_" + id, new PassiveCollection
        {
            dataGroups = new PassiveModel { id = id, levels = [new PassiveLevelModel { level = 1, levelDetails = entries }] },
        });

    public void Dispose() => skills.Dispose();
}
