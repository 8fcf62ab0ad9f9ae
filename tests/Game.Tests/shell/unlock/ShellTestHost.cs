using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Saves;
using Game.Shell.Unlock;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Config;

namespace Game.Tests.Shell.Unlock;

/// <summary>
/// A headless home scene with the screen containers and every save module, over a small asset folder: the English
/// common texts, the unlock icons and an UnlockFeature table (the shipped one, or rows a test gives).
/// </summary>
/// <remarks><see cref="Restart"/> starts a new host on the same data folder, as a relaunch of the game would.</remarks>
public sealed class ShellTestHost : IDisposable
{
    private readonly string root = TempFolder.NewPath();
    private const string UnlockTable = "Collection/Features/UnlockFeature/UnlockFeature";

    private readonly bool withPopup;

    public ShellTestHost(UnlockFeatureModel[]? unlockRows = null, bool withPopup = true)
    {
        this.withPopup = withPopup;
        Assets = Path.Combine(root, "assets");
        Data = Path.Combine(root, "data");
        Directory.CreateDirectory(Data);
        ShippedData.CopyAsset(Assets, "LocalizationData/en/common.json");
        ShippedData.CopyAsset(Assets, "UnlockFeatureViewCollection.json");
        if (unlockRows == null) ShippedData.CopyAsset(Assets, UnlockTable + ".json");
        else ConfigTestHost.WriteTable(Assets, UnlockTable, new UnlockFeatureCollection { dataGroups = unlockRows });
        Host = Start();
    }

    public string Assets { get; }

    public string Data { get; }

    public HeadlessHost Host { get; private set; }

    public MemoryLogSink Log => Host.Log;

    /// <summary>Every emit of the tutorial's two events, with its payload, since the host (re)started.</summary>
    public List<(string Name, object? Payload)> Events { get; } = new();

    public static int StageCompleted
    {
        get => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId;
        set => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = value;
    }

    public bool LoggedError(string text) => Log.Contains(text, LogLevel.Error);

    /// <summary>Ends this host and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        Host.Dispose();
        Events.Clear();
        Host = Start();
    }

    public void Seconds(float seconds) => Host.Step((int)Math.Ceiling(seconds / Host.DeltaTime) + 1);

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(new EngineOptions { AssetsDirectory = Assets, DataDirectory = Data });
        var context = host.Context;
        if (withPopup) UnlockFeatureTemplate.Register(TemplateRegistry.Current);
        TestHomeScene.Start(host, withBattleAndSplash: true);
        DataPlayer.Init();
        foreach (var name in new[] { "ShowTutorial", "CompleteATutorial" })
            context.Events.Subscribe(name, payload => Events.Add((name, payload)));
        return host;
    }

    public void Dispose()
    {
        Host.Dispose();
        TempFolder.Delete(root);
    }
}
