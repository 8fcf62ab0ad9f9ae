using Game.BattleUI.LevelUp;
using Game.Data.Config;
using Game.Tests.Data.Config;

namespace Game.Tests.BattleUI.LevelUp;

public sealed class HeldSkillIconTests
{
    [Fact]
    public void NoPassiveOfTheShippedDataEvolvesMoreSkillsThanTheIconsHaveRoomFor()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        DataManager.LoadAllData();
        var starting = DataManager.Heroes.GetAll().Where(h => h.defaultSkills is { Length: > 0 }).Select(h => h.defaultSkills![0]).ToHashSet();
        var skills = DataManager.SkillInfo.dataGroups;

        // A passive shows the pooled skills it evolves, and the fighting hero's own skill once the forge has unlocked its evolution.
        int longest = skills.Where(s => s.passiveForEvol != 0).Select(s => s.passiveForEvol).Distinct()
            .Max(passive => skills.Count(s => s.isActive && s.passiveForEvol == passive && s.id != 0 && !starting.Contains(s.id))
                + (skills.Any(s => s.passiveForEvol == passive && starting.Contains(s.id)) ? 1 : 0));

        Assert.InRange(longest, 1, BattleLevelUpTemplate.EvoIconCount);
    }
}
