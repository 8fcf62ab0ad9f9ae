/*
 * Plays the level-up screen by taps in a headless battle without enemies. Open sets how many
 * level-ups wait and shows the screen; Choose taps a card and steps past its animation. Some tests
 * run on the real battle hero, others replace hero and tables through UseSource before opening,
 * because the cards are made when the screen opens. Results are read from the screen, the static
 * battle state and the saved resources.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.LevelUp;

/// <summary>The level-up screen over a quiet battle (no enemies), driven by taps as a player would.</summary>
public sealed class BattleLevelUpScreenTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();
    /// <summary>
    /// Counts the event that hides the level-up effect. Three stacked choices raise it once, at the
    /// close, not once per choice.
    /// </summary>
    private int hidden;

    public BattleLevelUpScreenTests()
    {
        game.BootToHome();
        game.StepSeconds(1);
        game.Host.Context.Events.Subscribe(PlayerController.HideFxLevelUpEvent, () => hidden++);
    }

    public void Dispose() => game.Dispose();

    private static PlayerController Hero => BattleManager.PlayerController!;

    private static bool IsOpen => UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleLevelUp);

    /// <summary>
    /// The stack goes in before the screen shows, since the first counter text, such as 1/3,
    /// already depends on it.
    /// </summary>
    private BattleLevelUpController Open(int stack)
    {
        BattleManager.PlayerLevelStack = stack;
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(1);
        return EngineObject.FindObjectOfType<BattleLevelUpController>()!;
    }

    /// <summary>
    /// The 1.5 seconds let the choice animation end; a tap made during it is ignored, as a test
    /// below shows.
    /// </summary>
    private void Choose(string card = "Card0")
    {
        game.Tap(card);
        game.StepSeconds(1.5f);
    }

    [Fact]
    public void StackedLevelUpsRefillInPlaceUntilNoneWaitsThenTheBattleGoesOnAtItsSpeed()
    {
        // A speed other than 1 shows that closing restores the battle's own speed and not a
        // default.
        BattleManager.CurrentSpeed = 1.5f;
        int levels = Levels();
        var screen = Open(3);
        Assert.Equal(0f, Time.timeScale);
        // The texts are collected from one screen object throughout, so the refills must happen in
        // place: 1/3, 2/3, 3/3.
        var counts = new List<string> { screen._skillSelectedText!.text };

        Choose();
        counts.Add(screen._skillSelectedText.text);
        Choose();
        counts.Add(screen._skillSelectedText.text);
        Assert.True(IsOpen);
        Choose();

        Assert.Equal(["1/3", "2/3", "3/3"], counts);
        Assert.False(IsOpen);
        Assert.Equal((0, 1, 1.5f), (BattleManager.PlayerLevelStack, hidden, Time.timeScale));
        Assert.Equal(levels + 3, Levels());
    }

    /// <summary>
    /// The second tap comes a single step after the first, well inside the animation. One level is
    /// gained, one level-up still waits and three cards are shown for it.
    /// </summary>
    [Fact]
    public void ATapDuringTheChoiceAnimationChoosesNothingMore()
    {
        var screen = Open(2);
        var before = Levels();

        game.Tap("Card0");
        game.Host.Step(1);
        game.Tap("Card1");
        game.StepSeconds(1.5f);

        Assert.Equal(before + 1, Levels());
        Assert.Equal(1, BattleManager.PlayerLevelStack);
        Assert.True(IsOpen);
        Assert.Equal(3, screen.Cards.Count);
    }

    /// <summary>
    /// Adds up skill and passive levels, so a choice counts as one whichever kind of card it lands
    /// on.
    /// </summary>
    private static int Levels() =>
        BattleManager.PlayerController!.Skills.SkillsController.Values.Sum(s => s.Level)
        + BattleManager.PlayerController.Skills.PassivesController.Values.Sum(p => p.Level);

    /// <summary>
    /// An empty StageSkillRate leaves no skill or passive to offer, which brings up the three
    /// fallback cards. Card2, the third, is auto select: one tap takes the stack from 3 to 0.
    /// </summary>
    [Fact]
    public void WithNothingToOfferTheCardsAreGoldHealthAndAutoSelectWhichResolvesEveryWaitingLevelUp()
    {
        BattleLevelUpManager.UseSource(new FakeLevelUpHero(), () => LevelUpFixture.Tables(t => t.StageSkillRate = []));
        var screen = Open(3);

        Assert.Equal([BattleLevelUpCardKind.Gold, BattleLevelUpCardKind.Health, BattleLevelUpCardKind.AutoSelect], screen.Cards.Select(c => c.Kind));
        Choose("Card2");

        Assert.False(IsOpen);
        Assert.True(BattleManager.AutoSelectWhenMaxLevel);
        Assert.Equal(0, BattleManager.PlayerLevelStack);
    }

    /// <summary>
    /// Skill 101 at level 5 with passive 3 held is ready to become 150. The passive is only at
    /// level 1, so holding it is enough.
    /// </summary>
    [Fact]
    public void AReadyEvolutionTakesTheFirstCard()
    {
        var hero = new FakeLevelUpHero().Skill(101, 5).Passive(3, 1);
        BattleLevelUpManager.UseSource(hero, () => LevelUpFixture.Tables());

        var screen = Open(1);

        Assert.Equal((BattleLevelUpCardKind.Evolution, 150), (screen.Cards[0].Kind, screen.Cards[0].SkillId));
        Assert.All(screen.Cards.Skip(1), c => Assert.NotEqual(BattleLevelUpCardKind.Evolution, c.Kind));
    }

    [Fact]
    public void GemRerollsCostTenThenTwentyAndAChoiceStartsAgainAtTen()
    {
        // Two level-ups wait so that the screen stays open after the choice and the reset price
        // can be read from it.
        var screen = Open(2);
        // Spend the ad allowance first: the gem button shows once the ad button is gone.
        AdsManager.Service = new LocalAdPlayer { Outcome = AdsResult.NotReady };
        // An ad that is not ready still uses up a reroll, so the allowance runs out without
        // playing any. The limit of 5 ends the loop if the button never goes away.
        for (int i = 0; i < 5 && screen._refreshAdsButton!.gameObject.activeSelf; i++) screen.Reroll(RefreshTypes.Ads);
        Assert.False(screen._refreshAdsButton!.gameObject.activeSelf);
        long gems = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

        Assert.Equal(10, screen.RerollGemPrice);
        game.Tap(BattleLevelUpTemplate.GemButtonName);
        Assert.Equal(20, screen.RerollGemPrice);
        game.Tap(BattleLevelUpTemplate.GemButtonName);
        // The two taps cost 10 + 20 = 30 gems.
        Assert.Equal(gems - 30, PlayerResource.GetCurrencyValue(MoneyTypes.Gem));

        Choose();
        Assert.Equal((10, 0), (screen.RerollGemPrice, screen.RerollGemTimes));
    }

    [Fact]
    public void TwoAdRerollsAndOneFromTheRunAreOfferedBeforeTheGems()
    {
        // Brings the run's bonus to exactly 1 whatever the save holds: from 0 it adds 1, from 1 it
        // adds 0.
        PlayerDataManager.BattleData.BonusReshufflesBonus(1 - PlayerDataManager.BattleData.GetReshufflesBonus());
        var screen = Open(1);
        screen.UpdateRerollButtons();
        int offered = 0;

        // The limit of 10 keeps a button that stays visible from looping forever; the count check
        // below then fails.
        while (screen._refreshAdsButton!.gameObject.activeSelf && offered < 10)
        {
            // A copy, so the comparison after the ad is with the cards as they were before it.
            var cards = screen.Cards.ToList();
            game.Tap(BattleLevelUpTemplate.AdsButtonName);
            // The countdown runs on real time while the level-up holds the battle, then the next ad loads.
            game.StepSeconds(LocalAdPlayer.PlaySeconds + LocalAdPlayer.LoadSeconds + 0.5f);
            Assert.NotEqual(cards, screen.Cards);
            offered++;
        }

        // Two ad rerolls plus the one from the run make 3, and only then does the gem button show.
        Assert.Equal(3, offered);
        Assert.True(screen._refreshGemButton!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(AdsResult.Failed)]
    [InlineData(AdsResult.Closed)]
    [InlineData(AdsResult.NotReady)]
    public void AnAdNotWatchedToItsEndKeepsTheCardsButCountsTheReroll(AdsResult outcome)
    {
        // The ad service is replaced before the screen opens, so the whole test runs with this
        // outcome.
        AdsManager.Service = new LocalAdPlayer { Outcome = outcome };
        var screen = Open(1);
        var cards = screen.Cards.ToList();

        game.Tap(BattleLevelUpTemplate.AdsButtonName);
        game.StepSeconds(LocalAdPlayer.PlaySeconds + 0.5f);

        Assert.Equal(cards, screen.Cards);
        // The attempt is counted even though the cards did not change, so a failed ad uses up part
        // of the allowance.
        Assert.Equal(1, screen.RerollAdsTimes);
    }

    [Fact]
    public void TheCardsShowTheirLevelsNumbersNeverATextKey()
    {
        var screen = Open(1);

        Assert.NotEmpty(screen.Cards);
        foreach (var card in screen.Cards)
        {
            string content = card._skillContent!.text;
            // These three checks catch a text key shown raw, a placeholder left unfilled and the
            // marker for missing text.
            Assert.DoesNotContain("_lv", content);
            Assert.DoesNotContain("{0}", content);
            Assert.False(Game.Data.Texts.MissingText.Is(content), content);
            // Skill cards highlight their numbers with markup in the raw text; visibleText is what
            // the player reads, and no tag may be left in it.
            if (card.Kind == BattleLevelUpCardKind.Skill) Assert.Contains("<color=yellow><b>", content);
            if (card.Kind != BattleLevelUpCardKind.None) Assert.DoesNotContain("<", card._skillContent.visibleText);
        }
    }

    [Fact]
    public void InTheArenaEveryCardReadsMaxAndAChoiceGoesToTheTop()
    {
        // The mode is set before the screen opens, because the cards take their level label from
        // it.
        BattleManager.SetMode(BattleModes.Arena);
        var screen = Open(1);

        Assert.All(screen.Cards, c => Assert.Equal("MAX", c._skillLevel!.text.ToUpperInvariant()));
        // The card is kept before the tap, since its kind and id are needed to look up the level
        // afterwards.
        var chosen = screen.Cards[0];
        Choose();

        int level = chosen.Kind == BattleLevelUpCardKind.Passive
            ? Hero.Skills.PassivesController[chosen.SkillId].Level
            : Hero.Skills.SkillsController[chosen.SkillId].Level;
        // Arena choices jump straight to the top, which is 3 for a passive and 5 for a skill.
        Assert.Equal(chosen.Kind == BattleLevelUpCardKind.Passive ? 3 : 5, level);
    }

    /// <summary>
    /// The ad, gem and remove-ads buttons must all be hidden, as a trial offers its reroll free.
    /// </summary>
    [Fact]
    public void InATrialOnlyTheFreeRerollShowsAndRemoveAdsIsHidden()
    {
        BattleManager.SetMode(BattleModes.Trial);
        var screen = Open(1);

        Assert.True(screen._refreshFreeButton!.gameObject.activeSelf);
        Assert.False(screen._refreshAdsButton!.gameObject.activeSelf);
        Assert.False(screen._refreshGemButton!.gameObject.activeSelf);
        Assert.False(screen._removeAdsButton!.gameObject.activeSelf);
    }
}
