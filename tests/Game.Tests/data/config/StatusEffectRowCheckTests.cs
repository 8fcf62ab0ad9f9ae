/*
 * Stores a skill with one level and a single effect_1 row, runs StatusEffectRowCheck, and compares
 * the report with the case. A null problem means that the row must pass; otherwise exactly one
 * problem is expected. The position in the message is the same for all cases, so only its ending
 * is given in the data.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>Status effect rows that would break a hit, each named by its table, level and row; sound rows pass.</summary>
public sealed class StatusEffectRowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first value picks the effect kind, which decides how the rest is read. The chance 1.3 is
    /// the third value of a kind 2 row, while -0.1 is the fourth of a kind 1 row. A slow of 0.3
    /// passes and 30 fails, so a percentage is refused. A broken row must hold one fault only,
    /// since a second would break the single-problem check.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f, 0.2f, 0.5f, 3f, 0.5f }, null)]
    [InlineData(new[] { 2f, 1.5f, 0.3f }, null)]
    [InlineData(new[] { 21f, 1f, 0.2f }, null)]
    [InlineData(new[] { 20f, 0.3f, 2f, 0.5f }, null)]
    [InlineData(new[] { 1f, 0f, 1.5f, 0.5f }, null)]
    [InlineData(new[] { 3f, 0.2f, 0.5f, 3f }, "is a Poison row of 4 values; Poison reads 5.")]
    [InlineData(new[] { 21f, 1f }, "is a Stun row of 2 values; Stun reads 3.")]
    [InlineData(new[] { 2f, 1.5f, 1.3f }, "has the chance 1.3; a chance lies in [0, 1].")]
    [InlineData(new[] { 1f, 0f, 1.5f, -0.1f }, "has the chance -0.1; a chance lies in [0, 1].")]
    [InlineData(new[] { 20f, 30f, 2f, 0.5f }, "slows by 30; a slow is a fraction of the move speed in [0, 1].")]
    [InlineData(new[] { 5f, 0.2f, 0f, 3f, 1f }, "ticks every 0 s; the interval between ticks is above 0.")]
    [InlineData(new[] { 2.5f, 1f, 1f }, "starts with 2.5, which is no effect kind; an effect row names its kind first.")]
    [InlineData(new[] { 99f, 1f, 1f }, "starts with 99, which is no effect kind; an effect row names its kind first.")]
    public void EachBrokenEffectRowIsNamedOnce(float[] row, string? problem)
    {
        host.Put(ResLoader.SkillConfig + "Skill_7", new SkillCollection
        {
            dataGroups = new SkillModel
            {
                id = 7,
                levels = [new SkillDetailModel { level = 1, levelDetails = [new SkillLevelDetailModel { types = MechanicTypes.effect_1, values = row }] }],
            },
        });
        var report = new DataCheckReport();
        new StatusEffectRowCheck().Run(report);

        if (problem == null) Assert.Empty(report.Problems);
        else Assert.Equal("Collection/Skills/Skill_7 levels[0] (level 1) levelDetails[0] (effect_1): " + problem, Assert.Single(report.Problems));
    }
}
