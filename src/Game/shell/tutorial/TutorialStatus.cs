namespace Game.Shell.Tutorial;

/// <summary>Where a tutorial step stands. The numbers are stored.</summary>
public enum TutorialStatus
{
    /// <summary>Not yet allowed.</summary>
    Lock = 0,

    /// <summary>May be shown now.</summary>
    Open = 1,

    /// <summary>Done; never shown again.</summary>
    Passed = 2,
}
