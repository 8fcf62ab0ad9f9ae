namespace Game.Shell.Rating;

/// <summary>The desktop has no store review flow: every request answers with an error, so no review is ever shown.</summary>
public sealed class OfflineReviewService : IReviewService
{
    public const string NoReviewError = "No in-app review on this platform.";

    public Task<ReviewReply> RequestReviewFlow() => Task.FromResult(ReviewReply.Failed(NoReviewError));

    public Task LaunchReviewFlow(object ticket) => Task.CompletedTask;
}
