using Game.Data.Saves;
using Engine.UI;
using Game.Core.UI;
using Game.Shell.Settings;

namespace Game.Shell.Tutorial;

/// <summary>The tutorial's labels: shown in the language in force and kept in step with a later language change.</summary>
/// <remarks>
/// Templates are built once per run and the tutorial screen lives for the whole run, so a text written only at build
/// time would stay in the language of that moment after the player picks another.
/// </remarks>
public static class TutorialTexts
{
    /// <summary>Writes the common text of <paramref name="key"/> to <paramref name="label"/> now and again at every language change.</summary>
    public static void Follow(Text label, string key)
    {
        label.text = GameSystems.Localize(key);
        LocalizeHelper.AttachWithThaiFont(label, key);
    }
}
