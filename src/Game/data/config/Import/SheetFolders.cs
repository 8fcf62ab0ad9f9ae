using System.Text.RegularExpressions;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Import;

/// <summary>The sheet folders the import reads besides the listed tables: the one list to add a folder to.</summary>
public static class SheetFolders
{
    public static IReadOnlyList<SheetFolder> All { get; } = new[]
    {
        new SheetFolder(ResLoader.SkillConfig, new Regex("^Skill_[0-9]+$", RegexOptions.CultureInvariant), false, static _ => new SkillCollection()),
        new SheetFolder(ResLoader.PassiveConfig, new Regex("^Passive_[0-9]+$", RegexOptions.CultureInvariant), false, static _ => new PassiveCollection()),
    };
}
