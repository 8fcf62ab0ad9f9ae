namespace Game.Shell.Rating;

/// <summary>The store's in-app review flow: ask for a review ticket, then launch the review with it.</summary>
public interface IReviewService
{
    /// <summary>Asks the store for a review ticket; the reply carries an error when no review can be shown.</summary>
    Task<ReviewReply> RequestReviewFlow();

    /// <summary>Shows the store's review flow for <paramref name="ticket"/>; completes when the flow ends.</summary>
    Task LaunchReviewFlow(object ticket);
}
