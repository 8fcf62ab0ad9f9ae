using Engine.Hosting;
using Engine.Logging;

namespace Engine.Jobs;

/// <summary>How the host runs parallel jobs; read from the start-up setting "jobs.serial" ("true"/"false").</summary>
public sealed class JobSettings
{
    public const string SerialSettingKey = "jobs.serial";

    /// <summary>Reads the setting from the host's options; a value other than true/false/1/0 is logged and ignored.</summary>
    public JobSettings(EngineOptions options)
    {
        if (!options.Settings.TryGetValue(SerialSettingKey, out var text)) return;
        if (bool.TryParse(text.Trim(), out bool serial)) Serial = serial;
        else if (text.Trim() == "1") Serial = true;
        else if (text.Trim() == "0") Serial = false;
        else Debug.LogWarning($"Setting {SerialSettingKey}='{text}' is not true or false; jobs run in parallel.");
    }

    /// <summary>The settings of the host running on this thread.</summary>
    public static JobSettings Current => EngineContext.Current.Services.GetOrAdd(static () => new JobSettings(EngineContext.Current.Options));

    /// <summary>When true every job runs on the calling thread in index order (deterministic headless runs).</summary>
    public bool Serial { get; set; }

    /// <summary>When true, work a system keeps on the calling thread for its small size is split among the workers anyway, so tests reach the parallel paths with small scenes.</summary>
    internal bool SplitSmallWork { get; set; }

    /// <summary>Whether the host running on this thread (if any) splits small work; see <see cref="SplitSmallWork"/>.</summary>
    internal static bool SplitsSmallWork => EngineContext.CurrentOrNull != null && Current.SplitSmallWork;
}
