/*
 * Drives the sign-in window through its own fields and buttons against a real server.
 * CloudLoginManager.SignInWithGameService opens a pending sign-in and holds its callbacks; Accept
 * or Cancel in the window then settles it. The sign-in therefore has to be started before a button
 * is invoked, and frames must be stepped for the replies to arrive.
 */
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Online;

namespace Game.Tests.Online.Backend;

/// <summary>The sign-in window: its fields, a wrong password shown in the window, Accept signing in, Cancel failing the sign-in.</summary>
public sealed class SignInWindowTests
{
    [Fact]
    public void AcceptSignsInAfterAWrongPasswordAndCancelEndsTheSignInWithItsFailure()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        string email = $"window-{Guid.NewGuid():N}@test.local";
        // Registers the account with the right password first; the logout then lets the window
        // sign in to that same account.
        online.SignIn(email, password: "right-pass");
        CloudLoginManager.OnGameServiceLogout();

        var window = SignInWindow.Build();
        var screen = window.GetComponent<SignInWindowController>()!;
        Assert.Equal(InputContentType.Password, screen._password!.contentType);
        Assert.NotNull(window.transform.Find("Panel"));
        // The empty hook keeps the sign-in from opening a window of its own, so the one built
        // above answers it.
        CloudLoginManager.ShowSignInWindow = () => { };
        int failed = 0;
        online.Run(CloudLoginManager.SignInWithGameService(null, () => failed++));
        online.Host.Step(2);

        screen._email!.text = email;
        screen._name!.text = "Ann";
        screen._password.text = "wrong-pass";
        screen._accept!.onClick.Invoke();
        online.RunUntil(() => screen._message!.text.Length > 0);
        Assert.Equal(GameSystems.Localize("sign_in_wrong_password"), screen._message!.text);
        // A wrong password leaves the window open and the sign-in pending, so the failure callback
        // has not run and the player can retry.
        Assert.True(EngineObject.IsAliveRef(window));

        screen._password.text = "right-pass";
        screen._accept.onClick.Invoke();
        online.RunUntil(() => CloudLoginManager.cloudUser != null);
        online.Host.Step(2);
        Assert.False(EngineObject.IsAliveRef(window));
        Assert.Equal(0, failed);

        CloudLoginManager.OnGameServiceLogout();
        var second = SignInWindow.Build().GetComponent<SignInWindowController>()!;
        online.Run(CloudLoginManager.SignInWithGameService(() => Assert.Fail("cancelled"), () => failed++));
        online.Host.Step(2);
        second._cancel!.onClick.Invoke();
        // The count goes from 0 to 1: Cancel runs the failure callback once.
        Assert.Equal(1, failed);
        Assert.Null(CloudLoginManager.cloudUser);
    }
}
