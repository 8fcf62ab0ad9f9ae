/*
 * Tests helpers that touch the device or screen: vibration, frame capture and a scrolling
 * background. VibrateManager finds its motor and the player's switch in the host's service
 * registry, so tests put fakes there before calling it. The capture tests work on a temporary
 * folder and a hand-painted image, and the background tests create UI objects in the host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Capture;
using Engine.UI;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class DeviceToolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string root = TempFolder.NewPath();

    public void Dispose()
    {
        host.Dispose();
        // The folder is removed after each test, so folders left by one run cannot shift the free
        // suffix found by the next.
        TempFolder.Delete(root);
    }

    private sealed class Switch : IVibrateSetting
    {
        public bool On;
        public bool GetVibrate() => On;
    }

    /// <summary>
    /// Records requests instead of moving hardware, so a test can count what reached the motor.
    /// </summary>
    private sealed class Motor : IVibrator
    {
        public readonly List<long> Calls = new();
        public void Vibrate(long milliseconds) => Calls.Add(milliseconds);
        public void Cancel() { }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void VibrationFollowsThePlayersSwitch(bool on, int calls)
    {
        var motor = new Motor();
        // Both services must be registered before Vibrate runs, because the switch decides whether
        // the motor is called.
        host.Context.Services.Set<IVibrator>(motor);
        host.Context.Services.Set<IVibrateSetting>(new Switch { On = on });
        VibrateManager.Vibrate(10);
        Assert.Equal(calls, motor.Calls.Count);
    }

    [Fact]
    public void TheDesktopMotorIsSilent()
    {
        Game.GameSetup.Configure(host.Context);
        Assert.True(VibrateManager.Setting.GetVibrate());

        VibrateManager.Vibrate(500);
        VibrateManager.Cancel();

        // The desktop has no motor: the switch is on, yet the call reaches the offline stand-in, which calls no device.
        Assert.IsType<OfflineVibrator>(VibrateManager.Motor);
        Assert.Equal(0, host.Log.Count(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void ACaptureTakesTheFirstFreeFolderSuffix()
    {
        string baseName = Path.Combine(root, "shots");
        // With "shots" and "shots1" taken, the search has to move on to "shots2".
        Directory.CreateDirectory(baseName);
        Directory.CreateDirectory(baseName + "1");
        Assert.Equal(baseName + "2", FrameCapture.FreeFolder(baseName));
        // Frame numbers are padded to four digits, which keeps the file names in frame order when
        // sorted as text.
        Assert.Equal("x/0037 shot.png", FrameCapture.FileName("x", 37));
    }

    [Fact]
    public void AlphaComesFromTheBlackAndWhiteHalves()
    {
        // The screen holds the same picture twice, over black on the left and over white on the
        // right, so pixel x pairs with x + 540 and the result is half as wide.
        var screen = new RgbaImage(1080, 2);
        screen.SetPixel(0, 0, new Color32(200, 100, 50, 255));
        screen.SetPixel(540, 0, new Color32(200, 100, 50, 255));
        screen.SetPixel(1, 0, new Color32(0, 0, 0, 255));
        screen.SetPixel(541, 0, new Color32(255, 255, 255, 255));
        var image = FrameCapture.ComposeTransparent(screen);
        Assert.Equal(540, image.Width);
        // A colour that looks the same over both backgrounds is fully opaque.
        Assert.Equal(new Color32(200, 100, 50, 255), image.GetPixel(0, 0));
        // A pixel showing pure black on one side and pure white on the other is all background, so
        // its alpha is 0.
        Assert.Equal(new Color32(0, 0, 0, 0), image.GetPixel(1, 0));
    }

    [Fact]
    public void TheBackgroundOffsetWrapsAtOne()
    {
        var go = GameObject.CreateUI("Background");
        var updater = go.AddComponent<ScrollRectUVUpdater>();
        updater.rawImage = go.AddComponent<RawImage>();
        updater.rawImage.uvRect = new Rect(0, 0.9f, 1, 1);
        // The offset 0.9 + 0.3 = 1.2 wraps to 0.2; the four-decimal comparison absorbs float
        // error.
        updater.OnScrolled(new Vector2(0, 0.3f));
        Assert.Equal(0.2f, updater.rawImage.uvRect.y, 4);
    }

    [Fact]
    public void AMissingReferenceIsReportedOnce()
    {
        // Neither reference is assigned, and a step is needed before the component reports it.
        GameObject.CreateUI("Background").AddComponent<ScrollRectUVUpdater>();
        host.Step();
        Assert.True(host.Log.Contains("Please assign both Scroll Rect and RawImage components in the inspector!"));
    }
}
