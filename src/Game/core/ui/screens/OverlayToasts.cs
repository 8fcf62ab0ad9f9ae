using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Core.UI.Screens;

/// <summary>The save modules' toasts, shown on the overlay through <see cref="GameSystems.ShowSimpleMessage"/>.</summary>
public sealed class OverlayToasts : IToastService
{
    public void ShowSimpleMessage(string text, LocalizeCategory category = LocalizeCategory.Common) =>
        GameSystems.ShowSimpleMessage(text, category);
}
