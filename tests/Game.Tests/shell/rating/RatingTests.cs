/*
 * Checks the rating popup, the home screen's decision to show it again, and the review client
 * behind it. The popup tests open the screen through a settings host whose options supply a
 * details address and an app id, click star buttons directly, then compare toasts, saved data and
 * log lines. The review tests drive the static ReviewClient and step the host, because its flow
 * advances over frames. Disposing the host ends each test.
 */
using Engine.Device;
using Engine.Timing;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Shell.Rating;
using Game.Tests.Shell.Settings;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Rating;

public sealed class RatingTests : IDisposable
{
    private const string AppDetails = "https://store.invalid/details?id=";

    /// <summary>
    /// Both settings are given before the host starts; the store page address expected in the log
    /// is the first joined directly to the second.
    /// </summary>
    private readonly SettingsHost t = new(options: o =>
    {
        o.Settings[StorePage.AppDetailsSetting] = AppDetails;
        o.Settings[DeviceService.AppIdSetting] = "game.under.test";
    });

    public void Dispose() => t.Dispose();

    private RatingController Open() => t.Open<RatingController>(Features.Rating);

    [Fact]
    public void ThePopupAsksForARatingWithoutNamingAStore()
    {
        var text = Open()._ratingContent!.text;

        Assert.Equal("Enjoying the game?\nPlease give us a rating!", text);
        Assert.DoesNotContain("Google", text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AnyStarThanksAndClosesAndOnlyFiveMarkTheRatingAndAskForTheStorePage(int stars)
    {
        bool five = stars == 5;
        var popup = Open();

        popup._starButtons[stars - 1]!.onClick.Invoke();
        // The second click on the same star must add nothing: the list compared below holds one
        // toast, not two.
        popup._starButtons[stars - 1]!.onClick.Invoke();

        Assert.Equal(["Thank you for your rating!"], t.Toasts(30));
        Assert.False(SettingsHost.IsOpen(Features.Rating));
        Assert.Equal(five, PlayerDataManager.Settings.dataBase.IsRating);
        string stored = t.Store.GetString(SaveKeys.PlayerSetting);
        // Under five stars the store may hold no settings text, so the length test comes first and
        // keeps an empty string away from the JSON parser.
        Assert.Equal(five, stored.Length > 0 && (bool)JObject.Parse(stored)["IsRating"]!);
        Assert.Equal(five, t.Host.Log.Contains("Store page requested: " + AppDetails + "game.under.test"));
        Assert.Null(DeviceInfo.lastOpenedURL);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void OnlyFiveStarsShutTheHomeScreensRatingGate(int stars, bool asksAgain)
    {
        // The gate also depends on stage progress and running time. Both are brought past their
        // minimum here so that the star count alone decides the answer.
        PlayerDataManager.BattleData.SetStageHighestId(HomeSceneManager.RatingMinStage, forceSet: true);
        Open()._starButtons[stars - 1]!.onClick.Invoke();
        t.Host.Step(30);
        // Steps only the time still missing, plus one second. If 40 seconds of a 100 second
        // minimum had passed, it would step 61.
        t.Host.StepSeconds(HomeSceneManager.RatingMinSeconds - Time.realtimeSinceStartup + 1);

        Assert.Equal(asksAgain, HomeSceneManager.TriggerShowRatingPopup());
    }

    [Fact]
    public void TheDesktopReviewEndsQuietlyAtTheError()
    {
        ReviewClient.StartRequestReview();
        // The request runs over frames, so its error reaches the log only once the host has
        // stepped.
        t.Host.Step(3);

        Assert.True(t.Host.Log.Contains(OfflineReviewService.NoReviewError));
        Assert.False(t.Host.Log.Contains("No Error Review"));
        Assert.Null(ReviewClient.ReviewInfo);
    }

    private sealed class TicketReview : IReviewService
    {
        /// <summary>
        /// Stays pending until the test completes it, which lets the test look at the client while
        /// the flow is still running.
        /// </summary>
        public readonly TaskCompletionSource Flow = new();
        public object? Launched;

        public Task<ReviewReply> RequestReviewFlow() => Task.FromResult(new ReviewReply("ticket", null));

        public Task LaunchReviewFlow(object ticket)
        {
            Launched = ticket;
            return Flow.Task;
        }
    }

    [Fact]
    public void AReviewWithATicketRunsTheFlowAndClearsTheTicketWhenItEnds()
    {
        var review = new TicketReview();
        ReviewClient.Service = review;

        ReviewClient.StartRequestReview();
        t.Host.Step(3);
        Assert.Equal("ticket", review.Launched);
        // The ticket must still be held here, since the launched flow has not ended.
        Assert.Equal("ticket", ReviewClient.ReviewInfo);
        Assert.True(t.Host.Log.Contains("No Error Review"));

        review.Flow.SetResult();
        t.Host.Step(2);
        Assert.Null(ReviewClient.ReviewInfo);
    }
}
