/*
 * Collects toast texts in call order and drops their category, so tests can check texts and counts
 * alone.
 */
using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Tests.Data.Saves;

/// <summary>Keeps every toast asked for.</summary>
internal sealed class RecordingToasts : IToastService
{
    public List<string> Shown { get; } = new();

    public void ShowSimpleMessage(string text, LocalizeCategory category = LocalizeCategory.Common) => Shown.Add(text);
}
