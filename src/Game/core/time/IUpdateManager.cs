namespace Game.Core.Time;

/// <summary>A battle object stepped once per frame by <see cref="UpdateManager"/> instead of by its own Update.</summary>
public interface IUpdateManager
{
    /// <summary>This object's step for the frame.</summary>
    void UpdateMe();
}
