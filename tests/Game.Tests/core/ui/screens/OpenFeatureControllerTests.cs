using Engine.Device;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Screens;

public sealed class OpenFeatureControllerTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();
    private readonly FakeUnlocks unlocks = new();
    private readonly FakeProfile profile = new();

    public OpenFeatureControllerTests()
    {
        ScreenSeams.Unlocks = unlocks;
        ScreenSeams.Profile = profile;
    }

    public void Dispose() => t.Dispose();

    private OpenFeatureController Place(bool isToggle, string gates)
    {
        var go = GameObject.CreateUI("OpenSettings");
        if (isToggle) go.AddComponent<Toggle>().SetIsOnWithoutNotify(false);
        else go.AddComponent<Button>();
        var open = go.AddComponent<OpenFeatureController>();
        open._featuer = Features.Settings;
        open._isToggle = isToggle;
        open._checkUnlockFeature = gates.Contains("unlock");
        open._requiredInternet = gates.Contains("internet");
        open._checkAccountBlock = gates.Contains("block");
        open._requiredLogin = gates.Contains("login");
        t.Host.Step();
        return open;
    }

    private void SetUp(string state)
    {
        unlocks.Unlocked = !state.Contains("featureLocked");
        DeviceInfo.Service.Reachability = state.Contains("offline") ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
        PlayerDataManager.Account.dataBase.IsLocked = state.Contains("saveBlocked");
        profile.Blocked = state.Contains("profileBlocked");
        profile.SignedIn = state.Contains("signedIn");
    }

    /// <summary>What the tap led to: the one toast or box shown, the screen opened, or nothing.</summary>
    private List<string> Outcome()
    {
        t.Host.Step(5);
        var seen = new List<string>();
        var toasts = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < toasts.childCount; i++)
            if (toasts.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) seen.Add("toast:" + toast._messageText!.text);
        if (t.Overlay.IsMessageBoxShown) seen.Add("box:" + t.Overlay._textContent!.text);
        if (t.Manager.GetAllFeatureActivating().ContainsKey(Features.Settings)) seen.Add("open");
        return seen;
    }

    private static string Expected(string outcome) => outcome switch
    {
        "unlock" => "toast:" + GameSystems.FormatString(GameSystems.Localize("require_reach_stage"), new object[] { 12 }),
        "internet" => "toast:" + GameSystems.Localize("internet_required"),
        "block" => "box:" + GameSystems.Localize("account_blocked_feature"),
        "login" => "box:" + GameSystems.Localize("login_required"),
        _ => outcome,
    };

    [Theory]
    // The button asks unlock, internet, block, sign-in, in that order; the first refusal is the only message.
    [InlineData(false, "unlock,internet,block,login", "featureLocked,offline,saveBlocked", "unlock")]
    [InlineData(false, "unlock,internet,block,login", "offline,saveBlocked", "internet")]
    [InlineData(false, "unlock,internet,block,login", "saveBlocked", "block")]
    [InlineData(false, "unlock,internet,block,login", "profileBlocked", "block")]
    [InlineData(false, "unlock,internet,block,login", "", "login")]
    [InlineData(false, "unlock,internet,block,login", "signedIn", "open")]
    [InlineData(false, "", "featureLocked,offline,saveBlocked", "open")]
    // The toggle skips the unlock gate and asks sign-in before the block.
    [InlineData(true, "unlock,internet,block,login", "featureLocked,offline,saveBlocked", "internet")]
    [InlineData(true, "unlock,internet,block,login", "featureLocked,saveBlocked", "login")]
    [InlineData(true, "unlock,internet,block,login", "featureLocked,saveBlocked,signedIn", "block")]
    [InlineData(true, "unlock,block,login", "featureLocked,signedIn", "open")]
    public void GatesRefuseInTheirOrderWithOneMessage(bool isToggle, string gates, string state, string outcome)
    {
        var open = Place(isToggle, gates);
        SetUp(state);

        if (isToggle) open.GetComponent<Toggle>()!.isOn = true;
        else open.GetComponent<Button>()!.onClick.Invoke();

        Assert.Equal(new[] { Expected(outcome) }, Outcome());
    }

    [Fact]
    public void SwitchingAFeatureToggleOffOpensNothing()
    {
        var open = Place(isToggle: true, "");
        var toggle = open.GetComponent<Toggle>()!;
        toggle.SetIsOnWithoutNotify(true);

        toggle.isOn = false;

        Assert.Empty(Outcome());
    }

    [Fact]
    public void TheRefusalBoxesLeadToSignInAndToTheChatServer()
    {
        t.Host.Context.Options.Settings[LocalChatServerInvite.UrlSetting] = "https://chat.example.org/invite/abc";
        var open = Place(isToggle: false, "login");
        open.GetComponent<Button>()!.onClick.Invoke();
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
        Assert.Equal(1, profile.Logins);

        open._checkAccountBlock = true;
        profile.Blocked = true;
        open.GetComponent<Button>()!.onClick.Invoke();
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
        Assert.Equal("https://chat.example.org/invite/abc", DeviceInfo.lastOpenedURL);
    }

    [Theory]
    [InlineData("https://chat.example.org/invite", true)]
    [InlineData("http://chat.example.org/invite", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://user:secret@chat.example.org/", false)]
    [InlineData("chat.example.org/invite", false)]
    [InlineData("", false)]
    public void OnlyAnAbsoluteHttpsChatLinkIsOpened(string setting, bool opened)
    {
        t.Host.Context.Options.Settings[LocalChatServerInvite.UrlSetting] = setting;

        new LocalChatServerInvite().OpenDiscord();

        Assert.Equal(opened ? setting : null, DeviceInfo.lastOpenedURL);
    }
}
