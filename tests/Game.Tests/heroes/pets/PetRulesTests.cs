/*
 * Plays the pet rules through a booted game: buying with gems, coins, an ad or the store,
 * selecting, stat bonuses, duplicate grants, moving old saves, and the pet screen. The constructor
 * boots to the home screen, installs ad and store doubles that hold their result until a test ends
 * them, and sets known balances. Tests then act through PetManager or the screen, step the host so
 * that callbacks run, and read the saved module. Own skips buying and only fills the owned list.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Economy.Iap;
using Game.Heroes;
using Game.Heroes.Pets;
using Game.Shell.Tutorial;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Pets;

/// <summary>
/// The pet rules on the whole game with the shipped pets: 1 (gems, damage and gold for its hero), 2 (an ad; health, and
/// experience for all heroes), 3 (the store; damage for all, crit for its hero), 4 (an event), 5 (coins).
/// </summary>
public sealed class PetRulesTests : IDisposable
{
    private readonly GameTestHost game = new();
    private readonly HeldRewardedAds ads = new();
    private readonly Game.Tests.Economy.HeldStore store;

    public PetRulesTests()
    {
        game.BootToHomePastTheFirstBattle();
        TutorialContainer.DoneAllTutorial();
        // The doubles go in after the boot and before a test buys anything, so a purchase stays
        // open until the test decides how it ends.
        AdsManager.Service = ads;
        store = Game.Tests.Economy.HeldStore.Install();
        Resource.SetCurrency(MoneyTypes.Coin, 50_000);
        Resource.SetCurrency(MoneyTypes.Gem, 1_000);
    }

    public void Dispose() => game.Dispose();

    private static PlayerResource Resource => PlayerDataManager.PlayerResource;

    /// <summary>
    /// Read anew at each use, so after a restart it gives the module of the running game and not
    /// the earlier one.
    /// </summary>
    private static PetManager Module => PetManager.Module!;

    private static long Balance(MoneyTypes type) => PlayerResource.GetCurrencyValue(type);

    /// <summary>
    /// Adds ids without charge, selection or duplicate check, so owning a pet this way leaves
    /// PetSelected as it was.
    /// </summary>
    private static void Own(params int[] ids) => Module.dataBase.PetOwned.AddRange(ids);

    /// <summary>
    /// Flattens the modifiers of every stat into pairs. Callers sort by stat so as not to depend on
    /// the dictionary's order.
    /// </summary>
    private static IEnumerable<(RPGStatType Stat, string Name)> Modifiers(RPGStatCollection stats) =>
        stats.StatDict.Keys.SelectMany(type => stats.GetStatModifiers(type).Select(mod => (type, mod.Name ?? "")));

    [Fact]
    public void WithoutPetsThereIsNoBonusAndWithoutASelectionOnlyEveryOwnedPetsAllHeroBonusesCount()
    {
        // No pets gives null, not an empty collection.
        Assert.Null(PetManager.GetStatsBonus());

        Own(1, 2, 3);
        // Pet 1's damage and gold and pet 2's health are for their own heroes, so with nothing
        // selected they are left out.
        Assert.Equal([(RPGStatType.Damage, "Pet 3"), (RPGStatType.ExpGain, "Pet 2")], Modifiers(PetManager.GetStatsBonus()!).OrderBy(m => m.Stat));

        Module.SetPetSelected(3);
        // The selected pet's all-hero bonus counts once, beside its own stat; pet 1 adds nothing for another hero.
        Assert.Equal([(RPGStatType.Damage, "Pet 3"), (RPGStatType.CritRate, "Pet 3"), (RPGStatType.ExpGain, "Pet 2")],
            Modifiers(PetManager.GetStatsBonus()!).OrderBy(m => m.Stat));

        Module.UnSelectPet();
        Assert.Equal(2, Modifiers(PetManager.GetStatsBonus()!).Count());
    }

    [Fact]
    public void GemsAskFirstAndTheFirstPetBoughtIsSelectedWhileAGrantedOneIsNot()
    {
        RewardsService.ReceiveReward(new Resource(ResourceTypes.Pet, 5, 1), isShowPopup: false);
        Assert.True(PetManager.IsOwned(5));
        // 0 stands for no selection; a reward adds the pet but does not select it.
        Assert.Equal(0, Module.dataBase.PetSelected);

        PetManager.PurchasePet(1);
        game.Host.Step(3);
        // Until the box is accepted neither the pet nor the gems change.
        Assert.Equal((false, 1_000L), (PetManager.IsOwned(1), Balance(MoneyTypes.Gem)));
        Assert.True(GameSystems.OverviewCanvasController!.IsMessageBoxShown);

        game.StepSeconds(0.6f);
        game.Tap("Accept");
        game.StepSeconds(0.6f);
        // The price is 500 gems. Pet 1 is selected although pet 5 was owned first, because pet 5
        // was granted and not bought.
        Assert.Equal((true, 500L, 1), (PetManager.IsOwned(1), Balance(MoneyTypes.Gem), Module.dataBase.PetSelected));
    }

    [Fact]
    public void CoinsChargeAtOnceAndAnOwnedPetIsNeverBoughtOrChargedAgain()
    {
        PetManager.PurchasePet(5);
        // Coins need no confirmation: 50,000 less 20,000 is settled before the call returns.
        Assert.Equal((true, 30_000L, 5), (PetManager.IsOwned(5), Balance(MoneyTypes.Coin), Module.dataBase.PetSelected));

        PetManager.PurchasePet(5);
        Assert.Equal(30_000L, Balance(MoneyTypes.Coin));
        Assert.Equal([5], Module.dataBase.PetOwned);
    }

    [Theory]
    [InlineData(AdsResult.Finished, true)]
    [InlineData(AdsResult.Closed, false)]
    public void AnAdPetIsGrantedOnlyWhenTheAdFinishes(AdsResult end, bool granted)
    {
        PetManager.PurchasePet(2);
        // Starting the ad grants nothing; the pet depends on the result passed to End.
        Assert.False(PetManager.IsOwned(2));

        ads.End(end);
        game.Host.Step(2);

        Assert.Equal(granted, PetManager.IsOwned(2));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AStorePetIsGrantedOnlyOnTheStoresCompletion(bool cancelled, bool granted)
    {
        PetManager.PurchasePet(3);
        Assert.False(PetManager.IsOwned(3));

        // The store knows pet 3 by the product id "pet_3", which must match the id the purchase
        // was started with.
        if (cancelled) store.Fail("pet_3", PurchaseFailureReason.UserCancelled);
        else store.Complete("pet_3");
        game.Host.Step(2);

        Assert.Equal(granted, PetManager.IsOwned(3));
    }

    [Fact]
    public void AnEventPetCannotBeBoughtAndAnUnownedPetCannotBeSelected()
    {
        PetManager.PurchasePet(4);
        Own(1);
        Module.SetPetSelected(1);

        // Pet 2 is not owned, so the call is ignored and the earlier selection of pet 1 stays.
        Module.SetPetSelected(2);

        Assert.False(PetManager.IsOwned(4));
        Assert.Equal(1, Module.dataBase.PetSelected);
    }

    [Fact]
    public void APetGrantedTwiceConvertsThroughItsConversionRow()
    {
        Own(2);
        long gems = Balance(MoneyTypes.Gem);

        RewardsService.ReceiveReward(new Resource(ResourceTypes.Pet, 2, 1), isShowPopup: false);

        Assert.Equal([2], Module.dataBase.PetOwned);
        // Pet 2's conversion row turns the duplicate into 200 gems, and the owned list keeps a
        // single 2.
        Assert.Equal(gems + 200, Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void PetsAnOlderSaveKeptInTheResourceModuleMoveIntoThePetModuleOnceAndNoneIsLost()
    {
        Own(5);
        Module.Save();
        // Pet 5 is in both lists and pet 2 only in the old one, so the merge must add 2 without
        // repeating 5. Both modules are saved because the restart reads them back.
        Resource.dataBase.PetIdOwned = [2, 5];
        Resource.Save();

        game.Restart();
        game.BootToHome();
        Assert.Equal([5, 2], Module.dataBase.PetOwned);
        Assert.Empty(Resource.dataBase.PetIdOwned!);

        // The old list was emptied by the first move, so a second start must find nothing more to
        // add.
        game.Restart();
        game.BootToHome();
        Assert.Equal([5, 2], Module.dataBase.PetOwned);
    }

    [Fact]
    public void TheScreenOpensOnPetOneWithoutASelectionAndListsOwnedPetsFirst()
    {
        Own(5);
        Game.Core.UI.Screens.UIAdapter.Show(nameof(Features.Pet));
        game.StepSeconds(0.6f);
        var screen = EngineObject.FindObjectOfType<PetController>() ?? throw new InvalidOperationException("The pet screen did not open.");

        // PetChoosed is the pet being viewed and PetSelected the one in use; the screen views pet
        // 1 even though it is not owned.
        Assert.Equal(1, PetManager.PetChoosed);
        // Owned pets come first, and the rest follow by id.
        Assert.Equal([5, 1, 2, 3, 4], screen.Items.Select(i => i.PetId));
        Assert.True(screen._purchaseButton!.gameObject.activeSelf);
        Assert.False(screen._selectButton!.gameObject.activeSelf);

        game.Tap(PetScreenTemplate.PetItemName(5));
        game.Host.Step(2);
        // Tapping an item changes only the viewed pet; the select button below is what stores it
        // as selected.
        Assert.Equal(5, PetManager.PetChoosed);
        Assert.True(screen._selectButton!.gameObject.activeSelf);
        game.Tap(PetScreenTemplate.SelectButtonName);
        game.Host.Step(2);
        Assert.Equal(5, Module.dataBase.PetSelected);
        Assert.Equal(GameSystems.Localize(PetController.SelectedTitleKey), screen._selectText!.text);
        Assert.True(screen._unselectButton!.gameObject.activeSelf);
    }
}
