/*
 * Checks which passives HeroesManager.GetPassiveBonus derives from the level milestones of the
 * selected hero. The test writes a milestone table, then seeds the three things the result depends
 * on: skill slot levels, the selected hero and the hero's level. The result is flattened to
 * id:level pairs in the order in which it enumerates, so a change of order fails as well as a
 * wrong level.
 */
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>Which passives the fighting hero's reached level milestones grant, and at which level.</summary>
public sealed class HeroPassiveBonusTests
{
    // Hero 1's milestones: level, kind, id, value. Skill slot 1 is at level 3, slot 2 at level 4.
    private static readonly (int Level, BonusMechanicTypes Type, int Id, float Value)[] Milestones =
    [
        (1, BonusMechanicTypes.Passive, 201, 1f),
        (1, BonusMechanicTypes.Passive, 205, 1f),
        (20, BonusMechanicTypes.Stat, 209, 1f),
        (20, BonusMechanicTypes.Passive, 212, 1f),
        (40, BonusMechanicTypes.Passive, 209, 1f),
        (40, BonusMechanicTypes.Passive, 201, 2f),
        (40, BonusMechanicTypes.Passive, 205, 1f),
        (80, BonusMechanicTypes.Passive, 214, 1f),
    ];

    // The hero's level, then the granted passives as id:level pairs.
    [Theory]
    [InlineData(1, "201:1 205:1")]
    [InlineData(39, "201:1 205:1 212:3")]
    [InlineData(40, "201:4 205:1 212:3 209:4")]
    [InlineData(80, "201:4 205:1 212:3 209:4 214:1")]
    public void ReachedMilestonesGrantTheirPassivesAtTheLevelOfTheirSkillSlot(int heroLevel, string granted)
    {
        // At level 39 passive 212 from the milestone at 20 has level 3, that of slot 1; at 40
        // passive 209 has level 4, that of slot 2. The Stat milestone with id 209 at level 20
        // grants no passive, so 209 is missing until 40. Repeated at 40, passive 201 with value 2
        // rises to 4, while 205 with value 1 stays at 1.
        using var t = new ConfigTestHost();
        t.Put(CsvAssetDir.HeroLevelProgess, new HeroLevelProgessCollection
        {
            dataGroups =
            [
                new HeroLevelProgessModel
                {
                    heroId = 1,
                    levelDetail = Milestones.Select(m => new HeroLevelProgessDetailModel
                    {
                        level = m.Level, progressType = m.Type, progressId = m.Id, progressValueType = StatModTypes.Number, progressValue = m.Value,
                    }).ToArray(),
                },
                new HeroLevelProgessModel { heroId = 2, levelDetail = [new HeroLevelProgessDetailModel { level = 1, progressType = BonusMechanicTypes.Stat, progressId = 1 }] },
            ],
        });
        // Slot 3 holds level 5, yet passive 214 from the milestone at 80 is expected at level 1.
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [1] = 3, [2] = 4, [3] = 5 };
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        PlayerDataManager.PlayerResource.dataBase.HeroesLevel = new Dictionary<int, int> { [1] = heroLevel };

        var passives = HeroesManager.GetPassiveBonus()!;

        Assert.Equal(granted, string.Join(" ", passives.Select(p => $"{p.Key}:{p.Value}")));
        PlayerDataManager.BattleData.SetHeroIdSelected(2);
        // Hero 2 has a single Stat milestone, and with no passive to grant the result is null, not
        // an empty collection.
        Assert.Null(HeroesManager.GetPassiveBonus());
    }
}
