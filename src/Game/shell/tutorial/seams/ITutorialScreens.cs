using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Seams;

/// <summary>Opens a tutorial step's own screen in the tutorial group.</summary>
public interface ITutorialScreens
{
    /// <summary>True when the screen is open; false when it cannot be (no template).</summary>
    Task<bool> Open(Features screen);
}
