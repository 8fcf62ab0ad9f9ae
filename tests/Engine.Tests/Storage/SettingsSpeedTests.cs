using Engine.Tests.Support;
using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Saving happens on every kill and after every run; it must never cost a frame.</summary>
public sealed class SettingsSpeedTests : IDisposable
{
    private const int ModuleCount = 41;
    private const double FrameBudgetMs = 50;

    private readonly TempFolderHost host = new();
    private readonly string payload = new('p', 10 * 1024);

    public void Dispose() => host.Dispose();

    [Fact]
    public void SavingEveryModuleAtOnceStaysFarUnderAFrame()
    {
        using var store = new SettingsStore(host.Folder.File("settings.db"));
        var worstMs = Measure(() =>
        {
            for (int i = 0; i < ModuleCount; i++) store.SetString($"Module{i}", payload);
            store.Save();
        });
        Assert.True(store.Flush());
        Assert.True(worstMs < FrameBudgetMs, $"a save took {worstMs:F1} ms");
    }

    [Fact]
    public void SavingEachModuleOnItsOwnStaysFarUnderAFrame()
    {
        // Each module saves itself and flushes the store, so saving all of them means 41 saves in a row.
        using var store = new SettingsStore(host.Folder.File("settings.db"));
        var worstMs = Measure(() =>
        {
            for (int i = 0; i < ModuleCount; i++)
            {
                store.SetString($"Module{i}", payload);
                store.Save();
            }
        });
        Assert.True(store.Flush());
        Assert.True(worstMs < FrameBudgetMs, $"41 saves took {worstMs:F1} ms");

        using var reopened = new SettingsStore(host.Folder.File("settings.db"));
        Assert.Equal(payload, reopened.GetString($"Module{ModuleCount - 1}"));
    }

    private static double Measure(Action save)
    {
        save(); // the first round pays for JIT compilation
        double worst = 0;
        for (int round = 0; round < 5; round++)
        {
            var started = Stopwatch.GetTimestamp();
            save();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return worst;
    }
}
