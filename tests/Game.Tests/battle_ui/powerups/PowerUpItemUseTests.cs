/*
 * Runs the battle's item buttons inside the complete game: the constructor boots to home, enters a
 * battle and only then takes hold of the hero, so each test starts with a settled battle. A test
 * taps buttons by name, lets the game settle and reads the outcome back from the inventory, the
 * gem balance and the hero's health. When an item is missing, the tap leads to the purchase
 * screen, where gems or a finished ad pay for one use. The small helpers set up the two conditions
 * these paths depend on, the gem balance and a hurt hero.
 */
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Drops;
using Game.BattleUI.PowerUps;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Shell.Home;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>The battle item buttons on the whole game, headless, in a quiet stage 2 battle: uses, refusals, and one use bought by ad or gems.</summary>
public sealed class PowerUpItemUseTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();
    /// <summary>
    /// An ad shown here stays pending until the test calls End with an outcome, so the test decides
    /// when and how it finishes.
    /// </summary>
    private readonly HeldRewardedAds ads = new();
    private readonly PlayerController hero;
    private int magnets;

    public PowerUpItemUseTests()
    {
        game.BootToHomePastTheFirstBattle();
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        AdsManager.Service = ads;
        hero = BattleManager.PlayerController!;
        // Counting the event shows that the magnet's effect really ran; a falling item count alone
        // would not prove that.
        EngineContext.Current.Events.Subscribe(ItemDropController.MagnetItemEvent, () => magnets++);
    }

    public void Dispose() => game.Dispose();

    private static PowerUpItemUseController Button(PowerUpItemUses type) =>
        Engine.Objects.EngineObject.FindObjectsOfType<PowerUpItemUseController>().Single(b => b._type == type);

    private static long Count(PowerUpItemUses type) => PlayerResource.GetItemNumber((int)type);

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>
    /// Removes the whole balance before adding, so the result is exact whatever the player already
    /// had. Both guards avoid a call with a zero amount: SetGems(0) only removes, and an empty
    /// balance only adds.
    /// </summary>
    private static void SetGems(long gems)
    {
        long now = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        if (now > 0) PlayerResource.RemoveCurrency(MoneyTypes.Gem, now, null, null, null);
        if (gems > 0) PlayerDataManager.PlayerResource.AddCurrency(MoneyTypes.Gem, gems, false);
    }

    private static void Grant(PowerUpItemUses type) =>
        Game.Data.Rewards.RewardsService.ReceiveAReward(new Game.Data.Rewards.ItemResource(ResourceTypes.Item, (int)type, 1), Game.Data.Rewards.PurchaseType.Free);

    /// <summary>
    /// A negative change takes half of the maximum health, because regeneration is refused at full
    /// health.
    /// </summary>
    private void Hurt() => hero.HealthChange(-hero.MaxHealth * 0.5f, false, HealChangeTypes.Normal);

    [Fact]
    public void ATappedItemIsUsedSavedAndLocksItsButtonForASecond()
    {
        var magnet = Button(PowerUpItemUses.Magnet);
        // The battle starts with two magnets and no regeneration, so one test sees both looks of a
        // button: a count, or an add icon with empty text.
        Assert.Equal("x2", magnet._quantityText!.text);
        Assert.False(magnet._iconAdd!.activeSelf);
        Assert.True(Button(PowerUpItemUses.Regen)._iconAdd!.activeSelf);
        Assert.Equal("", Button(PowerUpItemUses.Regen)._quantityText!.text);

        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Magnet));
        // The second tap comes while the button is still locked, so one event and one spent item
        // are expected from two taps.
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Magnet));

        Assert.Equal(1, magnets);
        Assert.Equal(1, Count(PowerUpItemUses.Magnet));
        Assert.Equal("x1", magnet._quantityText.text);
        Assert.True(magnet.IsLocked);
        // Loading the resources again checks that the spent item reached the save and not just the
        // memory.
        PlayerDataManager.PlayerResource.Load();
        Assert.Equal(1, Count(PowerUpItemUses.Magnet));
        // Slightly more than the one-second lock, so the next tap counts and spends the last
        // magnet.
        game.Host.StepSeconds(1.1f);
        Assert.False(magnet.IsLocked);
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Magnet));
        Assert.Equal(0, Count(PowerUpItemUses.Magnet));
        Assert.Equal(2, magnets);
    }

    [Fact]
    public void ARegenerationIsRefusedAtFullHealthAndForAFallenHero()
    {
        Grant(PowerUpItemUses.Regen);
        // Asking is not silent: the refusal also raises the toast awaited next, without any button
        // being tapped.
        Assert.False(PowerUpManager.CanUsePowerUp(PowerUpItemUses.Regen));
        Assert.True(game.Host.StepUntil(() => Engine.Objects.EngineObject.FindObjectsOfType<Game.Core.UI.Overlay.SimpleMessageController>()
            .Any(t => t._messageText?.text == "Your health is already full."), 30), "the full-health toast did not show");
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        // The refused tap must leave the granted item unspent; after the hero is hurt, the same
        // tap spends it.
        Assert.Equal(1, Count(PowerUpItemUses.Regen));

        Hurt();
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        Assert.Equal(0, Count(PowerUpItemUses.Regen));
        Assert.Equal(hero.MaxHealth, hero.CurrentHealth);
    }

    [Fact]
    public void GemsBuyOneUseThatIsSpentAtOnceWithTheBattleStoppedMeanwhile()
    {
        Hurt();
        SetGems(120);
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        game.Settle();
        Assert.True(IsOpen(Features.PowerUpUsePurchase));
        Assert.Equal(0f, EngineTime.timeScale);

        game.Tap(PowerUpUsePurchaseTemplate.GemButtonName);
        game.Settle();

        // One use costs 50 gems, so 120 - 50 = 70.
        Assert.Equal(70, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        // A count of zero would also fit a failed purchase; together with the restored health
        // below it shows that the use was bought and spent in one go.
        Assert.Equal(0, Count(PowerUpItemUses.Regen));
        Assert.Equal(hero.MaxHealth, hero.CurrentHealth);
        // The screen takes some time to go, so the time scale is checked only once it is no longer
        // open.
        Assert.True(game.Host.StepUntil(() => !IsOpen(Features.PowerUpUsePurchase), 300));
        Assert.Equal(1f, EngineTime.timeScale);
    }

    [Fact]
    public void AnAdBuysOneUsePerRunAcrossAResumeAndAnUnfinishedAdGrantsNothing()
    {
        Hurt();
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        game.Settle();
        game.Tap(PowerUpUsePurchaseTemplate.AdsButtonName);
        // An ad closed early heals nothing and grants nothing, but the screen stays open so the ad
        // can be tried again.
        ads.End(AdsResult.Closed);
        game.Settle();
        Assert.True(IsOpen(Features.PowerUpUsePurchase));
        Assert.True(hero.CurrentHealth < hero.MaxHealth);
        Assert.Equal(0, Count(PowerUpItemUses.Regen));

        game.Tap(PowerUpUsePurchaseTemplate.AdsButtonName);
        ads.End(AdsResult.Finished);
        game.Settle();
        Assert.Equal(hero.MaxHealth, hero.CurrentHealth);
        Assert.True(game.Host.StepUntil(() => !IsOpen(Features.PowerUpUsePurchase), 300));

        // The run is saved and loaded again, as a wave reload or a resume does.
        BattleManager.SaveDataPlaying(false);
        // The ad already used must be known again after these calls, in this order after the save;
        // otherwise the ad button would come back and sell a second use in the same run.
        PowerUpManager.InitPowerUpItemUseAdsList();
        BattlePlayingInfoManager.StartMap();
        Hurt();
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        game.Settle();
        Assert.True(IsOpen(Features.PowerUpUsePurchase));
        var screen = Engine.Objects.EngineObject.FindObjectOfType<PowerUpUsePurchaseController>()!;
        // With the run's ad for this item used up, gems are the only offer left.
        Assert.False(screen._adsButton!.gameObject.activeSelf);
        Assert.True(screen._gemButton!.gameObject.activeSelf);
    }

    [Fact]
    public void ABoughtUseThatIsRefusedByThenStaysInTheInventory()
    {
        Hurt();
        SetGems(120);
        game.Tap(PowerUpUseTemplate.ButtonName(PowerUpItemUses.Regen));
        game.Settle();
        // Healing behind the open screen makes the use invalid between the offer and the payment.
        // The 50 gems are still taken, and the bought item is kept for later instead of being
        // lost.
        hero.HealthChange(hero.MaxHealth, false, HealChangeTypes.Normal);

        game.Tap(PowerUpUsePurchaseTemplate.GemButtonName);
        game.Settle();

        Assert.Equal(70, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(1, Count(PowerUpItemUses.Regen));
    }
}
