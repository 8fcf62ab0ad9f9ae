using Game.Data.Config.Items;
using Game.Data.Texts;

namespace Game.Data.Config.Checks;

/// <summary>
/// In every offered language, the description of every jewel ("item_&lt;id&gt;_des") shows the jewel's value: the screens
/// fill its one "{0}" with the signed amount, so a text without it hides the number and one asking for more cannot be built.
/// </summary>
public sealed class JewelTextCheck : IDataCheck
{
    private readonly ITextKeySource texts;

    public JewelTextCheck(ITextKeySource texts) => this.texts = texts;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemJewelCollection>() is not { } jewels) return;
        var languages = new List<string> { TextKeyCheck.FirstLanguage };
        languages.AddRange(TextKeyCheck.OtherLanguages());
        foreach (var jewel in jewels.GetAll().Select(row => row.itemId).Distinct())
        {
            string key = $"item_{jewel}_des";
            foreach (var language in languages)
            {
                if (texts.Text(language, LocalizeCategory.Equipment, key) is not { Length: > 0 } text) continue;
                if (!ShowsOneValue(text))
                    report.Problem($"Jewel {jewel}: its description \"{key}\" in \"{language}\" must show the value as \"{{0}}\" and ask for nothing more: \"{text}\".");
            }
        }
    }

    private static bool ShowsOneValue(string text)
    {
        const string marker = "\u0001";
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, marker).Contains(marker, StringComparison.Ordinal);
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
