/*
 * Runs the whole gallery scene on a headless host and checks what a user would see: panels,
 * motion, contacts, captions, clicks, typing and list scrolling. xUnit builds a new instance for
 * each test, so the constructor starts a fresh gallery and Dispose ends it. Tests advance time
 * with host.Step, then look objects up by name and read their components. Taps go through
 * CentreOf, which turns a named object into a point for the input driver.
 */
using System.Numerics;
using Engine.Gallery;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;

namespace Engine.Tests.Gallery;

public sealed class GallerySceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public GallerySceneTests()
    {
        // The scene has to be registered before Start can find it by name.
        GalleryScene.Register(host.Context);
        host.Start(GalleryScene.Name);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Joined into one string so that a failed assertion shows the logged messages, not just that
    /// there were some.
    /// </summary>
    private string Logged() => string.Join("\n", host.Log.Entries.Select(e => $"{e.Level}: {e.Message}"));

    /// <summary>
    /// Averages two opposite corners, 0 and 2, so the result does not depend on the object's pivot.
    /// A missing name fails here with a null reference, before any tap is sent.
    /// </summary>
    private static Vector2 CentreOf(string name)
    {
        var rt = (RectTransform)GameObject.Find(name)!.transform;
        var corners = rt.GetWorldCorners();
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    [Fact]
    public void TheGalleryRunsTwoSecondsWithEveryPanelAndNothingLogged()
    {
        host.Step(120);

        Assert.True(host.Log.Count(LogLevel.Error) == 0 && host.Log.Count(LogLevel.Warning) == 0, Logged());
        foreach (var name in GalleryScene.PanelNames) Assert.True(host.Find(name) != null, $"panel {name} is missing");
        Assert.NotNull(host.Find(GalleryHeader.Name));
        var crowd = host.Find(GalleryCirclesPanel.CrowdName)!;
        Assert.Equal(GalleryCirclesPanel.CircleCount, crowd.GetComponentsInChildren<CircleCollider2D>().Length);
        Assert.NotNull(host.Find(GalleryJoystickPanel.HeroName));
        Assert.NotNull(host.Find(GalleryParticlesPanel.EffectName));
        Assert.NotNull(host.Find(GallerySkeletonPanel.FigureName));
    }

    [Fact]
    public void TheWorldMovesOnItsOwnAndTheCameraShakes()
    {
        var crowd = host.Find(GalleryCirclesPanel.CrowdName)!.transform;
        // One frame runs before the first position is read, so the comparison covers movement
        // between frames and not the initial placement.
        host.Step();
        var before = crowd.GetChild(0).position;
        bool shook = false;
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            // The view can be back on the camera's own position in any single frame, so the flag
            // remembers whether they differed at least once in 120 frames.
            shook |= Camera.main!.viewPosition != Camera.main.transform.position;
        }

        Assert.NotEqual(before, crowd.GetChild(0).position);
        Assert.True(shook, "the automatic shake never moved the view");
        Assert.Contains("event", host.Find("EventLog")!.GetComponent<Text>()!.text);
        Assert.True(host.Find(GalleryParticlesPanel.EffectName)!.GetComponent<ParticleSystem>()!.particleCount > 0);
    }

    [Fact]
    public void TheCirclesReportTriggerContactsAndTheProbeFindsThem()
    {
        var bouncers = host.Find(GalleryCirclesPanel.CrowdName)!.GetComponent<GalleryBouncers>()!;
        int probed = 0;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            // Keeps the highest count seen, because the probe may find nothing in the last frame.
            probed = Math.Max(probed, bouncers.ProbeCount);
        }

        Assert.InRange(bouncers.TouchingPairs, 1, GalleryCirclesPanel.CircleCount);
        // Both circles of a pair report the contact: 3 touching pairs need at least 6 enters. The
        // total may be higher, since pairs that have parted were counted too.
        Assert.True(bouncers.TriggerEnters >= 2 * bouncers.TouchingPairs, "every touching pair was entered by both circles");
        Assert.True(probed > 0, "the probe never found a circle");
        Assert.Contains("pairs touch", host.Find(GalleryCirclesPanel.Name)!.transform.Find("TitleBar/Note")!.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData("EasyRadio")]
    [InlineData("NormalRadio")]
    [InlineData("HardRadio")]
    public void ARadioCaptionStartsPastItsRingAndFitsItsShareOfTheRow(string radio)
    {
        host.Step();
        var row = host.Find(radio)!.transform;
        var ring = ((RectTransform)row.Find("Ring")!).GetWorldCorners();
        var label = row.Find("Label")!.GetComponent<Text>()!;
        var box = label.rectTransform.GetWorldCorners();

        Assert.True(ring[2].X < box[0].X, "the ring reaches into its caption");
        float width = label.rectTransform.rect.width;
        // With best fit on, the caption may shrink to its minimum size, so the preferred width is
        // scaled down by that ratio: 200 wide at size 40 with a minimum of 20 needs only 100.
        // Without it the full preferred width has to fit.
        float smallest = label.resizeTextForBestFit ? label.preferredWidth * label.resizeTextMinSize / label.fontSize : label.preferredWidth;
        Assert.True(smallest <= width, $"\"{label.text}\" runs past its row ({smallest} > {width})");
    }

    [Fact]
    public void TappingTheTintButtonCountsAClick()
    {
        host.Step();
        // Three taps are sent but the counter must read 2, so one of these buttons must not count.
        host.Input().Tap(CentreOf("TintButton")).Tap(CentreOf("PressButton")).Tap(CentreOf("OffButton"));

        Assert.Equal("Clicks: 2", host.Find("ClickCount")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void TypingAndPastingIntoTheNameFieldIsEchoedAsTyped()
    {
        host.Step();
        // The pasted text contains tags on purpose: the echo is compared through visibleText, so
        // it passes only if the tags show as plain characters instead of styling the text.
        Clipboard.Text = " <b>!</b>";
        host.Input().Tap(CentreOf("NameField")).Type("Xin chào")
            .KeyDown(KeyCode.LeftControl).Press(KeyCode.V).KeyUp(KeyCode.LeftControl);

        Assert.Equal("typed: Xin chào <b>!</b>", host.Find("Echo")!.GetComponent<Text>()!.visibleText);
    }

    [Fact]
    public void JumpingToTheEndOfTheThousandRowsReusesAHandfulOfRowObjects()
    {
        host.Step();
        host.Input().Tap(CentreOf("EndButton"));
        // Gives the jump a second of frames to finish before the list is inspected.
        host.Step(60);

        var list = host.Find("ListView")!.GetComponent<LoopListView>()!;
        // Rows use indices 0 to RowCount - 1, so index RowCount is the extra item after the last
        // row. Seeing it proves that the end was reached, and the null for index 0 that the first
        // item is no longer shown.
        Assert.Equal("PaddingBot", list.GetShownItemByItemIndex(GalleryListPanel.RowCount)?.ItemName);
        Assert.Null(list.GetShownItemByItemIndex(0));
        Assert.InRange(list.CreatedItemCount, 1, 12);
    }
}
