using Game.Core.UI.Screens;

namespace Game.Economy.Packs.EnergyBoost;

/// <summary>The energy boost screen; its logic fills the pack widgets and asks the screen to close.</summary>
public sealed class ScreenEnergyBoostController : ScreenWithLogicController
{
}
