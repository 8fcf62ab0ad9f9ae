using Game.Core.UI.Screens;

namespace Game.Heroes.Collection;

/// <summary>The tome page: its logic shows one passive.</summary>
public sealed class ScreenTomeDetailController : ScreenWithLogicController
{
}
