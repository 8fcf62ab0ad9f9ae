/*
 * Drives the piggy bank screen from filling to sale with a store whose purchases stay pending
 * until the test completes or fails them. The constructor writes the tables and sets the ladder
 * and currency directly on ArenaManager, without opening an event. Open then fills the bank
 * through BonusPiggyBank and shows the screen, so the store and any change of currency must be set
 * up before it.
 */
using Engine.Assets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Modes.Arena;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>
/// The arena's piggy bank over a ladder of the test's own: each won stage puts 40 of its 400 tokens in the bank, which
/// sells from 80 and holds at most 120; the event's skill-shard currency is Edged Fang. The shipped pack row would give
/// 2000 gems, which the bank never grants.
/// </summary>
public sealed class ArenaPiggyBankTests : IDisposable
{
    private const long Minimum = 80, Cap = 120;

    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        ArenaPiggyBankTemplate.Register(t);
    }, withSaves: true);

    public ArenaPiggyBankTests()
    {
        Resources.Database.Add(CsvAssetDir.ArenaGeneralConfig, new ArenaGeneralConfigCollection
        {
            dataGroups = new ArenaGeneralConfigModel { piggyBankMinBuy = (int)Minimum, piggyBankMax = (int)Cap, piggyBankBonusRate = 0.1f },
        });
        Resources.Database.Add(CsvAssetDir.ArenaProgress, new ArenaProgressCollection
        {
            dataGroups = [new ArenaProgressModel { templateId = 1, details = [new ArenaProgressDetailModel { stageId = 1, reward = [EconomyHost.Reward(MoneyTypes.Coin, 400)] }] }],
        });
        ArenaManager.TemplateId = 1;
        ArenaManager.SkillShardId = (int)MoneyTypes.EdgedFang;
        // Starting from zero lets the tests compare the balance with the bank's amount directly.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.EdgedFang, 0);
    }

    public void Dispose() => host.Dispose();

    private ArenaPiggyBankController Open(int wins)
    {
        // Each call adds 400 × 0.1 = 40, so two wins reach the minimum of 80 exactly and four
        // would make 160 but stop at the cap of 120.
        for (int i = 0; i < wins; i++) ArenaManager.BonusPiggyBank(true);
        var screen = host.Open<ArenaPiggyBankController>(Features.ArenaPiggyBank);
        host.Host.Step(2);
        return screen;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void ABankFromItsMinimumSellsItsAmountOfTheEventCurrencyAndEmpties(int wins, bool completes)
    {
        var store = HeldStore.Install();
        long gems = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        var screen = Open(wins);
        long bank = Math.Min(40 * wins, Cap);
        Assert.Equal(bank, ArenaManager.GetPiggyBankMilestone());
        Assert.True(screen._packController!.purchaseTemplate!.purchaseIAPBtn!.interactable);
        Assert.Equal(bank >= Cap, screen._fullImg!.activeSelf);

        host.Tap(ArenaPiggyBankTemplate.BuyButtonName);
        Assert.Single(store.Started);
        // The purchase has started but not settled. Completing it pays out the bank, empties it
        // and closes the screen; a cancelled one pays nothing, keeps the 80 and leaves the screen
        // open.
        if (completes) store.Complete(store.Started[0]);
        else store.Fail(store.Started[0], PurchaseFailureReason.UserCancelled);
        host.Seconds(0.6f);

        Assert.Equal(completes ? bank : 0, PlayerResource.GetCurrencyValue(MoneyTypes.EdgedFang));
        Assert.Equal(completes ? 0 : bank, ArenaManager.GetPiggyBankMilestone());
        // Gems stay as they were even on success, so the pack row's own reward is not paid on top
        // of the bank.
        Assert.Equal(gems, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(!completes, ScreenTestHost.IsOpen(Features.ArenaPiggyBank));
    }

    /// <summary>
    /// Each row breaks one condition: one win leaves 40, below 80, while two wins reach 80 but have
    /// no currency to pay out.
    /// </summary>
    [Theory]
    [InlineData(1, (int)MoneyTypes.EdgedFang)]
    [InlineData(2, (int)MoneyTypes.None)]
    public void ABankBelowItsMinimumOrWithoutItsCurrencyStartsNoPurchase(int wins, int currency)
    {
        var store = HeldStore.Install();
        ArenaManager.SkillShardId = currency;
        var screen = Open(wins);

        Assert.False(screen._packController!.purchaseTemplate!.purchaseIAPBtn!.interactable);
        // Called directly because the button is disabled; the purchase path has to refuse by
        // itself, not just through the button.
        screen._packController.OnPurchaseIap();

        Assert.Empty(store.Started);
        Assert.Equal(40L * wins, ArenaManager.GetPiggyBankMilestone());
    }
}
