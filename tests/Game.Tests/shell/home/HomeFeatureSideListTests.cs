/*
 * Runs home's side list inside the whole game, on a save with the first battle already won. The
 * tests find the list and its entries by name, press entries through their own component, change
 * login progress through the login managers, and then read what the list shows. Frames have to be
 * stepped after each change before the list is read.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Live.Login;
using Game.Shell.Home;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Home;

/// <summary>Home's side list: the login entries with their red dots, each opening its screen, and the seven-day entry leaving when it is done.</summary>
public sealed class HomeFeatureSideListTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private GameObject Entry(string name) => game.Host.Find(name) ?? throw new InvalidOperationException($"no entry {name}");

    private static bool DotShown(GameObject entry) => entry.GetComponent<Game.Core.UI.Kit.Badges.BaseNotification>()!.IsActive;

    [Fact]
    public void TheLoginEntriesShowTheirDotsAndOpenTheirScreens()
    {
        game.BootToHomePastTheFirstBattle();
        var daily = Entry(HomeFeatureSideList.DailyLoginName);
        var sevenDay = Entry(HomeFeatureSideList.SevenDayLoginName);
        Assert.True(daily.activeInHierarchy && sevenDay.activeInHierarchy);
        Assert.True(DotShown(daily));
        Assert.True(DotShown(sevenDay));

        // Calls the entry's click handler directly, so this checks which screen it opens and not
        // whether a touch reaches it.
        daily.GetComponent<OpenFeatureController>()!.OnButtonClicked();
        game.Settle();
        Assert.True(ScreenTestHost.IsOpen(Features.DailyLogin));
        DailyLoginManager.ClaimFree();
        EngineObject.FindObjectOfType<DailyLoginController>()!.CloseMe();
        game.StepSeconds(1);
        // Home was not reloaded since the claim, so the same entry object has to put out its own
        // dot.
        Assert.False(DotShown(daily));

        sevenDay.GetComponent<OpenFeatureController>()!.OnButtonClicked();
        game.Settle();
        Assert.True(ScreenTestHost.IsOpen(Features.SevenDayLogin));
    }

    [Fact]
    public void TheSevenDayEntryLeavesOnceEveryDayIsClaimed()
    {
        game.BootToHomePastTheFirstBattle();
        SevenDayLoginManager.SetSevenDayLoginProgress(SevenDayLoginManager.TrackDays);

        // Loads home anew, so the list is built with the seven-day track already complete.
        GameSystems.ChangeScene(Game.Core.Util.EnumBase.Scenes.HomeScene);
        game.Settle();

        Assert.Null(game.Host.Find(HomeFeatureSideList.SevenDayLoginName));
        Assert.NotNull(game.Host.Find(HomeFeatureSideList.DailyLoginName));
    }

    [Fact]
    public void TheArrowsShowOnlyTowardsHiddenEntries()
    {
        game.BootToHomePastTheFirstBattle();
        game.StepSeconds(1.5f);
        var list = Entry(HomeFeatureSideList.Name);
        var top = list.transform.Find("TopArrow")!.gameObject;
        var bottom = list.transform.Find("BotArrow")!.gameObject;
        Assert.False(top.activeSelf);
        Assert.True(bottom.activeSelf);

        var content = (Engine.Transforms.RectTransform)list.transform.Find("Viewport")!.Find("Content")!;
        // Scrolls to the end: the offset is the content's height less MaxItem rows, so content two
        // rows taller than that moves up by two row heights. Only entries above are then hidden,
        // which swaps the arrows.
        content.anchoredPosition = new System.Numerics.Vector2(0, content.rect.height - HomeFeatureSideList.ItemHeight * HomeFeatureSideList.MaxItem);
        game.StepSeconds(1.5f);
        Assert.True(top.activeSelf);
        Assert.False(bottom.activeSelf);
    }
}
