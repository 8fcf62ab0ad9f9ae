namespace Game.Core.Time;

/// <summary>Which frame time a timer counts.</summary>
public enum ThreadType
{
    /// <summary>Scaled game time: pause and slow motion apply. Every timer of the game uses this.</summary>
    ChangeTimeScale = 0,

    /// <summary>Unscaled frame time: runs on while the game is paused.</summary>
    IgnoreTimeScale = 1,
}
