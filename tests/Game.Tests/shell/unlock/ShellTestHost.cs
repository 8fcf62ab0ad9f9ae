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
    private const string UnlockTable = "Collection/Features/UnlockFeature/UnlockFeature";

    private readonly TempFolder assets = new();

    public ShellTestHost(UnlockFeatureModel[]? unlockRows = null, bool withPopup = true)
    {
        ShippedData.CopyAsset(Assets, "LocalizationData/en/common.json");
        ShippedData.CopyAsset(Assets, "UnlockFeatureViewCollection.json");
        if (unlockRows == null) ShippedData.CopyAsset(Assets, UnlockTable + ".json");
        else ConfigTestHost.WriteTable(Assets, UnlockTable, new UnlockFeatureCollection { dataGroups = unlockRows });
        Screens = new ScreenTestHost(withPopup ? UnlockFeatureTemplate.Register : null, assets: Assets, withSaves: true, withBattleAndSplash: true);
        Listen();
    }

    public string Assets => assets.Path;

    public string Data => Screens.DataFolder;

    public ScreenTestHost Screens { get; }

    public HeadlessHost Host => Screens.Host;

    public MemoryLogSink Log => Host.Log;

    /// <summary>Every emit of the tutorial's two events, with its payload, since the host (re)started.</summary>
    public List<(string Name, object? Payload)> Events { get; } = new();

    public static int StageCompleted
    {
        get => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId;
        set => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = value;
    }

    public bool LoggedError(string text) => Screens.LoggedError(text);

    /// <summary>Ends this host and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        Screens.Restart();
        Events.Clear();
        Listen();
    }

    public void Seconds(float seconds) => Screens.Seconds(seconds);

    private void Listen()
    {
        foreach (var name in new[] { "ShowTutorial", "CompleteATutorial" })
            Host.Context.Events.Subscribe(name, payload => Events.Add((name, payload)));
    }

    public void Dispose()
    {
        Screens.Dispose();
        assets.Dispose();
    }
}
