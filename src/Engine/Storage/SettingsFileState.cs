namespace Engine.Storage;

/// <summary>How the settings file could be opened at start.</summary>
public enum SettingsFileState
{
    /// <summary>Opened and read as it was (or created new).</summary>
    Opened,

    /// <summary>The file was damaged: it was moved aside and what still read was copied into a new file.</summary>
    Salvaged,

    /// <summary>The file or its folder is read-only: the settings were read, and nothing is saved this run.</summary>
    ReadOnly,

    /// <summary>No file could be opened or made: this run's settings live in memory only.</summary>
    MemoryOnly,
}
