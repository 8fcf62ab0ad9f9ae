using Game.Core.UI.Screens;

namespace Game.Online.ForceUpdate;

/// <summary>The force-update screen; its logic shows the versions and opens the store.</summary>
public sealed class ScreenForceUpdate : ScreenWithLogicController
{
}
