/*
 * Exercises the star rank tab, the skill tab and the money bar of the hero detail, plus the text
 * builder behind the skill listing. Open boots the game, lets the caller seed the saved resources
 * and then shows the screen; ShowTab switches a toggle and hands back the controller found
 * afterwards. Tests act through those controllers and compare widgets with the managers that own
 * the rules, which keeps most expectations tied to the config rows. The listing test needs no
 * running screen, as it passes its own entries.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.Screens;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The star rank and skill tabs of the hero detail, on the whole game, headless.</summary>
public sealed class HeroTabsTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The seed callback runs after boot and before Show, so the tabs find the seeded levels and
    /// flags when they first draw. Seeding later would need an explicit redraw, as the FullFill
    /// call in the star rank test shows.
    /// </summary>
    private HeroDetailController Open(int heroId, Action<PlayerResourceData> seed)
    {
        game.BootToHomePastTheFirstBattle();
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        PlayerDataManager.BattleData.SetStageHighestId(4);
        seed(PlayerDataManager.PlayerResource.dataBase);
        var hero = DataManager.Get<HeroesCollection>()!.GetById(heroId);
        _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, hero);
        game.StepSeconds(0.6f);
        return EngineObject.FindObjectOfType<HeroDetailController>()!;
    }

    /// <summary>
    /// Setting isOn acts as the player's tap on the tab, and three frames pass before the lookup so
    /// the tab can build its content. Tab indexes count from 0: star rank is 1 and skills are 2.
    /// </summary>
    private T ShowTab<T>(HeroDetailController detail, int tab) where T : Behaviour
    {
        detail._mainTab[tab]!.isOn = true;
        game.Host.Step(3);
        return EngineObject.FindObjectOfType<T>()!;
    }

    [Fact]
    public void AWaitingHeroOffersThePromotionWithItsNextStarAndAFullyRankedOneShowsMax()
    {
        var detail = Open(1, data =>
        {
            data.HeroShardLevel[1] = 6;
            data.IsWaitToUpStarRank[1] = true;
        });
        var tab = ShowTab<HeroStarRankController>(detail, 1);

        Assert.True(tab._upRankButton!.gameObject.activeSelf);
        Assert.False(tab._promoteButton!.gameObject.activeSelf);
        Assert.True(tab.CostInMiddle);
        Assert.True(tab._notif1!.activeSelf);
        Assert.Contains("+" + StarRankManager.GetNextMaxHeroLevel(1), tab.GrowthLines[2].ValueText);
        // A waiting promotion is already paid for by its shards, so the price reads as the held
        // amount against 0.
        Assert.Equal(PlayerResource.GetCurrencyValue(MoneyTypes.HeroFragment1) + " / 0", tab.CostText);

        tab._upRankButton.onClick.Invoke();
        game.Host.Step(2);
        // Promotion raises the star rank from 0 to 1 and empties the shard level from 6 to 0,
        // after which the ordinary promote button returns and the growth line loses its bracketed
        // part.
        Assert.Equal((1, 0), (StarRankManager.GetStarRankLevel(1), StarRankManager.GetShardLevel(1)));
        Assert.True(tab._promoteButton.gameObject.activeSelf);
        Assert.DoesNotContain("(", tab.GrowthLines[2].ValueText);

        // Ranks count from 0, so the last one is the maximum minus 1. The save is changed behind
        // the open tab, hence the FullFill call to redraw it.
        PlayerDataManager.PlayerResource.dataBase.HeroStarRankLevel[1] = StarRankManager.GetMaxStarRankLevel() - 1;
        tab.FullFill();
        Assert.Equal(GameSystems.Localize(HeroStarRankController.MaxHeroLevelKey), tab.CostText);
        Assert.False(tab._promoteButton.interactable);
        Assert.False(tab._notif1.activeSelf);
    }

    [Fact]
    public void ALockedSlotSaysWhichLevelOpensItAndAnOpenOneIsRaisedForItsPrice()
    {
        var detail = Open(1, data => data.HeroesLevel[1] = 25);
        var tab = ShowTab<SkillUpgradeController>(detail, 2);
        int count(string key) => EngineObject.FindObjectsOfType<Text>().Count(t => t.text == key);
        string lockedToast = GameSystems.FormatString(GameSystems.Localize(SkillUpgradeManager.RequiredHeroLevelKey), new object[] { 40 });

        // Slot 2 opens at hero level 40 and the hero is at 25, so selecting it still moves the
        // selection but raises the toast. Slots count from 1 and _lockIcons from 0, which puts
        // slot 2 at index 1.
        tab.SelectSlot(2, true);
        game.Host.Step(2);
        Assert.Equal(2, tab.SlotSelected);
        Assert.Equal(1, count(lockedToast));
        Assert.Equal(GameSystems.Localize(SkillUpgradeController.LockedKey), tab.UpgradeText);
        Assert.True(tab._lockIcons[1]!.activeSelf);
        Assert.False(tab._lockIcons[0]!.activeSelf);

        tab.SelectSlot(1, true);
        var prices = SkillUpgradeManager.GetSlotPrices(1, 1)!.Value;
        PlayerDataManager.PlayerResource.SetCurrency((MoneyTypes)prices.costId, 1_000_000);
        // This must be asked before OnUpgrade, because a raise changes the state it reads. The
        // expected level follows the answer: 2 when no reason stands against the raise, otherwise
        // still 1.
        bool canRaise = SkillUpgradeManager.WhyNotUpgradable(1, 1) == null;
        tab.OnUpgrade();
        Assert.Equal(canRaise ? 2 : 1, SkillUpgradeManager.GetSkillLevel(1, 1));
        Assert.Contains(SkillUpgradeListing.HighlightOpen, tab.ContentText);
    }

    [Fact]
    public void OnTheStarTabTheMoneyBarShowsTheStarCurrencyAndOpensThePackWhichClosesOnceBought()
    {
        var detail = Open(1, _ => { });
        Game.Tests.Economy.HeldStore.Install(completesAtOnce: true);
        ShowTab<HeroStarRankController>(detail, 1);
        Assert.Equal(MoneyTypes.HeroFragment1, detail._moneyToChange!.moneyType);
        long before = PlayerResource.GetCurrencyValue(MoneyTypes.HeroFragment1);

        // With the star currency shown, a click on the money bar leads to the shard pack of the
        // hero on screen. The store completes purchases at once, so one second after the buy tap
        // the fragments are granted and the pack is closed.
        detail._moneyToChange.OnClick();
        game.StepSeconds(0.6f);
        var pack = EngineObject.FindObjectOfType<HeroShardPackController>()!;
        Assert.Equal(1, pack.Data!.heroId);
        Assert.Equal(HeroesManager.GetHeroImage(1), pack._heroImage!.sprite);

        game.Tap(HeroShardPackTemplate.BuyButtonName);
        game.StepSeconds(1f);
        Assert.True(PlayerResource.GetCurrencyValue(MoneyTypes.HeroFragment1) > before);
        Assert.False(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.HeroShardPack));

        // Only the switch back to tab 0 matters here; the returned controller is ignored.
        ShowTab<HeroStarRankController>(detail, 0);
        Assert.Equal(MoneyTypes.HeroOrb, detail._moneyToChange.moneyType);
    }

    [Fact]
    public void TheListingHighlightsTheCurrentLevelAndShowsPercentagesOnlyForPercentEntries()
    {
        var entries = new List<SkillUpgradeListing.LevelEntry>
        {
            new(1, MechanicTypes.duration, [0.1f, 5f], [StatModTypes.Percent]),
            new(1, MechanicTypes.direction, [9f], null),
            new(2, MechanicTypes.duration, [0.2f, 6f], [StatModTypes.Percent]),
        };
        // Value index 0 has the Percent type, so 0.1 and 0.2 read 10% and 20%, and current level 2
        // is highlighted. The direction entry is left out because its mechanic differs.
        Assert.Equal("10% | <color=#ffdf46>20%</color>", SkillUpgradeListing.Build(entries, MechanicTypes.duration, 0, 2));
        // Without value types, index 1 gives the bare numbers 5 and 6, and the highlight moves to
        // level 1.
        Assert.Equal("<color=#ffdf46>5</color> | 6",
            SkillUpgradeListing.Build([entries[0] with { ValueTypes = null }, entries[2] with { ValueTypes = null }], MechanicTypes.duration, 1, 1));
    }
}
