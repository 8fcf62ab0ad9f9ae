using Game.Core.UI.Screens;

namespace Game.Heroes.Collection;

/// <summary>The power-up page: its logic shows one power-up.</summary>
public sealed class ScreenPowerUpDetailController : ScreenWithLogicController
{
}
