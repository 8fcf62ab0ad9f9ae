/*
 * Checks what passive 276 does when it comes from a skill's forge bonus. Forged writes the
 * passive's config, installs a forge service that answers for one skill id, builds the hero and
 * the skill, and returns the skill once the hero is seen to hold the passive. One test then reads
 * the re-fire rate from a Skill44, the other looks for the logged error on a plain skill.
 */
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Heroes;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Passives.Forge;
using Game.Tests.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Passives;

/// <summary>The forge passive that lets burst strikes fire once more: on a fixture skill of the burst strike's class, and on a plain skill.</summary>
public sealed class BurstStrikeForgeTests : IDisposable
{
    private const int StrikeId = 44, PlainId = 5;

    /// <summary>
    /// Both skills share this level. Its own custom_values_1 of 0.5 differs from the forged 0.3, so
    /// the two cannot be mistaken for each other.
    /// </summary>
    private static readonly (MechanicTypes, float[])[][] Levels = [[Row(MechanicTypes.cooldown, 5f), Row(MechanicTypes.custom_values_1, 0.5f)]];

    private readonly SkillFixture t = new(
        new FixtureSkill(StrikeId, Levels) { AddClass = go => go.AddComponent<Skill44>() },
        new FixtureSkill(PlainId, Levels));

    public void Dispose() => t.Dispose();

    private SkillBaseController Forged(int skillId, float chance)
    {
        t.Put(ResLoader.PassiveConfig + "Passive_276", new PassiveCollection
        {
            dataGroups = new PassiveModel
            {
                id = 276,
                levels = [new PassiveLevelModel { level = 1, levelDetails = [new PassiveLevelDetailModel { types = MechanicTypes.custom_values_1, values = [chance] }] }],
            },
        });
        t.Put(CsvAssetDir.PassiveInfo, new PassiveInfoCollection { dataGroups = [new PassiveInfoModel { id = 276 }] });
        // Installed before the hero and the skill are built, because the passive is expected among
        // PassivesBonus as soon as t.Skill returns.
        SkillDetailManager.Service = new ForgeOf(skillId, new SkillDetailForgeBonusBattle { PassivesNormalBonus = [276] });
        var hero = t.Hero();
        var skill = t.Skill(hero, skillId);
        Assert.IsType<Passive276>(hero.Skills.PassivesBonus[276]);
        return skill;
    }

    [Fact]
    public void TheForgedChanceBecomesTheStrikesReFireChance()
    {
        var strikes = Assert.IsType<Skill44>(Forged(StrikeId, 0.3f));

        Assert.Equal(0.3f, strikes.GetRateRespawn(), 4);
        Assert.DoesNotContain(t.Log.Entries, e => e.Message.Contains("fires no burst strikes"));
    }

    [Fact]
    public void OnASkillWithoutStrikesItChangesNothingAndSaysSo()
    {
        // Forged still asserts that the passive was granted here, so the log entry is the only
        // sign that it has no strikes to change.
        Forged(PlainId, 0.3f);

        Assert.Contains(t.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error && e.Message.Contains("fires no burst strikes"));
    }

    private sealed class ForgeOf(int skillId, SkillDetailForgeBonusBattle forge) : ISkillForgeBonuses
    {
        /// <summary>
        /// Null for other ids keeps the bonus on the skill under test.
        /// </summary>
        public SkillDetailForgeBonusBattle? GetSkillForgeBonus(int id) => id == skillId ? forge : null;

        public Game.Data.Stats.RPGStatCollection? GetSkillForgeAllBonus() => null;
    }
}
