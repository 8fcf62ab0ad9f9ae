using System.Globalization;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Storage;
using Game.Core.UI;
using Game.Core.UI.Overlay;

namespace Game.Data.Saves;

/// <summary>Tells the player, once per run when home first opens, what happened to their save at start.</summary>
/// <remarks>
/// One message box, in the player's language: a damaged save salvaged (how many parts, where the damaged copy is),
/// a save that could not be opened (nothing is saved this run), a read-only save (nothing is saved), or parts
/// this version could not read and set aside while they start over.
/// </remarks>
public sealed class SaveNotice
{
    public const string TitleKey = "save_notice_title";
    public const string SalvagedKey = "save_notice_salvaged";
    public const string MemoryOnlyKey = "save_notice_memory_only";
    public const string ReadOnlyKey = "save_notice_read_only";
    public const string KeptAsideKey = "save_notice_kept_aside";

    private const string HomeScene = "HomeScene";

    private bool shown;

    /// <summary>Registers the notice on the host: it looks at the save each time a scene change ends, until it has spoken.</summary>
    public static void Install(EngineContext context)
    {
        var notice = context.Services.GetOrAdd(static () => new SaveNotice());
        context.Events.Subscribe(OverviewCanvas.ChangedSceneEvent, notice.OnChangedScene);
    }

    /// <summary>The text the player is shown; null when the save is fine.</summary>
    public static string? Compose()
    {
        var parts = new List<string>();
        var report = PlayerPrefs.OpenReport;
        switch (report.State)
        {
            case SettingsFileState.Salvaged:
                parts.Add(Format(SalvagedKey, report.Recovered, report.DamagedCopy ?? ""));
                break;
            case SettingsFileState.MemoryOnly:
                parts.Add(GameSystems.Localize(MemoryOnlyKey));
                break;
            case SettingsFileState.ReadOnly:
                parts.Add(GameSystems.Localize(ReadOnlyKey));
                break;
        }
        int keptAside = DataPlayer.GetRegisteredModules()?.Values.Count(m => m.EntryWasKeptAside) ?? 0;
        if (keptAside > 0) parts.Add(Format(KeptAsideKey, keptAside));
        return parts.Count == 0 ? null : string.Join("\n\n", parts);
    }

    private void OnChangedScene()
    {
        if (shown || SceneManager.GetActiveScene().name != HomeScene) return;
        shown = true;
        if (Compose() is { } text) GameSystems.ShowMessage(text, GameSystems.Localize(TitleKey));
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(key), values);
}
