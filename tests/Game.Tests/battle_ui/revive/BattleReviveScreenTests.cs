/*
 * Exercises the revive offer from the hero's fall to the revival or the lost result. The
 * constructor enters a battle, installs an ad service that the tests finish by hand and empties
 * the gem balance. Fall kills the hero and waits for the countdown's first tick, Tap presses a
 * button once the offer has finished showing, and Closed waits until it is gone. The effects are
 * then read from the hero, the battle info, the gems, the tracking events and the game's log. Gems
 * have to be set before the button that spends them is tapped.
 */
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.Results;
using Game.BattleUI.Revive;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Online;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Template = Game.BattleUI.Revive.BattleReviveTemplate;

namespace Game.Tests.BattleUI.Revive;

/// <summary>
/// The revive offer on the whole game, headless, over the shipped revive row (a countdown of 5, one ad revive at
/// half health, two gem revives at full health for 20 and then 40 gems), in a stage 2 battle whose waves spawn nothing.
/// </summary>
public sealed class BattleReviveScreenTests : IDisposable
{
    /// <summary>
    /// Part of the log line written when a revive counts towards a quest. QuestSteps counts the log
    /// entries that contain it, so a change to that message has to be made here as well.
    /// </summary>
    private const string QuestStep = "QuestManager.ActiveQuest: Revive +1";

    private readonly GameTestHost game = GameTestHost.OnQuietStages();
    /// <summary>
    /// An ad started here stays open until the test calls End with a result, which lets a test act
    /// while it is still playing.
    /// </summary>
    private readonly HeldRewardedAds ads = new();
    private readonly PlayerController hero;

    /// <summary>
    /// The hero exists only once the battle has been entered, so it is fetched after Settle. The
    /// gems start at zero, so a test has just what it sets itself.
    /// </summary>
    public BattleReviveScreenTests()
    {
        game.BootToHomePastTheFirstBattle();
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        AdsManager.Service = ads;
        hero = BattleManager.PlayerController!;
        SetGems(0);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Brings the balance to an exact amount by removing all there is and then adding the new sum.
    /// Either step is skipped when there is nothing to move.
    /// </summary>
    private static void SetGems(long gems)
    {
        var resources = PlayerDataManager.PlayerResource;
        long now = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        if (now > 0) PlayerResource.RemoveCurrency(MoneyTypes.Gem, now, null, null, null);
        if (gems > 0) resources.AddCurrency(MoneyTypes.Gem, gems, false);
    }

    private static long Gems => PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private int QuestSteps => game.Log.Entries.Count(e => e.Message.Contains(QuestStep, StringComparison.Ordinal));

    private static int AdsRewards => TrackingService.Events.Count(e => e.Name == BattleReviveController.AdsRewardEvent);

    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    /// <summary>Kills the hero and steps until the revive offer has opened and counts.</summary>
    private BattleReviveController Fall()
    {
        // Twice the maximum health as damage kills from any health. The wait passes over an
        // earlier offer that is still closing, and a filled countdown text means that the first
        // tick has come.
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);
        // Stops in the frame of the countdown's first tick.
        Assert.True(game.Host.StepUntil(() => EngineObject.FindObjectOfType<BattleReviveController>() is { IsClosing: false } s
            && s._timingCountText!.text.Length > 0, 1200), "the revive offer did not open");
        return EngineObject.FindObjectOfType<BattleReviveController>()!;
    }

    private void Tap(string name)
    {
        // Waits until touches are accepted and the panel has reached exactly full size, so the tap
        // does not fall into the opening animation.
        Assert.True(game.Host.StepUntil(() => UIManager.IsEnableTouch
            && EngineObject.FindObjectOfType<BattleReviveController>()?.MainUI?.localScale == System.Numerics.Vector3.One, 120), "the offer did not finish showing");
        game.Tap(name);
        game.Host.Step(2);
    }

    /// <summary>Steps until the offer is gone and its completion has run.</summary>
    private void Closed() =>
        Assert.True(game.Host.StepUntil(() => !IsOpen(Features.BattleRevive), 120), "the revive offer did not close");

