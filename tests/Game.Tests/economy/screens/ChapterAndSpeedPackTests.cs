/*
 * Builds the shop's chapter block and the speed boost's entry and screen, buys from them through a
 * held store, and checks what stays visible. Each test gets its own ScreenTestHost with saves, and
 * the constructor then installs the economy services that purchases use. A press only starts a
 * purchase; HeldStore keeps it pending until the test completes it, and the host is then stepped
 * so the widgets can react.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Economy.Packs.Chapter;
using Game.Economy.Shop;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The shop's chapter block and speed boost entry on the shipped packs (chapters from stages 1, 5 and 9).</summary>
public sealed class ChapterAndSpeedPackTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        SpeedBoostPackTemplate.Register(t);
    }, withSaves: true);

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is already up when this
    /// static service is replaced.
    /// </summary>
    public ChapterAndSpeedPackTests() => Game.Data.Saves.Services.DataServices.Economy = new Game.Economy.Purchase.PackageEconomyServices();

    public void Dispose() => host.Dispose();

    private static RectTransform Section(float height)
    {
        var section = (RectTransform)GameObject.CreateUI("Section").transform;
        section.sizeDelta = new System.Numerics.Vector2(980, height);
        return section;
    }

    // The sections stand outside any canvas here, so their buttons are pressed rather than tapped.
    private void Click(string name) => host.Host.Find(name)!.GetComponent<Engine.UI.Controls.Button>()!.onClick.Invoke();

    /// <summary>
    /// Steps the host after building so the controller has filled its list before a test reads it.
    /// The stage must therefore be set before this call.
    /// </summary>
    private ChapterPackController Block()
    {
        var section = Section(ChapterPackTemplate.Height);
        ChapterPackTemplate.Build(section);
        host.Host.Step(2);
        return section.gameObject.GetComponent<ChapterPackController>()!;
    }

    /// <summary>
    /// Names come in child order, so comparing the result checks the order of the chapters as well
    /// as which ones are there.
    /// </summary>
    private static string[] Listed(ChapterPackController block)
    {
        var names = new List<string>();
        for (int i = 0; i < block._talentGroupTemplate!.childCount; i++) names.Add(block._talentGroupTemplate.GetChild(i).gameObject.name);
        return names.ToArray();
    }

    [Fact]
    public void TheBlockListsTheReachedUnboughtChaptersHighestFirstAndHidesOnceTheLastIsBought()
    {
        PlayerDataManager.BattleData.SetStageHighestId(6);
        var block = Block();
        // Stage 6 reaches the chapters that start at 1 and 5 but not the one at 9, which leaves
        // chapters 2 and 1, highest first.
        Assert.Equal([ChapterPackTemplate.WidgetName(2), ChapterPackTemplate.WidgetName(1)], Listed(block));
        var store = HeldStore.Install();

        foreach (int id in new[] { 2, 1 })
        {
            Click(ChapterPackTemplate.BuyName(id));
            // The last started product is the one just pressed. It is completed before the next
            // press, so two purchases are never pending together.
            store.Complete(store.Started[^1]);
            host.Host.Step(2);
        }

        Assert.Equal(2, store.Started.Count);
        Assert.False(block.gameObject.activeSelf);
        // A bought widget may be gone or merely inactive; a missing one counts as hidden.
        Assert.False(host.Host.Find(ChapterPackTemplate.WidgetName(2))?.activeSelf ?? false);
    }

    [Fact]
    public void AChapterReachedWhileTheBlockStandsWaitsForTheNextBuild()
    {
        PlayerDataManager.BattleData.SetStageHighestId(3);
        var block = Block();
        // Stage 9 would reach all three chapters, yet reloading the standing block keeps only
        // chapter 1, listed when the stage was 3.
        PlayerDataManager.BattleData.SetStageHighestId(9);

        block.LoadData(true);

        Assert.Equal([ChapterPackTemplate.WidgetName(1)], Listed(block));
        Assert.Equal(3, block.allPack);
    }

    [Fact]
    public void TheSpeedBoostBoughtInTheShopHidesItsEntryWithTheToast()
    {
        var section = Section(SpeedBoostPackTemplate.Height);
        SpeedBoostPackTemplate.BuildShopEntry(section);
        host.Host.Step(2);
        var store = HeldStore.Install();

        Click(SpeedBoostPackTemplate.ShopBuyName);
        // Assert.Single proves that the press started exactly one purchase and also returns the
        // product to complete.
        store.Complete(Assert.Single(store.Started));
        host.Host.Step(2);

        Assert.True(ShopService.IsBuyPack(DataManager.SpeedBoostPack!.dataGroups!.ProductId));
        Assert.False(section.gameObject.activeSelf);
        host.Seconds(0.5f);
        // The expected toast is looked up by its key and searched for in the log, so the check
        // does not depend on the wording.
        string toast = Game.Core.UI.GameSystems.Localize(SpeedBoostPackPurchase.PurchasedKey, Game.Data.Texts.LocalizeCategory.Shop);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains($"toast '{toast}'"));
    }

    [Fact]
    public void TheSpeedBoostScreenClosesOnceThePackIsBought()
    {
        var store = HeldStore.Install();
        host.Open<SpeedBoostPackController>(Features.SpeedBoostPack);
        host.Host.Step(3);

        host.Tap(SpeedBoostPackTemplate.ScreenBuyName);
        store.Complete(Assert.Single(store.Started));
        host.Seconds(0.6f);

        Assert.False(ScreenTestHost.IsOpen(Features.SpeedBoostPack));
        // The purchase must also take effect outside the shop, by allowing the speed change in
        // battle.
        Assert.True(Game.Battle.Hud.BattleScreenController.IsSpeedChangeAllowed());
    }
}
