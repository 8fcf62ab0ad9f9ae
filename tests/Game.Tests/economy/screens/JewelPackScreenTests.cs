/*
 * Checks that the jewel pack widget hides while its screen is locked and otherwise lists the day's
 * jewels with their levels. Both tests receive a level 3 jewel and then call JewelPackManager.Init
 * before opening the screen. What separates them is the stage, which only the second one raises.
 */
using Engine.Objects;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Economy.Packs.Jewel;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The jewel pack screen on the shipped packs: hidden without a pack of the day, else its jewels and reward lines.</summary>
public sealed class JewelPackScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        JewelPackTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The search includes inactive objects because the widget may have hidden itself, and Single
    /// would then find nothing and throw.
    /// </summary>
    private static JewelPackPurchase Widget() => EngineObject.FindObjectsOfType<JewelPackPurchase>(includeInactive: true).Single();

    [Fact]
    public void WhileTheJewelScreenIsLockedThePackWidgetHidesItself()
    {
        RewardsService.ReceiveReward(new ItemJewelResource(ResourceTypes.Item, 100, 5) { Level = 3 }, PurchaseType.Free, "test", "", "", false);
        JewelPackManager.Init();

        host.Open<JewelPackController>(Features.JewelPack);
        host.Host.Step(2);

        Assert.False(Widget().gameObject.activeSelf);
    }

    [Fact]
    public void ThePackOfTheDayShowsEachJewelWithItsLevel()
    {
        // Set before Init and the opening, so both work with stage 6, where the screen is unlocked
        // and a pack of the day exists.
        PlayerDataManager.BattleData.SetStageHighestId(6, forceSet: true);
        RewardsService.ReceiveReward(new ItemJewelResource(ResourceTypes.Item, 100, 5) { Level = 3 }, PurchaseType.Free, "test", "", "", false);
        JewelPackManager.Init();
        var pack = JewelPackManager.PackThisDay!;

        host.Open<JewelPackController>(Features.JewelPack);
        host.Host.Step(2);

        var lines = EngineObject.FindObjectsOfType<JewelPackRewardPreviewController>().Select(l => l._itemLevel!.text).ToList();
        // Expected texts come from the pack's rewards in order, so a missing, extra or swapped
        // jewel fails. As both sides may share LevelText, the "Lv." check below tests the format
        // on its own.
        var expected = pack.GetRewards().Select(JewelPackRewardPreviewController.LevelText).ToList();
        Assert.True(Widget().gameObject.activeSelf);
        Assert.Equal(expected, lines);
        Assert.All(lines, l => Assert.StartsWith("Lv.", l));
    }
}
