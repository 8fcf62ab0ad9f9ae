/*
 * Puts an unreadable resource entry into a real settings file and starts the game on it twice. The
 * first start is halted partway so that the file can be compared row by row before later steps
 * write to it. The second runs through to the home scene and shows that the kept entry is neither
 * lost nor duplicated.
 */
using Engine.Storage;
using Game.Data.Saves;
using Game.Shell.Boot;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Data.Saves;

/// <summary>An entry this build cannot read, met by a real start on a real settings file: kept unchanged, and the game plays on.</summary>
public sealed class UnreadableEntryTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private RawSettingsFile File => new(Path.Combine(game.DataFolder, PlayerPrefs.FileName));

    /// <summary>
    /// Each row is a label for the test output, the stored kind and the raw value. 9 &lt;&lt; 20 is
    /// 9,437,184 characters, so that entry is well formed and refused for its size.
    /// </summary>
    public static TheoryData<string, long, object?> BadEntries => new()
    {
        { "a kind this build does not know", 7, new byte[] { 0x00, 0xFF, 0x7B, 0x22 } },
        { "cut-off JSON", 0, "{\"$type\":\"PlayerResourceData, Assembly-CSharp\",\"Monies\":{\"$type\":\"System.Collections.Generic" },
        { "a framework type", 0, "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"OriginalPath\":\"/etc/passwd\"}" },
        { "nine megabytes", 0, "{\"$type\":\"PlayerResourceData, Assembly-CSharp\",\"PetIdOwned\":\"" + new string('x', 9 << 20) + "\"}" },
        { "a stored null", 0, null },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void AnUnreadableResourceEntryIsKeptByteForByteAndTheGameStillReachesHome(string what, long kind, object? value)
    {
        game.BootToHomePastTheFirstBattle();
        game.Restart();
        File.Write(SaveKeys.PlayerResource, kind, value);
        // Includes the bad entry, which makes this the reference both for the kept row and for the
        // untouched ones.
        var before = File.Rows();

        // Up to the modules' first load, where the resource module starts over from saved defaults.
        var splash = game.StartSplash(steps => GameTestHost.Replace(steps, "Network system", () => new TaskCompletionSource().Task));
        // The replaced step returns a task that never completes, so the start stays there; 600
        // bounds the wait if it never arrives.
        game.Host.StepUntil(() => splash.loadingDetail!.text == "Network system", 600);
        // Pending writes must reach the file first, because the rows below are read from the file
        // and not through the store.
        Assert.True(game.Host.Context.Services.Get<ISettingsStore>().Flush(), what);

        var kept = Assert.Single(File.Rows("kept_settings"));
        Assert.Equal(SaveKeys.PlayerResource, kept.Key);
        Assert.Equal(before[SaveKeys.PlayerResource], kept.Value);
        var after = File.Rows();
        foreach (var (key, row) in before)
            if (key != SaveKeys.PlayerResource) Assert.Equal(row, after[key]);
        // The original key now holds a readable payload, so the module has started over instead of
        // leaving its key empty.
        Assert.Contains("PlayerResourceData", (string)after[SaveKeys.PlayerResource].Value!);
        Assert.True(game.Log.Contains(SaveKeys.PlayerResource, Engine.Logging.LogLevel.Error) ||
                    game.Log.Contains(SaveKeys.PlayerResource, Engine.Logging.LogLevel.Warning));

        game.Restart();
        game.BootToHome();
        Assert.Equal("HomeScene", GameTestHost.ActiveScene);
        // The entry now reads well, so a further start must not set aside a second copy.
        Assert.Single(File.Rows("kept_settings"));
    }
}
