/*
 * Drives a column from HomeScrollColumn.Build inside a headless scene, using taps found by entry
 * name. The constructor starts an empty scene, and the test then fills it with a canvas, the
 * column and five buttons that count their own clicks. Each tap must raise one count alone, and
 * the column must then stay where the tap left it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Shell.Home;
using Game.Tests.Core.UI.Screens;

namespace Game.Tests.Shell.Home;

/// <summary>A home column with more buttons than it shows: a tap on any of them scrolls it into view and reaches it.</summary>
public sealed class HomeScrollColumnTests : IDisposable
{
    private const int Buttons = 5, Shown = 2;
    private const float ItemHeight = 158, Spacing = 8;

    private readonly HeadlessHost host = new();

    public HomeScrollColumnTests()
    {
        host.RegisterScene("Test", 0, _ => { });
        host.Start("Test");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachTapScrollsItsButtonIntoViewReachesItAndLeavesTheListWhereTheTapPutIt()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var content = HomeScrollColumn.Build(canvas.transform, "Column", 200, ItemHeight, Spacing, Shown, new Vector2(-412, 652));
        var clicks = new int[Buttons];
        for (int i = 0; i < Buttons; i++)
        {
            var button = GameObject.CreateUI("Entry" + i, content);
            ((RectTransform)button.transform).sizeDelta = new Vector2(200, ItemHeight - Spacing);
            button.AddComponent<Image>();
            // A for loop's variable is shared by its closures, so capturing i itself would make
            // each later click index clicks[5], past the end.
            int n = i;
            button.AddComponent<Button>().onClick.AddListener(() => clicks[n]++);
        }
        host.StepSeconds(1);

        var expected = new int[Buttons];
        // Two of the five entries fit, so this order jumps to both ends, crosses the middle and
        // returns to 4, scrolling both down and up.
        foreach (int i in new[] { 4, 0, 3, 1, 2, 4 })
        {
            ScreenTestHost.Tap(host, "Entry" + i);
            expected[i]++;
            Assert.Equal(expected, clicks);
            // Read straight after the tap, then compared after another second, so a late snap or
            // drift of more than 0.01 fails.
            float placed = content.anchoredPosition.Y;
            host.StepSeconds(1);
            Assert.Equal(placed, content.anchoredPosition.Y, 0.01f);
        }
    }
}
