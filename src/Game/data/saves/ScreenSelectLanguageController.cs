using Game.Core.UI.Screens;

namespace Game.Data.Saves;

/// <summary>The language screen: the standard open and close, with its buttons run by <see cref="ScreenSelectLanguageLogic"/>.</summary>
public sealed class ScreenSelectLanguageController : ScreenWithLogicController<ScreenSelectLanguageLogic>
{
}