    [Fact]
    public void TheOfferStopsTheBattleCountsDownFiveToOneInRealTimeAndLosesOnTheSixthTick()
    {
        var screen = Fall();
        // The battle's clock stands still, so a countdown that goes on below must be running on
        // real time.
        Assert.Equal(0f, EngineTime.timeScale);
        Assert.Equal("Revive with 50% health", screen._reviveAdsHealthText!.text);
        Assert.Equal("Revive with 100% health", screen._reviveGemHealthText!.text);
        Assert.Equal("20", screen._gemPreview!._value!.text);
        // Used revives out of those allowed, for ads and for gems.
        Assert.Equal(("0/1", "0/2"), (screen._limitAdsText!.text, screen._limitGemText!.text));
        Assert.True(Shown(Template.AdsButtonName));

        var shown = new List<string>();
        int frames = 0;
        // Notes the text each time it changes. The limit of 600 frames ends the loop if the offer
        // is never answered, and the checks below then fail instead of hanging.
        while (!screen.IsAnswered && frames < 600)
        {
            string text = screen._timingCountText!.text;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            game.Host.Step();
            frames++;
        }

        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        // The sixth tick comes five seconds of real time after the first, give or take a frame per wait.
        Assert.InRange(frames * game.Host.DeltaTime, 4.95f, 5.1f);
        Closed();
        game.Host.Step(5);
        Assert.True(IsOpen(Features.BattleResultCampaign));
        Assert.False(BattlePlayingInfoManager.IsWin());
        Assert.False(hero.States.Live);
        Assert.Equal(0, QuestSteps);
    }

    /// <summary>
    /// The ad brings back half the health and leaves the 100 gems alone; the gem revive brings back
    /// full health and leaves 80. Each raises only its own counter.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void EitherRevivePutsTheHeroBackAtItsShareRestoresTheSpeedAndCountsOneQuestStep(bool byAds, float healthShare)
    {
        SetGems(100);
        // A speed other than 1 shows that the revive restores what the player had set and does not
        // just start time again.
        BattleManager.CurrentSpeed = 2f;
        Fall();

        if (byAds)
        {
            Tap(Template.AdsButtonName);
            Assert.Equal(BattleReviveController.AdsPlacement, ads.LastPlacement);
            ads.End(AdsResult.Finished);
        }
        else Tap(Template.GemButtonName);
        Closed();

        Assert.True(hero.States.Live);
        Assert.Equal(hero.MaxHealth * healthShare, hero.CurrentHealth, 3);
        // The revived hero cannot be hurt for a while, which is why a test that kills it again
        // first lets that time pass.
        Assert.True(hero.HoldsEffect(EffectTypes.Immortal));
        Assert.Equal(2f, EngineTime.timeScale);
        Assert.False(BattleManager.BattleEnded);
        Assert.Equal(1, QuestSteps);
        Assert.Equal(byAds ? 100 : 80, Gems);
        var info = BattlePlayingInfoManager.BattleInfo;
        Assert.Equal((byAds ? 1 : 0, byAds ? 0 : 1), (info.ReviveAdsTimes, info.ReviveGemTimes));
        if (byAds)
        {
            var reward = Assert.Single(TrackingService.Events, e => e.Name == BattleReviveController.AdsRewardEvent);
            Assert.Equal(("Battle", "Battle revive"), (reward.Parameters["source"], reward.Parameters["source_detail"]));
        }
        else Assert.Equal(0, AdsRewards);
    }

