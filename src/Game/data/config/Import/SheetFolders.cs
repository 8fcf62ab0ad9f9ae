using System.Text.RegularExpressions;
using Game.Data.Config.Csv;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Texts;

namespace Game.Data.Config.Import;

/// <summary>The sheet folders the import reads besides the listed tables: the one list to add a folder to.</summary>
public static class SheetFolders
{
    public static IReadOnlyList<SheetFolder> All { get; } = new[]
    {
        new SheetFolder(ResLoader.SkillConfig, new Regex("^Skill_[0-9]+$", RegexOptions.CultureInvariant), false, static _ => new SkillCollection()),
        new SheetFolder(ResLoader.PassiveConfig, new Regex("^Passive_[0-9]+$", RegexOptions.CultureInvariant), false, static _ => new PassiveCollection()),
        // One folder per culture ("en", "zhcn"), one sheet per text category ("common", "hero").
        // The legacy one-sheet localization table, with a text column per language.
        new SheetFolder(LanguageConfig.LocalFileLanguage, new Regex("^" + LanguageConfig.AssetName + "$", RegexOptions.CultureInvariant), false, static _ => new LocalizationCollection()),
        new SheetFolder(LocalizeProvider.RootFolder + "/", new Regex("^[a-z0-9_]+$", RegexOptions.CultureInvariant), true, static _ => new LanguageData()),
    };
}
