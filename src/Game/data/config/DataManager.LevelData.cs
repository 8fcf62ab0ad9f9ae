using Engine.Assets;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config;

// The per-skill and per-passive level tables, loaded by folder into two lists.
public static partial class DataManager
{
    private const string SkillPrefix = "Skill_";
    private const string PassivePrefix = "Passive_";

    /// <summary>One row per "Skill_" table of the skill folder, in ordinal order of the asset names; filled on first read.</summary>
    public static List<SkillModel> SkillData => State._skillData ??= LoadSkillData();

    /// <summary>One row per "Passive_" table of the passive folder, in ordinal order of the asset names; filled on first read.</summary>
    public static List<PassiveModel> PassiveData => State._passiveData ??= LoadPassiveData();

    /// <summary>Reads every "Skill_" level table of <see cref="ResLoader.SkillConfig"/>.</summary>
    /// <remarks>
    /// The other tables of the folder (<c>SkillInfo</c>, <c>SkillForge</c>, <c>SkillEffectConfig</c>) are told apart by
    /// name before anything is read as a level table, so they never reach the level reader.
    /// </remarks>
    public static List<SkillModel> LoadSkillData()
    {
        var rows = new List<SkillModel>();
        foreach (var name in LevelTableNames(ResLoader.SkillConfig, SkillPrefix))
            if (ResLoader.Load<SkillCollection>(ResLoader.SkillConfig, name) is { } table) rows.Add(table.dataGroups);
        return rows;
    }

    /// <summary>Reads every "Passive_" level table of <see cref="ResLoader.PassiveConfig"/>; <c>PassiveInfo</c> is left out by its name.</summary>
    public static List<PassiveModel> LoadPassiveData()
    {
        var rows = new List<PassiveModel>();
        foreach (var name in LevelTableNames(ResLoader.PassiveConfig, PassivePrefix))
            if (ResLoader.Load<PassiveCollection>(ResLoader.PassiveConfig, name) is { } table) rows.Add(table.dataGroups);
        return rows;
    }

    /// <summary>The first skill row with that id, or the all-zero row (id 0, no levels).</summary>
    public static SkillModel GetSkillById(int skillId) => State.SkillsById.Find(SkillData, skillId);

    /// <summary>The first passive row with that id, or the all-zero row (id 0, no levels).</summary>
    public static PassiveModel GetPassiveById(int passiveId) => State.PassivesById.Find(PassiveData, passiveId);

    // The folder's text assets give the names in ordinal order without reading any of them as a table.
    private static List<string> LevelTableNames(string folder, string prefix)
    {
        var names = new List<string>();
        foreach (var asset in ResLoader.LoadAll<TextAsset>(folder))
            if (asset.Name.StartsWith(prefix, StringComparison.Ordinal)) names.Add(asset.Name);
        return names;
    }
}
