/*
 * Plays the talent screen in the whole game with simulated taps, keys and time. OpenTalents boots
 * to home, prepares rolls, levels and balances, and opens the screen; the tests then tap buttons
 * by name and step the clock until spins and closing have finished. Results are read both from the
 * screen's own fields and from TalentManager and the player's resources, so a test shows that the
 * display and the saved state agree.
 */
using Engine.Input;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Talents;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Talents;

/// <summary>The talent screen from home's button, with the shipped talents, on the whole game, headless.</summary>
public sealed class TalentScreenTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so every test boots its own game
    /// and disposes it afterwards.
    /// </summary>
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Balances and levels are set after the boot, which creates the module, and before the screen
    /// opens, so that its first drawing already shows them. The tutorials are ended first to keep
    /// them out of the test.
    /// </summary>
    private TalentController OpenTalents(int freeRolls = 0, int talentOneLevel = 0, long coins = 100_000, long gems = 1000)
    {
        game.BootToHomePastTheFirstBattle();
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        var module = TalentManager.Module!;
        module.dataBase.FreeRoll = freeRolls;
        if (talentOneLevel > 0) module.UpgradeMax(1, talentOneLevel);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, coins);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, gems);
        UIAdapter.Show(HomeScreenController.FeatureButtonNames[0]);
        game.StepSeconds(0.6f);
        return EngineObject.FindObjectOfType<TalentController>() ?? throw new InvalidOperationException("The talent screen did not open.");
    }

    /// <summary>
    /// Looks at the active state in the whole hierarchy, so a button under a hidden parent counts
    /// as not shown.
    /// </summary>
    private static bool Shown(string name) => EngineObject.FindObjectsOfType<Engine.UI.Controls.Button>().Any(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);

    private static TalentRollingController Popup(TalentController screen) => screen._rollingPopup!.GetComponent<TalentRollingController>()!;

    // Opens the popup, waits out the spin, picks the real card of strip 0 and waits out the close.
    private int RollAndPick(string button)
    {
        // The waits cover the spin and the closing popup. The id is read before the card is
        // tapped, while the popup still shows this spin.
        game.Tap(button);
        game.StepSeconds(2f);
        int picked = Popup(EngineObject.FindObjectOfType<TalentController>()!).ShownIds[0];
        game.Tap(TalentScreenTemplate.CardName(0));
        game.StepSeconds(0.6f);
        return picked;
    }

    [Fact]
    public void FreeRollsShowOnlyTheFreeButtonWithItsCountAndTheLastBringsBackThePaidOne()
    {
        var screen = OpenTalents(freeRolls: 1);
        Assert.True(Shown(TalentScreenTemplate.FreeRollButtonName));
        Assert.False(Shown(TalentScreenTemplate.RollButtonName));
        Assert.Equal(string.Format(GameSystems.Localize(TalentController.FreeRollKey), 1), screen._freeCountText!.text);
        // Kept to prove that a free roll leaves the coins untouched.
        long coins = PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

        int picked = RollAndPick(TalentScreenTemplate.FreeRollButtonName);

        Assert.False(screen.IsPopupShown);
        Assert.Equal(1, TalentManager.GetTalentLevel(picked));
        Assert.Equal((0, coins), (TalentManager.PlayerData.FreeRoll, PlayerResource.GetCurrencyValue(MoneyTypes.Coin)));
        Assert.True(Shown(TalentScreenTemplate.RollButtonName));
        Assert.False(Shown(TalentScreenTemplate.FreeRollButtonName));
        Assert.Equal("1", screen.Cards[picked]._levelText!.text);
        // The screen's own level is 1 as well, because the picked talent is the only one owned.
        Assert.Equal("1", screen._levelText!.text);
    }

    [Fact]
    public void ShortCoinsShowTheToastAndOpenNoPopup()
    {
        var screen = OpenTalents(coins: 10);
        // Installed after the screen is open, so it holds only what the tap on the roll button
        // causes.
        var toasts = new Game.Tests.Data.Saves.RecordingToasts();
        Game.Data.Saves.Services.DataServices.Toasts = toasts;

        game.Tap(TalentScreenTemplate.RollButtonName);
        game.StepSeconds(0.5f);

        Assert.False(screen.IsPopupShown);
        Assert.Contains(PlayerResource.NotEnoughResourceKey, toasts.Shown);
        Assert.Equal(10L, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }

    [Fact]
    public void RefreshesCostTenFifteenTwentyGemsThenBothButtonsGoOffAtZeroLeft()
    {
        var screen = OpenTalents(talentOneLevel: 1, gems: 100);
        game.Tap(TalentScreenTemplate.RollButtonName);
        game.StepSeconds(2f);
        var popup = Popup(screen);
        // Holds the price before the first refresh and then after each one, four entries in all.
        // The last is read when no refresh is left, so only the first three are compared.
        var prices = new List<string> { popup._refreshCost!.text };
        for (int i = 0; i < 3; i++)
        {
            game.Tap(TalentScreenTemplate.RefreshButtonName);
            game.StepSeconds(2f);
            prices.Add(popup._refreshCost!.text);
        }

        Assert.Equal(["10", "15", "20"], prices.Take(3));
        // 100 - (10 + 15 + 20) = 55.
        Assert.Equal(55L, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.False(popup._refreshButton!.interactable);
        Assert.False(popup._refreshButtonFree!.interactable);
        Assert.EndsWith(" 0", popup._rollingRemaining!.text);
    }

    [Fact]
    public void BackIsIgnoredWhileThePopupShowsAndAPickRefreshesThePriceAndScrollsToItsSection()
    {
        var screen = OpenTalents(talentOneLevel: 1);
        long price = TalentManager.GetCostValue();
        game.Tap(TalentScreenTemplate.RollButtonName);
        game.StepSeconds(2f);

        // Escape acts as back. While the popup is up it must close neither the popup nor the
        // talent feature behind it.
        game.Host.Input().Press(KeyCode.Escape);
        game.StepSeconds(0.6f);
        Assert.True(screen.IsPopupShown);
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Talent));

        // Takes the third strip, where the helper for the free roll always takes the first.
        int picked = Popup(screen).ShownIds[2];
        game.Tap(TalentScreenTemplate.CardName(2));
        game.StepSeconds(0.6f);

        Assert.False(screen.IsPopupShown);
        Assert.NotEqual(price, TalentManager.GetCostValue());
        Assert.Contains(Game.Core.Util.Utils.MoneyConvert(TalentManager.GetCostValue()), screen._rollingCost!._value!.text);
        var rarity = Game.Data.Config.DataManager.Get<Game.Data.Config.Features.Talent.TalentCollection>()!.GetRarity(picked);
        // Common is the top section, so its offset is 0. Rare starts right below it, at the height
        // of the first child. For rarer sections the test only asks that the list has moved down.
        float expected = rarity == ItemRarities.Common ? 0 : screen._contentParent!.GetChild(0).GetComponent<Engine.Transforms.RectTransform>()!.rect.height;
        if (rarity <= ItemRarities.Rare) Assert.Equal(expected, screen._scrollRect!.content!.anchoredPosition.Y, 1f);
        else Assert.True(screen._scrollRect!.content!.anchoredPosition.Y > 0);
    }
}
