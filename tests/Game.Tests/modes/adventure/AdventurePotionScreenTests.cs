/*
 * Tests the two places where a player handles adventure potions: the shop screen, and the panel in
 * the battle's display that stops time while it is open. The constructor opens the event, accepts
 * every purchase question and hands out two of potion 200, one of 202, none of 201 and 100 gems.
 * Shop tests open the screen through the host, while battle tests build the panel with BattleHud
 * after choosing a mode. Time scale is shared by the whole engine, so tests set it and Dispose
 * puts it back.
 */
using Engine.Objects;
using Game.Battle;
using Game.BattleUI.PowerUps;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Modes.Adventure;

/// <summary>The potion shop and the battle's potion panel on a headless host with the saves, the event "adv-1" open, every question accepted.</summary>
public sealed class AdventurePotionScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        AdventureScreens.Register(templates);
        // Registered as a screen that stops time, which the collapse test needs as a second reason
        // for the battle to stand still.
        ScreenTestHost.Register(templates, Features.BattlePause, stopTime: true);
    }, withSaves: true, withOverlay: true);

    public AdventurePotionScreenTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        Open(EventId);
        // The question is answered at once, so no dialog has to be tapped before a purchase goes
        // on.
        AdventureQuestion.Answer = (_, accept) => accept();
        Give(new ItemResource(ResourceTypes.Item, 200, 2));
        Give(new ItemResource(ResourceTypes.Item, 202, 1));
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 100);
    }

    public void Dispose()
    {
        // A test may end with the panel open and time at 0, which would freeze whatever runs next
        // on the engine.
        EngineTime.timeScale = 1f;
        t.Dispose();
    }

    private AdventurePotionBattleController BattleHud(BattleModes mode)
    {
        // The mode comes before the build and the first step, because the panel decides by it
        // whether to show.
        BattleManager.SetMode(mode);
        var hud = GameObject.CreateUI("Hud", t.Manager.transform);
        PowerUpUseTemplate.Build(hud.transform);
        t.Host.Step(1);
        // Inactive objects are searched too, since the panel is hidden outside adventure battles
        // and would otherwise not be found.
        return hud.GetComponentInChildren<AdventurePotionBattleController>(true)!;
    }

    /// <summary>
    /// Throws unless exactly one potion widget has this id, so the panel has to be expanded first.
    /// </summary>
    private static AdventurePotionUIController Potion(int itemId) =>
        EngineObject.FindObjectsOfType<AdventurePotionUIController>().Single(p => p._itemId == itemId);

    [Fact]
    public void TheShopListsEachPotionWithItsCountAndABuyPaysTheGemsAndAddsOne()
    {
        var shop = t.Open<AdventurePotionController>(Features.AdventurePotion);

        Assert.Equal([200, 201, 202], shop.Items.Select(i => i.Data.itemId));
        var first = shop.Items[0];
        Assert.Equal(("2", Game.Core.UI.GameSystems.Localize("item_200"), Game.Core.UI.GameSystems.Localize("item_200_des")),
            (first._remainingText!.text, first._potionName!.text, first._potionDes!.text));
        Assert.Equal("0", shop.Items[1]._remainingText!.text);

        t.Tap(AdventurePotionTemplate.BuyName(201));
        t.Seconds(0.2f);

        // One potion 201 costs 20 gems, so 100 becomes 80.
        Assert.Equal((1L, "1", 80L), (Items(201), shop.Items[1]._remainingText!.text, Held(MoneyTypes.Gem)));
    }

    [Fact]
    public void TheShopBuysNothingWithoutTheGems()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 5);
        var shop = t.Open<AdventurePotionController>(Features.AdventurePotion);

        shop.Items[0].OnBuy();
        t.Seconds(0.2f);

        Assert.Equal((2L, 5L, "2"), (Items(200), Held(MoneyTypes.Gem), shop.Items[0]._remainingText!.text));
    }

    [Fact]
    public void ADrinkFromTheOpenPanelLeavesOneOnItsButtonATotalOfTwoAndTheChosenSpeedBack()
    {
        // Both values are set as in a battle running at triple speed; the panel must return to 3
        // and not to the normal 1.
        BattleManager.CurrentSpeed = 3f;
        EngineTime.timeScale = 3f;
        var panel = BattleHud(BattleModes.Adventure);
        Assert.True(panel.gameObject.activeInHierarchy);
        // The button shows the total of all kinds: two of 200 and one of 202.
        Assert.Equal("3", panel._totalPotionText!.text);

        panel.OnClick();
        t.Seconds(0.5f);
        Assert.Equal((true, 0f), (panel.IsExpanded, EngineTime.timeScale));

        Potion(200).OnActive();
        t.Seconds(0.5f);

        Assert.Equal((1L, "1", "2"), (Items(200), Potion(200)._remainingText!.text, panel._totalPotionText.text));
        Assert.Equal((false, 3f), (panel.IsExpanded, EngineTime.timeScale));
        Assert.False(panel._backgroundImg!.gameObject.activeSelf);
    }

    [Fact]
    public void ACollapseLeavesTheBattleStoppedWhileAnotherScreenStopsTime()
    {
        BattleManager.CurrentSpeed = 2f;
        var panel = BattleHud(BattleModes.Adventure);
        panel.OnClick();
        t.Seconds(0.5f);
        // Opened while the panel is expanded, so two things now hold time at 0.
        t.Open(Features.BattlePause);

        panel.OnClick();
        t.Seconds(0.5f);

        // Collapsing must not restore the speed of 2 while the pause screen is still open.
        Assert.Equal((false, 0f), (panel.IsExpanded, EngineTime.timeScale));
    }

    [Fact]
    public void WithoutAPotionHeldTheButtonBuysOneAndDrinksItAtOnce()
    {
        var panel = BattleHud(BattleModes.Adventure);
        panel.OnClick();
        t.Seconds(0.5f);

        Potion(201).OnActive();
        t.Seconds(0.5f);

        // The potion is bought for 20 gems and drunk in the same press, so the count ends at 0 and
        // the panel closes as after a normal drink.
        Assert.Equal((0L, 80L, false), (Items(201), Held(MoneyTypes.Gem), panel.IsExpanded));
    }

    [Fact]
    public void WithoutTheGemsForAPotionNothingIsBoughtAndThePanelStaysOpen()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 10);
        var panel = BattleHud(BattleModes.Adventure);
        panel.OnClick();
        t.Seconds(0.5f);

        Potion(201).OnActive();
        t.Seconds(0.5f);

        // Ten gems do not cover the price of 20; the panel stays open and the battle stays
        // stopped.
        Assert.Equal((0L, 10L, true, 0f), (Items(201), Held(MoneyTypes.Gem), panel.IsExpanded, EngineTime.timeScale));
    }

    [Theory]
    [InlineData(BattleModes.Campaign)]
    [InlineData(BattleModes.Dungeon)]
    [InlineData(BattleModes.Arena)]
    public void OtherModesShowNoPotionPanel(BattleModes mode)
    {
        var panel = BattleHud(mode);
        Assert.False(panel.gameObject.activeInHierarchy);
    }
}
