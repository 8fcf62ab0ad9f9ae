/*
 * Exercises GameNetworkManager.ValidActionFunction, which decides whether an online action may go
 * ahead and starts the network client when needed. StartCount tells whether a call caused a start,
 * so the tests compare it before and after. Network reachability, the sign-in and the saved
 * account's e-mail are set up first, because a gap in one of them makes the gate answer false
 * without a start.
 */
using Engine.Device;
using Game.Data.Saves;
using Game.Online;

namespace Game.Tests.Online.Backend;

/// <summary>The online gate answers in its order, and a start in flight is shared by every caller.</summary>
public sealed class OnlineGateTests
{
    [Theory]
    [InlineData("no network", false, false)]
    [InlineData("signed out", false, false)]
    [InlineData("no e-mail", false, false)]
    [InlineData("ready", true, true)]
    public void TheGateChecksNetworkSignInAndEmailBeforeStartingTheClient(string state, bool answer, bool started)
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        if (state != "signed out") online.SignIn($"gate-{Guid.NewGuid():N}@test.local");
        // SignIn is given an e-mail in the "no e-mail" case too, so what the gate misses there is
        // the e-mail in the saved account.
        if (state != "no e-mail" && state != "signed out") PlayerDataManager.Account.SetAccountEmail("player@test.local");
        if (state == "no network") DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        int startsBefore = GameNetworkManager.Instance.StartCount;

        Assert.Equal(answer, online.Run(GameNetworkManager.ValidActionFunction()));
        Assert.Equal(started, GameNetworkManager.Instance.StartCount > startsBefore);
        Assert.Equal(answer, GameNetworkManager.IsOnline);
    }

    [Fact]
    public void ABackendDownThenUpIsStartedOnceForThreeCallersAndThenNoMore()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        online.SignIn($"gate-{Guid.NewGuid():N}@test.local");
        PlayerDataManager.Account.SetAccountEmail("player@test.local");

        // No server of this test listens at this address, so the start fails, the gate answers
        // false and one log entry reports it.
        online.UseBackend("http://127.0.0.1:1");
        Assert.False(online.Run(GameNetworkManager.ValidActionFunction()));
        Assert.Single(online.Host.Log.Entries, e => e.Message.StartsWith("The backend did not answer", StringComparison.Ordinal));

        online.UseBackend(online.Server.Address);
        int before = GameNetworkManager.Instance.StartCount;
        // The three calls are made before a frame is stepped, so the later two meet the first
        // one's start in flight and must share it.
        var callers = new[] { GameNetworkManager.ValidActionFunction(), GameNetworkManager.ValidActionFunction(), GameNetworkManager.ValidActionFunction() };
        Assert.All(callers, c => Assert.True(online.Run(c)));
        Assert.Equal(before + 1, GameNetworkManager.Instance.StartCount);

        // Already online: the gate answers without another start, and says no again once the network is gone.
        Assert.True(online.Run(GameNetworkManager.ValidActionFunction()));
        Assert.Equal(before + 1, GameNetworkManager.Instance.StartCount);
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        Assert.False(online.Run(GameNetworkManager.ValidActionFunction()));
        // IsOnline stays true after the network is lost, so the gate has to check reachability
        // itself on each call.
        Assert.True(GameNetworkManager.IsOnline);
    }
}
