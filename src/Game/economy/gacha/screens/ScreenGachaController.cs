using Game.Core.UI.Screens;

namespace Game.Economy.Gacha.Screens;

/// <summary>The reveal screen of chest opens and jewel crafts; its reveal is run by <see cref="ScreenGachaLogic"/>.</summary>
public sealed class ScreenGachaController : ScreenWithLogicController<ScreenGachaLogic>
{
}
