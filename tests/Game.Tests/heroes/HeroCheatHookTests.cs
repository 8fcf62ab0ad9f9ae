/*
 * Sets a hero's level, star rank and skill slots, runs the three cheat hooks over them, and reads
 * the four values back as one tuple. The two switches are static, so each case assigns both before
 * it calls a hook.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>The hero test hooks change a level, a star rank or the skill slots only in a developer build with cheats on.</summary>
public sealed class HeroCheatHookTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void TheHooksActOnlyWhileTheDeveloperSwitchAllowsCheats(bool developerBuild, bool cheats, bool acts)
    {
        using var t = new HeroRulesHost();
        TimeManager.IsTestOffsetAllowed = developerBuild;
        GameSystems.isCheat = cheats;
        Own(1, 30);
        Rank(1, 2, 4);
        // Level 3 in slot 1 makes a cleared record visible, because without a record the slot
        // reads as level 1.
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [1] = 3 };

        HeroesManager.CheatSetHeroLevel(1, 70);
        StarRankManager.CheatClearStarRank(1);
        SkillUpgradeManager.CheatClearSkillUpgrade(1);

        // After clearing, star and shards read 0 but the skill reads 1, the lowest level of a
        // slot.
        Assert.Equal(acts ? (70, 0, 0, 1) : (30, 2, 4, 3), (HeroesManager.GetHeroLevel(1, true), StarRankManager.GetStarRankLevel(1),
            StarRankManager.GetShardLevel(1), SkillUpgradeManager.GetSkillLevel(1, 1)));
    }
}
