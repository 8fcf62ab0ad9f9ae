using Engine.Device;
using Engine.Input;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Core.UI.Overlay;

public sealed class MessageBoxTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    [Fact]
    public void AShortBoxAfterAFullOneCannotRunTheOldCancelAction()
    {
        int cancels = 0;
        GameSystems.ShowMessage("question", "title", () => { }, () => cancels++);
        GameSystems.ShowMessage("plain");

        Assert.False(t.Overlay.IsCancelButtonShown);
        UIManager.CloseMessageBoxAction!();
        t.Seconds(0.5f);

        Assert.Equal(0, cancels);
        Assert.False(t.Overlay.IsMessageBoxShown);
        Assert.False(UIManager.IsShowMessageBox);
    }

    [Theory]
    [InlineData(MoneyTypes.None, false)]
    [InlineData(MoneyTypes.Gem, true)]
    public void ThePriceLineShowsOnlyForACurrency(MoneyTypes money, bool shown)
    {
        GameSystems.ShowMessage("buy?", null, () => { }, null, money, 50);

        Assert.Equal(shown, t.Overlay.IsPriceLineShown);
        Assert.Equal(GameSystems.Localize("information"), t.Overlay._titleText!.text);
        if (shown) Assert.Contains("50", t.Overlay._currencyText!.text);
    }

    [Fact]
    public void ABoxClosesAndCallsBackWhileTheGameIsPausedAndComesBackAtFullSize()
    {
        EngineTime.timeScale = 0;
        int accepts = 0;
        GameSystems.ShowMessage("sure?", "t", () => accepts++);
        t.Overlay.OnAccept();
        Assert.False(ScreenTestHost.TouchOn);
        t.Seconds(0.5f);

        Assert.Equal(1, accepts);
        Assert.False(t.Overlay.IsMessageBoxShown);
        Assert.True(ScreenTestHost.TouchOn);

        GameSystems.ShowMessage("again");
        Assert.Equal(System.Numerics.Vector3.One, t.Overlay._messageBoxPopup!.localScale);
        Assert.True(t.Overlay.IsMessageBoxShown);
    }

    [Fact]
    public void AMissingTextHandedToTheBoxIsShownOnceNotLookedUpAgain()
    {
        GameSystems.ShowMessage(GameSystems.Localize("no_such_question"), GameSystems.Localize("no_such_title", Game.Data.Texts.LocalizeCategory.Map));

        Assert.Equal("Common: no_such_question", t.Overlay._textContent!.text);
        Assert.Equal("Map: no_such_title", t.Overlay._titleText!.text);
    }

    [Fact]
    public void TheButtonsAreLabelledInTheGamesLanguage()
    {
        GameSystems.ShowMessage("sure?", "t", () => { }, () => { });

        var accept = t.Overlay._acceptButton!.GetComponentInChildren<Engine.UI.Text>(true)!.text;
        Assert.NotEqual("", accept);
        Assert.DoesNotContain("button", accept);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheWaitingScreenCatchesEveryTouch(bool waiting, int clicks)
    {
        var settings = t.Open(Features.Settings)!;
        t.Seconds(0.4f);
        var button = settings.transform.GetChild(0).gameObject.AddComponent<Engine.UI.Controls.Button>();
        int clicked = 0;
        button.onClick.AddListener(() => clicked++);
        GameSystems.ShowWaitingScreen(waiting);

        // Below the screen's panel, on its backdrop.
        t.Host.Input().Tap(new System.Numerics.Vector2(540, 200));

        Assert.Equal(clicks, clicked);
        Assert.Equal(waiting, UIManager.IsShowLoading);
    }

    [Fact]
    public void TheVersionLabelEndsWithAPointWithoutAnEmail()
    {
        Assert.Equal("v." + DeviceInfo.version + ".", t.Overlay._versionText!.text);
    }

    [Fact]
    public void TheQuitQuestionQuitsOnlyOnAccept()
    {
        UIManager.QuitGameAction!();
        Assert.True(t.Overlay.IsCancelButtonShown);
        t.Overlay.OnCancel();
        t.Seconds(0.5f);
        Assert.False(t.Host.QuitRequested);

        GameSystems.QuitGameAction();
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
        Assert.True(t.Host.QuitRequested);
    }
}
