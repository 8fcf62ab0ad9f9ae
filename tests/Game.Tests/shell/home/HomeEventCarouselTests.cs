using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Shell.Home;

namespace Game.Tests.Shell.Home;

/// <summary>The home screen's banner strip on its own: the banner nearest the middle grows, and the scaling each frame allocates nothing.</summary>
[Collection(AllocationChecks.Name)]
public sealed class HomeEventCarouselTests : IDisposable
{
    private const float BannerWidth = 300, Gap = 45;

    private readonly HeadlessHost host = new();

    public HomeEventCarouselTests()
    {
        host.RegisterScene("Test", 0, _ => { });
        host.Start("Test");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBannerNearestTheMiddleIsFullSizeAndItsNeighboursShrinkWithoutAllocating()
    {
        var (carousel, content) = Strip(banners: 3);
        host.StepSeconds(HomeScreenEventUIController.InitDelaySeconds + 0.1f);
        Assert.True(carousel.isInit);

        // The second banner's middle sits on the strip's middle.
        content.anchoredPosition = new Vector2(carousel.scrollViewCenter.X - (BannerWidth + Gap + BannerWidth), 0);
        host.Step();
        Assert.Equal(new[] { carousel.minScale, 1f, carousel.minScale }, Scales(content));

        // One sweep first, so every banner has been the middle one and each path of the scaling has run once.
        Sweep(content);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(content);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Contains(Scales(content), s => s > carousel.minScale && s < 1f);
    }

    private void Sweep(RectTransform content)
    {
        for (int i = 0; i < 240; i++)
        {
            content.anchoredPosition = new Vector2(-400 + i * 5f, 0);
            host.Step();
        }
    }

    [Fact]
    public void WithoutBannersTheStripStaysIdle()
    {
        var (carousel, content) = Strip(banners: 0);

        host.StepSeconds(1);

        Assert.False(carousel.isInit);
        Assert.Equal(Vector3.One, content.localScale);
    }

    private static float[] Scales(RectTransform content)
    {
        var scales = new float[content.childCount];
        for (int i = 0; i < scales.Length; i++) scales[i] = MathF.Round(content.GetChild(i).localScale.X, 3);
        return scales;
    }

    // Built as the home template builds it: a horizontal scroll view over a row of banners, one gap apart.
    private static (HomeScreenEventUIController Carousel, RectTransform Content) Strip(int banners)
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var view = GameObject.CreateUI("EventScroll", canvas.transform);
        ((RectTransform)view.transform).sizeDelta = new Vector2(960, 140);
        var content = (RectTransform)GameObject.CreateUI("Content", view.transform).transform;
        content.sizeDelta = new Vector2(960, 140);
        for (int i = 0; i < banners; i++)
        {
            var banner = (RectTransform)GameObject.CreateUI("Banner" + i, content).transform;
            banner.sizeDelta = new Vector2(BannerWidth, 140);
            banner.anchoredPosition = new Vector2(i * (BannerWidth + Gap), 0);
        }
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        // The test moves the content itself; the scroll view must not pull it back.
        scroll.movementType = MovementType.Unrestricted;
        scroll.inertia = false;
        var carousel = view.AddComponent<HomeScreenEventUIController>();
        carousel.scrollRect = scroll;
        carousel.padingItem = Gap;
        return (carousel, content);
    }
}
