/*
 * Checks that a button clicks when the pointer is released, not when it goes down or while it is
 * held, and once for each press.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Tests.UI;

public sealed class ButtonClickTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapClicksTheButtonOncePerPressAndRelease()
    {
        var journal = new List<string>();
        var canvas = UiBuilder.Canvas();
        UiBuilder.Button(canvas.transform, "Play", new Vector2(540, 960), new Vector2(300, 120), journal);

        host.Input().PointerDown(new Vector2(540, 960));
        Assert.Empty(journal);
        host.Step(5);
        Assert.Empty(journal);
        host.Input().PointerUp();
        Assert.Equal(new[] { "Play" }, journal);
        host.Step(5);
        // This tap is off centre but still inside the button, which spans 390 to 690 across and
        // 900 to 1020 up.
        host.Input().Tap(new Vector2(600, 980));
        Assert.Equal(new[] { "Play", "Play" }, journal);
    }
}
