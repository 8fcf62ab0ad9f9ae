using Game.Data.Texts;

namespace Game.Data.Saves.Services;

/// <summary>Short messages shown over the game (the facade's <c>ShowSimpleMessage</c>).</summary>
public interface IToastService
{
    /// <summary>Queues a toast; a text holding "_" is a localization key of <paramref name="category"/>.</summary>
    void ShowSimpleMessage(string text, LocalizeCategory category = LocalizeCategory.Common);
}
