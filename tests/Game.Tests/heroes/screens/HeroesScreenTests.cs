/*
 * Follows the heroes screen from home's button to equipping, browsing, unlocking and trial fights.
 * Two selections must be kept apart: HeroesManager.HeroSelected is the card being browsed, while
 * the HeroIdSelected stored in BattleData is the hero that fights. Tapping a card changes the
 * first, and the main button changes the second or opens the detail of a hero not yet owned.
 * OpenHeroes prepares the roster before the screen is shown, and the tests then tap by object name
 * and step frames so that the result can settle.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.Screens;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The heroes screen from home's button, on the whole game, headless.</summary>
public sealed class HeroesScreenTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Heroes already owned are skipped, so a caller may name one without adding it twice.
    /// LoadAllHeroes runs after the additions because the cards take their order from that list, in
    /// which owned heroes come first. An unopened screen throws here, which gives a clearer failure
    /// than a null further on.
    /// </summary>
    private HeroesController OpenHeroes(params int[] alsoOwned)
    {
        game.BootToHomePastTheFirstBattle();
        var resource = PlayerDataManager.PlayerResource;
        foreach (int hero in alsoOwned)
            if (!resource.IsOwnedHero(hero)) resource.AddHero(hero);
        HeroesManager.LoadAllHeroes();
        // The tutorial has its own tests; here its frames stay away. Home's button shows the screen by its name.
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        UIAdapter.Show(HomeScreenController.FeatureButtonNames[1]);
        game.StepSeconds(0.6f);
        return EngineObject.FindObjectOfType<HeroesController>() ?? throw new InvalidOperationException("The heroes screen did not open.");
    }

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private static string MainText(HeroesController screen) => screen._unlockButtonText!.text;

    [Fact]
    public void OpeningSelectsTheFightingHeroAndAnotherOwnedOneIsEquippedFromTheMainButton()
    {
        var screen = OpenHeroes(3);
        Assert.Equal(1, HeroesManager.HeroSelected);
        Assert.Equal(GameSystems.Localize("selected_title"), MainText(screen));
        Assert.False(screen._unlockButton!.interactable);
        Assert.Equal(HeroesManager.AllHeroes.Select(h => h.id), screen.Cards.Select(c => c.GetHeroId()));
        // Hero 3 stands directly after hero 1, ahead of the unowned hero 2.
        Assert.Equal([1, 3], screen.Cards.Take(2).Select(c => c.GetHeroId()));

        // The first tap on another card just selects it: the main button now offers to equip, and
        // no detail opens.
        game.Tap(HeroesTemplate.CardName(3));
        game.Host.Step(2);
        Assert.Equal(3, HeroesManager.HeroSelected);
        Assert.Equal(GameSystems.Localize("select_title"), MainText(screen));
        Assert.False(IsOpen(Features.HeroDetail));

        game.Tap(HeroesTemplate.MainButtonName);
        game.Host.Step(2);
        // The saved fighting hero changes only now, after the main button, and the button text
        // returns to its selected state.
        Assert.Equal(3, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
        Assert.Equal(GameSystems.Localize("selected_title"), MainText(screen));
        // The fighting hero's card fades to its colours over 0.2 s.
        var card = screen.Cards.Single(c => c.GetHeroId() == 3);
        Assert.NotEqual(card._selectedTop, card._backgroundImage!.topColor);
        game.StepSeconds(0.3f);
        Assert.Equal(card._selectedTop, card._backgroundImage!.topColor);
        // Home lies behind this screen and must already show the newly equipped hero's picture.
        Assert.Equal(HeroesManager.GetHeroImage(3), EngineObject.FindObjectOfType<HomeScreenController>()!.avatarHero!.sprite);
    }

    [Fact]
    public void AHeroNotOwnedOpensItsDetailInsteadOfBeingBoughtAndASecondTapOnTheSelectedCardOpensItsDetail()
    {
        var screen = OpenHeroes();
        // Both balances are kept to prove that the main button spends nothing on an unowned hero.
        long coins = PlayerResource.GetCurrencyValue(MoneyTypes.Coin), gems = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        game.Tap(HeroesTemplate.CardName(2));
        game.Host.Step(2);
        Assert.Equal(GameSystems.Localize("unlock"), MainText(screen));
        Assert.True(screen._unlockButton!.interactable);

        game.Tap(HeroesTemplate.MainButtonName);
        game.StepSeconds(0.6f);
        var detail = EngineObject.FindObjectOfType<HeroDetailController>();
        // On failure the message carries the last ten error entries of the game's log, since an
        // exception while opening the screen would otherwise appear as nothing more than a missing
        // controller.
        Assert.True(detail != null, string.Join("\n", game.Log.Entries.Where(e => e.Level >= Engine.Logging.LogLevel.Error).Select(e => e.ToString()).TakeLast(10)));
        Assert.Equal(2, detail.Shown.id);
        Assert.False(HeroesManager.IsOwnedHero(2));
        Assert.Equal((coins, gems), (PlayerResource.GetCurrencyValue(MoneyTypes.Coin), PlayerResource.GetCurrencyValue(MoneyTypes.Gem)));
        detail.CloseMe();
        game.StepSeconds(0.6f);
        Assert.False(IsOpen(Features.HeroDetail));

        // Hero 2 is still the selected card after the detail closes, so this single tap counts as
        // the second one and opens the detail directly.
        game.Tap(HeroesTemplate.CardName(2));
        game.StepSeconds(0.6f);
        Assert.True(IsOpen(Features.HeroDetail));
    }

    [Fact]
    public void CardsShowTheUnlockKindOrThePricesAndClosingRecomputesTheBadge()
    {
        var screen = OpenHeroes();
        var free = screen.Cards.Single(c => c.GetHeroId() == 1);
        Assert.False(free._unlockLabel!.activeSelf);
        var priced = screen.Cards.Single(c => c.GetHeroId() == 2);
        // Hero 2 is sold for currency, so its label shows price entries in the group and hides the
        // text used for other kinds of unlock.
        Assert.True(priced._unlockLabel!.activeSelf);
        Assert.False(priced._unlockText!.gameObject.activeSelf);
        Assert.True(priced._currencyGroup!.childCount > 0);

        // Currency for a level-up arrives while the screen is open: its close lights home's heroes badge.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 0);
        // Emptying both currencies and refreshing puts the badge out first. The new money alone
        // does not light it, as the check before closing shows, so the lit badge at the end is the
        // work of the close.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.HeroOrb, 0);
        HeroesManager.RefreshNotif();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 1_000_000);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.HeroOrb, 1_000_000);
        var badge = EngineObject.FindObjectOfType<Game.Core.UI.Kit.Badges.HeroesNotif>()!;
        Assert.False(badge._notifObject!.activeSelf);
        game.Tap(HeroesTemplate.CloseButtonName);
        game.StepSeconds(0.6f);
        Assert.False(IsOpen(Features.Heroes));
        Assert.True(HeroesManager.TotalNotif);
        Assert.True(badge._notifObject!.activeSelf);
    }

    [Fact]
    public void TrialFightsTheBrowsedHeroAtLevelEighty()
    {
        OpenHeroes(3);
        game.Tap(HeroesTemplate.CardName(3));
        game.Host.Step(2);

        game.Tap(HeroesTemplate.TrialButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(BattleModes.Trial, Game.Battle.BattleManager.BattleMode);
        // The trial overrides what the battle reads: hero 3 at the trial level. The stored choice
        // is still hero 1, so the trial leaves the player's equipped hero alone.
        Assert.Equal(3, PlayerDataManager.BattleData.GetHeroIdSelected());
        Assert.Equal(HeroesManager.TrialHeroLevel, HeroesManager.GetHeroLevel(3, true));
        Assert.Equal(1, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
    }
}