    /// <summary>
    /// Goes through every revive of a battle in turn: the ad, then gems for 20, then gems for 40.
    /// The 60 gems cover exactly these two prices and end at 0.
    /// </summary>
    [Fact]
    public void UsedRevivesShowInTheLimitsHideTheAdAndRaiseTheGemPriceUntilNoneIsLeft()
    {
        SetGems(60);
        Fall();
        Tap(Template.AdsButtonName);
        ads.End(AdsResult.Finished);
        Closed();
        game.StepSeconds(4); // the three seconds of immortality pass

        var second = Fall();
        // The ad revive has used its own limit only, so the gem price still stands at its first
        // step of 20.
        Assert.Equal(("1/1", "0/2"), (second._limitAdsText!.text, second._limitGemText!.text));
        Assert.False(Shown(Template.AdsButtonName));
        Assert.Equal("20", second._gemPreview!._value!.text);
        Tap(Template.GemButtonName);
        Closed();
        game.StepSeconds(4);

        var third = Fall();
        Assert.Equal("1/2", third._limitGemText!.text);
        Assert.Equal("40", third._gemPreview!._value!.text);
        Tap(Template.GemButtonName);
        Closed();
        Assert.Equal(0, Gems);
        Assert.Equal(3, QuestSteps);
        game.StepSeconds(4);

        // Every revive of this scene load is used: the fall goes straight to the result.
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 1200));
        Assert.False(IsOpen(Features.BattleRevive));
    }

    [Fact]
    public void TooFewGemsSayNotEnoughAndTheOfferStaysCounting()
    {
        // One gem short of the first price of 20.
        SetGems(19);
        var screen = Fall();
        string before = screen._timingCountText!.text;

        Tap(Template.GemButtonName);
        // Longer than one tick, so the number must have changed if the countdown is still running
        // after the refused purchase.
        game.StepSeconds(1.2f);

        Assert.Contains(EngineObject.FindObjectsOfType<Text>(), t => t.text.StartsWith("Not enough", StringComparison.Ordinal));
        Assert.False(screen.IsAnswered);
        Assert.True(IsOpen(Features.BattleRevive));
        Assert.NotEqual(before, screen._timingCountText!.text);
        Assert.Equal(19, Gems);
        Assert.False(hero.States.Live);
    }

    /// <summary>
    /// The ad is held open while time passes, then closed without being watched. The countdown has
    /// to pause for it and afterwards run out as usual.
    /// </summary>
    [Fact]
    public void TheCountdownStandsStillWhileAnAdPlaysAndGoesOnWhenItIsNotWatched()
    {
        var screen = Fall();
        Tap(Template.AdsButtonName);
        // The tick after the tap shows the seconds left when the ad began; from then on the number holds.
        game.StepSeconds(1.1f);
        string held = screen._timingCountText!.text;

        // More than the whole countdown of 5, so the offer would have been lost by now if the ad
        // did not hold it.
        game.StepSeconds(8);

        Assert.True(screen.IsWaitingForAd);
        Assert.False(screen.IsAnswered);
        Assert.Equal(held, screen._timingCountText!.text);

        ads.End(AdsResult.Closed);
        // Enough for whatever was left of the countdown to run out, which answers the offer with a
        // loss.
        game.StepSeconds(6);

        Assert.True(screen.IsAnswered);
        Closed();
        Assert.False(hero.States.Live);
        Assert.Equal(0, BattlePlayingInfoManager.BattleInfo.ReviveAdsTimes);
    }

    /// <summary>
    /// Giving up is final: the player leaves while an ad is open, and neither further requests nor
    /// the ad's late success may bring the hero back.
    /// </summary>
    [Fact]
    public void AfterGivingUpALateAdAndFurtherTapsReviveNothing()
    {
        SetGems(100);
        Fall();
        var screen = EngineObject.FindObjectOfType<BattleReviveController>()!;
        Tap(Template.AdsButtonName);
        Tap(Template.GiveUpButtonName);
        // Called on the controller directly, since the closing offer's buttons may no longer take
        // a tap. The single play counted below is the ad from before giving up.
        screen.OnBuyGem();
        screen.OnViewAds();
        Closed();
        Assert.Equal(1, ads.Plays);
        game.Host.Step(5);
        Assert.True(IsOpen(Features.BattleResultCampaign));

        // The ad ends after the result is already open, and its reward must be dropped: no revive,
        // no event and no quest step.
        ads.End(AdsResult.Finished);
        game.StepSeconds(2);

        Assert.False(hero.States.Live);
        Assert.Equal(100, Gems);
        var info = BattlePlayingInfoManager.BattleInfo;
        Assert.Equal((0, 0), (info.ReviveAdsTimes, info.ReviveGemTimes));
        Assert.Equal(0, AdsRewards);
        Assert.Equal(0, QuestSteps);
        Assert.False(BattlePlayingInfoManager.IsWin());
    }

    [Fact]
    public void AFallInTheCoinRushGoesToTheResultWithoutAnOffer()
    {
        // Set before the fall, because the type of the current wave decides whether an offer is
        // made. In this wave the fall leads to the result even though no revive has been used.
        BattlePlayingInfoManager.BattleInfo.WaveType = MapWaveTypes.CoinBonus;
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);

        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 1200));
        Assert.False(IsOpen(Features.BattleRevive));
    }
}
