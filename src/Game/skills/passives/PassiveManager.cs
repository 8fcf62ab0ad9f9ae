using Engine.Graphics;
using Engine.Logging;
using Engine.Reflection;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives;

/// <summary>Makes passives by id from the one list of passive classes, and builds the texts screens show for them.</summary>
/// <remarks>
/// Ids come from the tables and from the run snapshot, which a pulled cloud save may overwrite: only an id
/// registered in <see cref="Classes"/> makes a passive. Nothing is made from a name found in data.
/// </remarks>
public static class PassiveManager
{
    public const string PassiveNotAvailable = "passive not available";

    /// <summary>The two events a passive raises when it pushes and takes off its modifiers.</summary>
    public enum StatEventTypes
    {
        OnBonusStats = 0,
        OnRemoveStats = 1,
    }

    /// <summary>The passive classes by passive id, filled once by <see cref="PassiveClassList"/>.</summary>
    public static readonly KeyedRegistry<int, PassiveBaseController> Classes = PassiveClassList.Create();

    /// <summary>A new passive of the id's class, holding no data yet; null, with one logged error, for an id without a class.</summary>
    public static IPassiveBase? CreatePassiveClass(int passiveId)
    {
        var passive = Classes.Create(passiveId);
        if (passive == null) Debug.LogError($"Passive {passiveId} has no passive class; it is not made.");
        return passive;
    }

    /// <summary>The shown values of one level, scaled and ordered by their text slot; null when none is shown.</summary>
    /// <remarks>An unknown id shows "passive not available" and gives null; a level beyond the table or a slot given twice throws.</remarks>
    public static float[]? GetParamsToView(int passiveId, int level)
    {
        var passive = DataManager.GetPassiveById(passiveId);
        if (!Exists(passive, passiveId))
        {
            GameSystems.ShowSimpleMessage(PassiveNotAvailable);
            return null;
        }
        var shown = new SortedDictionary<int, float>();
        foreach (var entry in LevelAt(passive, level).levelDetails ?? Array.Empty<PassiveLevelDetailModel>())
            ShownValues.Record(shown, entry.values, entry.localizeIndex, entry.statType, $"Passive {passiveId} level {level}");
        return shown.Count == 0 ? null : shown.Values.ToArray();
    }

    /// <inheritdoc cref="SkillTextNumbers.Factor"/>
    public static float SkillFactor(StatModTypes[]? statType, int index) => SkillTextNumbers.Factor(statType, index);

    /// <summary>The localized text of one level with its numbers filled in; "passive not available" for an unknown id.</summary>
    public static string GetPassiveInfor(int passiveId, int level) =>
        GetPassiveInfor(passiveId, level, static key => GameSystems.Localize(key, LocalizeCategory.Passive));

    /// <inheritdoc cref="GetPassiveInfor(int, int)"/>
    /// <param name="localize">The text of a key of the passive texts, in the language wanted.</param>
    public static string GetPassiveInfor(int passiveId, int level, Func<string, string> localize)
    {
        var values = GetParamsToView(passiveId, level);
        var passive = DataManager.GetPassiveById(passiveId);
        if (!Exists(passive, passiveId)) return PassiveNotAvailable;
        string text = localize(LevelAt(passive, level).description ?? "");
        return values == null ? text : GameSystems.FormatString(text, SkillTextNumbers.Texts(values));
    }

    /// <summary>The localized name of the passive's info row.</summary>
    public static string GetPassiveName(int passiveId) =>
        GameSystems.Localize(DataManager.PassiveInfo?.GetById(passiveId).name ?? "", LocalizeCategory.Passive);

    /// <summary>The icon "Images/Passives/&lt;id&gt;"; null when there is none.</summary>
    public static Sprite? GetPassiveImage(int passiveId) => PlayerResource.GetPassiveImage(passiveId);

    private static PassiveLevelModel LevelAt(PassiveModel passive, int level)
    {
        var levels = passive.levels!;
        if (level < 1 || level > levels.Length)
            throw new ArgumentOutOfRangeException(nameof(level), $"Passive {passive.id} has {levels.Length} levels, not a level {level}.");
        return levels[level - 1];
    }

    private static bool Exists(PassiveModel passive, int id) => passive.id == id && passive.levels is { Length: > 0 };
}
