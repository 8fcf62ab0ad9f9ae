using Engine.Logging;
using Game.Data.Texts;

namespace Game.Data.Saves.Services;

/// <summary>Toasts until the overlay exists: each one is written to the log so no message is lost silently.</summary>
public sealed class LocalToasts : IToastService
{
    public void ShowSimpleMessage(string text, LocalizeCategory category = LocalizeCategory.Common)
    {
        if (!string.IsNullOrEmpty(text)) Debug.Log($"Toast ({category}): {text}");
    }
}
