/*
 * Opens the unlock popups by the game's own actions and checks what they display. One test levels
 * hero 1 across a milestone, the other buys hero 2, and neither calls Show itself. Both seed the
 * save after boot, run the action, let 0.6 seconds pass and then compare the popup with the texts
 * and images the managers give for the same hero.
 */
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.Screens;
using Game.Heroes.SkillUpgrade;
using Game.Skills.Framework;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The hero and skill unlock popups, opened by the roster's own level-up and unlock, headless.</summary>
public sealed class UnlockPopupTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReachingFortyShowsTheFortyMilestoneAtSlotTwosLevel()
    {
        game.BootToHomePastTheFirstBattle();
        var resource = PlayerDataManager.PlayerResource;
        // Level 39 is one short of the milestone, so a single upgrade crosses it. The star rank is
        // seeded too, because it limits the hero's level, and the currencies cover the price.
        resource.dataBase.HeroesLevel[1] = 39;
        resource.dataBase.HeroStarRankLevel[1] = 1;
        resource.SetCurrency(MoneyTypes.Coin, 10_000_000);
        resource.SetCurrency(MoneyTypes.HeroOrb, 10_000_000);

        Assert.True(HeroesManager.UpgradeLevelHero(1, null, true));
        game.StepSeconds(0.6f);

        var popup = EngineObject.FindObjectOfType<UnlockSkillHeroController>()!;
        var row = SkillUpgradeManager.GetSlotRow(1, 2)!.Value;
        Assert.Equal(40, row.level);
        Assert.Equal(HeroDetailManager.GetLevelProgressContent(row, 1), popup.ContentText);
        Assert.Equal(HeroDetailManager.GetHeroSkillImage(1, 40), popup._skillImage!.sprite);
        // The comparison above would also hold if both images were missing, so this asserts that
        // there is one.
        Assert.NotNull(popup._skillImage.sprite);
    }

    [Fact]
    public void ANewHeroShowsItsMainSkillAndThreeMilestonesTheLastItsUltimate()
    {
        game.BootToHomePastTheFirstBattle();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 10_000);

        HeroesManager.UnlockOrEquipHero(0, 2, null);
        game.StepSeconds(0.6f);

        var popup = EngineObject.FindObjectOfType<UnlockHeroController>()!;
        // Row 0 is the main skill and rows 1 to 3 are milestones, so a row's index equals its
        // skill slot. The last text is built from the replacement of the ultimate skill at the
        // level of slot 3.
        Assert.Equal(4, popup.Rows.Count);
        Assert.True(popup.Rows[0]._mainSkillObject!.activeSelf);
        var hero = DataManager.Get<Game.Data.Config.Characters.Heroes.HeroesCollection>()!.GetById(2);
        Assert.Equal(SkillManager.GetSkillInfor(SkillManager.GetSkillReplace(hero.ultimateSkill), SkillUpgradeManager.GetSkillLevel(2, 3)),
            popup.Rows[3].ContentText);
        Assert.All(popup.Rows.Skip(1), r => Assert.True(r._levelProgressObject!.activeSelf));
    }
}
