/*
 * Drives the hero detail screen through its public handlers and reads the outcome from the saved
 * player, the roster and the visible widgets. Open boots the game, seeds level and currency
 * straight into the save, then shows the screen, so the first drawing already uses the seeded
 * values. Simulated time matters for the upgrade button: a press must last about half a second
 * before it becomes a run of level-ups, while a shorter one counts on release. The game host is
 * created per test and disposed with it.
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
using Game.Heroes.StarRank;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The hero detail screen on the whole game, headless: level-ups by tap and hold, the star-rank cap, reset, browsing.</summary>
public sealed class HeroDetailTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seeds the save before Show, since the screen draws from it while opening. Writing the level
    /// directly records no spending, so a test about refunds must fill in the spent amounts itself.
    /// The 0.6 seconds let the screen appear before its controller is looked up.
    /// </summary>
    private HeroDetailController Open(int heroId, int level)
    {
        game.BootToHomePastTheFirstBattle();
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        var resource = PlayerDataManager.PlayerResource;
        resource.dataBase.HeroesLevel[heroId] = level;
        resource.SetCurrency(MoneyTypes.Coin, 10_000_000);
        resource.SetCurrency(MoneyTypes.HeroOrb, 10_000_000);
        resource.SetCurrency(MoneyTypes.Gem, 10_000);
        var hero = DataManager.Get<HeroesCollection>()!.GetById(heroId);
        _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, hero);
        game.StepSeconds(0.6f);
        return EngineObject.FindObjectOfType<HeroDetailController>()!;
    }

    private static int Level(int heroId) => HeroesManager.GetHeroLevel(heroId, true);

    /// <summary>
    /// Counts the live texts that equal the localized key exactly, so a toast with formatted
    /// arguments would not be found this way.
    /// </summary>
    private static int Toasts(string key) => EngineObject.FindObjectsOfType<Text>().Count(t => t.text == GameSystems.Localize(key));

    [Fact]
    public void AHoldFromFifteenReachesTwentyAfterNineTenthsOfASecondAndStopsThere()
    {
        // At 0.45 s the hold has not started to count; at 0.95 s five levels have been added. The
        // further second proves the run ends at 20, where the skill popup opens, and the release
        // proves a finished hold does not add a tap's level as well.
        var detail = Open(1, 15);
        detail.OnPressDownUpgradeHero();
        game.StepSeconds(0.45f);
        Assert.Equal(15, Level(1));
        game.StepSeconds(0.5f);
        Assert.Equal(20, Level(1));
        game.StepSeconds(1f);
        detail.OnPressUpUpgradeHero();
        game.StepSeconds(0.3f);

        Assert.Equal(20, Level(1));
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.UnlockSkillHero));
    }

    [Fact]
    public void ATapAddsOneLevelAndASecondPressWithinTheDelayStartsNoRunFromTheFirst()
    {
        var detail = Open(1, 5);
        detail.OnPressDownUpgradeHero();
        game.StepSeconds(0.2f);
        detail.OnPressUpUpgradeHero();
        Assert.Equal(6, Level(1));

        // The second press starts 0.3 s after the first and is held for 0.3 s. The check therefore
        // falls 0.6 s after the first press but short of the second one's own delay, so a timer
        // left over from the first would show up as an extra level here.
        game.StepSeconds(0.1f);
        detail.OnPressDownUpgradeHero();
        game.StepSeconds(0.3f);   // past the first press's half second
        Assert.Equal(6, Level(1));
        detail.OnPressUpUpgradeHero();
        game.StepSeconds(1f);

        Assert.Equal(7, Level(1));
    }

    [Fact]
    public void AtTheStarRankCapTheMaxButtonShowsAndItsTapSaysWhy()
    {
        int cap = StarRankManager.GetMaxHeroLevel(1);
        var detail = Open(1, cap);
        Assert.False(detail._upgradeButton!.gameObject.activeSelf);
        Assert.True(detail._upgradeMaxButton!.gameObject.activeSelf);
        // CanUpgradeHero stays true at the cap, so the hidden button and the dark badge must come
        // from the cap check and not from this answer.
        Assert.True(HeroesManager.CanUpgradeHero(1));
        Assert.False(detail._upgradeNotif!.activeSelf);

        detail._upgradeMaxButton.onClick.Invoke();
        game.Host.Step(2);
        Assert.Equal(1, Toasts(HeroesManager.LevelMaxStarRankKey));
        Assert.Equal(cap, Level(1));
    }

    /// <summary>
    /// The values sit on both sides of band edges: level 10 is still free and 11 costs 50, while 40
    /// costs 100 and 41 already 250.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 50)]
    [InlineData(40, 100)]
    [InlineData(41, 250)]
    [InlineData(81, 500)]
    public void TheResetFeeFollowsTheLevelBand(int level, long gems) => Assert.Equal(gems, HeroDetailManager.GetCostReset(level));

    [Fact]
    public void AResetAsksWithTheFeeAndRefundsWhatTheLevelsCost()
    {
        var detail = Open(1, 11);
        // This is the live dictionary of the save, so the later Assert.Empty sees what the reset
        // did to it. Level 11 falls in the 50 gem band, and the seeded 700 coins are what must
        // come back.
        var spent = PlayerDataManager.PlayerResource.dataBase.HeroMoneyUpgrade;
        spent[1] = new Dictionary<MoneyTypes, long> { [MoneyTypes.Coin] = 700 };
        long gems = PlayerResource.GetCurrencyValue(MoneyTypes.Gem), coins = PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

        detail.OnResetLevel();
        game.Host.Step(20);
        game.Tap("Accept");
        game.StepSeconds(1f);

        Assert.Equal(1, Level(1));
        Assert.Equal(gems - 50, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));
        Assert.Equal(coins + 700, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Empty(spent[1]);
        Assert.Equal(GameSystems.FormatString(GameSystems.Localize("level"), new object[] { 1 }), detail._levelText!.text);

        // The hero is now at level 1, so a second request has nothing to undo and answers with a
        // toast.
        detail.OnResetLevel();
        game.Host.Step(2);
        Assert.Equal(1, Toasts(HeroesManager.NotResetKey));
    }

    [Fact]
    public void PreviousOnTheFirstHeroShowsTheLastAndNextOnTheLastTheFirst()
    {
        var detail = Open(1, 1);
        var heroes = HeroesManager.AllHeroes;
        Assert.Equal(heroes[0].id, detail.Shown.id);

        // Stepping back from index 0 wraps to the last hero, which this player does not own, so
        // the unlock group appears; stepping forward wraps to hero 1 and hides it. HeroSelected
        // follows the browsing.
        detail.OnChangeHero(-1);
        Assert.Equal(heroes[^1].id, detail.Shown.id);
        Assert.Equal(heroes[^1].id, HeroesManager.HeroSelected);
        Assert.True(detail._unlockGroup!.gameObject.activeSelf);

        detail.OnChangeHero(1);
        Assert.Equal(heroes[0].id, detail.Shown.id);
        Assert.False(detail._unlockGroup!.gameObject.activeSelf);
    }
}
