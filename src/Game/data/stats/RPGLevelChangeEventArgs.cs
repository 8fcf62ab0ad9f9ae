namespace Game.Data.Stats;

/// <summary>A level track's level after and before a change.</summary>
public sealed class RPGLevelChangeEventArgs : EventArgs
{
    public RPGLevelChangeEventArgs(int newLevel, int oldLevel)
    {
        NewLevel = newLevel;
        OldLevel = oldLevel;
    }

    public int NewLevel { get; }

    public int OldLevel { get; }
}
