/*
 * Starts the desktop game with the force-update screen requested on the command line and a new
 * data folder, then judges the run by its exit code, its log and the PNG it leaves.
 */
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The force-update screen in the real window, as the check opens it when the store offers a newer version.</summary>
public sealed class ForceUpdateSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly ITestOutputHelper output;

    public ForceUpdateSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void TheForceUpdateScreenDrawsIntoAWindowSizedScreenshot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display; run them through ./test.sh (xvfb-run).");
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var shot = Path.Combine(folder, "force.png");
        // An image left by an earlier run would otherwise satisfy the last check; File.Delete does
        // nothing when the file is absent.
        File.Delete(shot);
        var data = DesktopProcess.NewTempFolder();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--show", "force_update", "--frames", "120", "--screenshot", shot, "--data-dir", data);
            output.WriteLine("Screenshot: " + shot);

            // The log serves as the failure message because it is not written to the output
            // otherwise.
            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
