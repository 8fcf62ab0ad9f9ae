namespace Engine.Tests.Support;

/// <summary>A test that needs file permissions to hold: skipped when the run is root, which ignores them.</summary>
public sealed class NotRootFactAttribute : FactAttribute
{
    public NotRootFactAttribute()
    {
        if (Environment.UserName == "root" || (OperatingSystem.IsLinux() && File.Exists("/proc/self/status") &&
            File.ReadLines("/proc/self/status").Any(l => l.StartsWith("Uid:", StringComparison.Ordinal) && l.Split('\t', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(2) == "0")))
            Skip = "Runs as root, for whom no folder is read-only.";
    }
}
