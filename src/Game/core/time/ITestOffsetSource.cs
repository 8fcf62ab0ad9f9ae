namespace Game.Core.Time;

/// <summary>Where the stored test offset of the game clock (the settings' "BonusTimeCheat") is read from.</summary>
/// <remarks>The settings module will supply the stored value; until then <see cref="MemoryTestOffsetSource"/> stands in.</remarks>
public interface ITestOffsetSource
{
    /// <summary>Whole seconds a tester added to the game clock; 0 when none.</summary>
    long ReadBonusTimeCheat();
}
