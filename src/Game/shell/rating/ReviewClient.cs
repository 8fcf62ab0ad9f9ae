using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI.Screens;
using Game.Core.Services;

namespace Game.Shell.Rating;

/// <summary>Wraps the store's in-app review: asks for a ticket and, when one comes, runs the review flow with it.</summary>
/// <remarks>The review service is one per host: <see cref="OfflineReviewService"/>, which always answers with an error, until one is set.</remarks>
public static class ReviewClient
{
    private sealed class ClientState
    {
        public object? ReviewInfo;
    }

    private static ClientState State => HostServices.State<ClientState>();

    /// <summary>The service a new request is made with.</summary>
    public static IReviewService Service
    {
        get => HostServices.Get<IReviewService>(static () => new OfflineReviewService());
        set => HostServices.Set(value);
    }

    /// <summary>The ticket of the review in progress; null when none runs.</summary>
    public static object? ReviewInfo => State.ReviewInfo;

    /// <summary>Runs <see cref="RequestReview"/> on the screen manager, which lives as long as the game.</summary>
    public static void StartRequestReview() => UIManager.Instance.StartCoroutine(RequestReview());

    public static IEnumerator RequestReview()
    {
        var state = State;
        var service = Service;
        var request = service.RequestReviewFlow();
        while (!request.IsCompleted) yield return null;

        var reply = request.IsCompletedSuccessfully ? request.Result : ReviewReply.Failed(request.Exception?.GetBaseException().Message ?? "cancelled");
        if (reply.HasError)
        {
            Debug.Log("No review this time: " + reply.Error);
            yield break;
        }

        Debug.Log("No Error Review");
        state.ReviewInfo = reply.Ticket;
        var flow = service.LaunchReviewFlow(reply.Ticket!);
        while (!flow.IsCompleted) yield return null;
        if (flow.IsFaulted) Debug.LogWarning("The review flow failed: " + flow.Exception?.GetBaseException().Message);
        state.ReviewInfo = null;
    }
}
