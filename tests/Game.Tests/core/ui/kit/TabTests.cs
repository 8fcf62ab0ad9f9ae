using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Controls;
using Game.Core.UI.Kit.Seams;
using Game.Core.UI.Kit.Tabs;

namespace Game.Tests.Core.UI.Kit;

public sealed class TabTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class CountingScreens : IKitScreens
    {
        public readonly List<bool> Touch = new();
        public void EnableTouch(bool enabled) => Touch.Add(enabled);
        public void RegisterCloseAnyFeature(Action action) { }
        public bool IsInHomeScene => false;
    }

    private static TabHelper Bar(int tabs, int defaultTab, GameObject? pagePrefab = null)
    {
        var bar = GameObject.CreateUI("Bar");
        bar.SetActive(false);
        var helper = bar.AddComponent<TabHelper>();
        helper.content = GameObject.CreateUI("Content", bar.transform).transform;
        helper.defaultTab = defaultTab;
        helper.container = new TabContainer[tabs];
        for (int i = 0; i < tabs; i++)
        {
            var tab = GameObject.CreateUI("Tab" + i, bar.transform);
            tab.AddComponent<Button>();
            var c = tab.AddComponent<TabContainer>();
            c.selected = GameObject.CreateUI("On", tab.transform);
            c.notSelected = GameObject.CreateUI("Off", tab.transform);
            if (i == 0) c.prefab = pagePrefab;
            helper.container[i] = c;
        }
        bar.SetActive(true);
        return helper;
    }

    [Fact]
    public void DefaultTabIsSelectedFiveFramesAfterStartAndOnlyThenDoLaterTabsReact()
    {
        var bar = Bar(3, defaultTab: 1);
        host.Step();
        bar.container[0].btnClick!.onClick.Invoke();
        Assert.True(bar.container[0].selected!.activeSelf);
        bar.container[2].btnClick!.onClick.Invoke();
        Assert.False(bar.container[2].selected!.activeSelf);

        host.Step(4);
        Assert.False(bar.container[1].selected!.activeSelf);
        host.Step();
        Assert.True(bar.container[1].selected!.activeSelf);
        Assert.False(bar.container[0].selected!.activeSelf);

        bar.container[2].btnClick!.onClick.Invoke();
        Assert.True(bar.container[2].selected!.activeSelf);
        Assert.True(bar.container[1].notSelected!.activeSelf);
    }

    [Fact]
    public void APageFromItsTemplateIsCreatedOnceAndShownAgain()
    {
        var template = GameObject.CreateUI("PageTemplate");
        template.SetActive(false);
        var bar = Bar(2, defaultTab: 9, template);
        host.Step();

        bar.UpdateView(0);
        var page = bar.container[0].subScene;
        Assert.NotNull(page);
        Assert.True(page!.activeSelf);
        Assert.Same(bar.content, page.transform.parent);

        bar.UpdateView(1);
        Assert.False(page.activeSelf);
        bar.UpdateView(0);
        Assert.Same(page, bar.container[0].subScene);
        Assert.True(page.activeSelf);
        Assert.Equal(1, bar.content!.childCount);
    }

    private (UI_TabExtensions Tabs, List<GameObject> Pages, ToggleGroup Group) ToggleBar(bool slide, CountingScreens? screens = null)
    {
        if (screens != null) host.Context.Services.Set<IKitScreens>(screens);
        var root = GameObject.CreateUI("Screen");
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080, 1920);
        var group = GameObject.CreateUI("Group", root.transform).AddComponent<ToggleGroup>();
        var bar = GameObject.CreateUI("Bar", root.transform);
        bar.SetActive(false);
        var tabs = bar.AddComponent<UI_TabExtensions>();
        tabs._mainCanvasScale = scaler;
        tabs._useAnimSwap = slide;
        var pages = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            var toggle = GameObject.CreateUI("Toggle" + i, bar.transform).AddComponent<Toggle>();
            toggle.isOn = i == 2;
            toggle.group = group;
            tabs._toggleList.Add(toggle);
            var page = GameObject.CreateUI("Page" + i, root.transform);
            pages.Add(page);
            tabs._objectList.Add(page);
        }
        bar.SetActive(true);
        return (tabs, pages, group);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachSwitchRunsTheNewTabsActionOnce(bool slide)
    {
        var (tabs, pages, _) = ToggleBar(slide);
        var runs = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            int index = i;
            tabs.RegisterOnchangeAction(i, () => runs.Add(index));
        }
        tabs.JumpToIndex(0);
        host.Step(30);
        tabs.JumpToIndex(1);
        host.Step(30);
        tabs.JumpToIndex(1);

        Assert.Equal(new[] { 0, 1 }, runs);
        Assert.Equal(1, tabs.GetIndexSelected());
        Assert.Equal(new[] { false, true, false }, pages.Select(p => p.activeSelf));
    }

    [Fact]
    public void SlideAtReferenceWidthMovesBothPagesAndPutsTheOldOneBack()
    {
        var screens = new CountingScreens();
        var (tabs, pages, _) = ToggleBar(slide: true, screens);
        Assert.True(pages[2].activeSelf);

        tabs.JumpToIndex(0);
        Assert.Equal(-1080f, pages[0].transform.localPosition.X);
        Assert.True(pages[0].activeSelf);
        Assert.Equal(new[] { false }, screens.Touch);

        host.Step(30);
        Assert.Equal(0f, pages[0].transform.localPosition.X, 3);
        Assert.False(pages[2].activeSelf);
        Assert.Equal(0f, pages[2].transform.localPosition.X);
        Assert.Equal(new[] { false, true }, screens.Touch);
    }

    [Fact]
    public void SetTabIndexSelectsAMomentLaterOnlyWhileShown()
    {
        var (tabs, _, _) = ToggleBar(slide: false);
        tabs.SetTabIndex(1);
        Assert.Equal(2, tabs.GetIndexSelected());
        host.Step(3);
        Assert.Equal(1, tabs.GetIndexSelected());

        tabs.gameObject.SetActive(false);
        tabs.SetTabIndex(0);
        host.Step(3);
        Assert.True(tabs.GetToggleList()[1].isOn);
    }

    [Fact]
    public void AFadeRunsItsHalvesThenHidesItsObject()
    {
        host.DeltaTime = 0.05f;
        var go = GameObject.CreateUI("Fade");
        go.SetActive(false);
        var fade = go.AddComponent<FadeInOutTransition>();
        fade.apperType = ApperTypes.OnEnable;
        fade.startValue = 0.2f;
        fade.endValue = 1f;
        fade.status = StatusType.InActive;
        go.SetActive(true);
        var group = go.GetComponent<CanvasGroup>()!;

        host.Step();
        Assert.Equal(1f, group.alpha, 3);
        host.Step(5);
        Assert.Equal(0.2f, group.alpha, 2);
        host.Step(6);
        Assert.Equal(1f, group.alpha, 2);
        host.Step(2);
        Assert.False(go.activeSelf);
        Assert.Equal(0f, group.alpha);
    }

    [Fact]
    public void AFadeEndsAtOnceOnItsEvent()
    {
        var go = GameObject.CreateUI("Fade");
        go.SetActive(false);
        var fade = go.AddComponent<FadeInOutTransition>();
        fade.apperType = ApperTypes.OnEnable;
        fade.listenEvent = true;
        fade.eventId = "StopFade";
        fade.startValue = 0.5f;
        fade.endValue = 1f;
        go.SetActive(true);
        host.Step();
        host.Context.Events.Emit("StopFade");
        Assert.False(fade.shouldAnimate);
        Assert.Equal(0f, go.GetComponent<CanvasGroup>()!.alpha);
        Assert.True(go.activeSelf);
    }
}
