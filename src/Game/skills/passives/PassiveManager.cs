using Engine.Logging;
using Engine.Reflection;
using Game.Data.Config;

namespace Game.Skills.Passives;

/// <summary>Makes passives by id, from the one list of passive classes.</summary>
/// <remarks>
/// An id with a class of its own in <see cref="Classes"/> gets that class; any other id with level data gets the
/// data-driven <see cref="PassiveBaseController"/>. Nothing is made from a name found in data.
/// </remarks>
public static class PassiveManager
{
    /// <summary>The two events a passive raises when it pushes and takes off its modifiers.</summary>
    public enum StatEventTypes
    {
        OnBonusStats = 0,
        OnRemoveStats = 1,
    }

    /// <summary>The passive classes with behaviour of their own, by passive id; each family registers its classes here.</summary>
    public static readonly KeyedRegistry<int, PassiveBaseController> Classes = new("passive classes");

    static PassiveManager() => LevelProgress.LevelProgressPassives.Register(Classes);

    /// <summary>A new passive for the id; null (logged) when the id has no level data.</summary>
    public static IPassiveBase? CreatePassiveClass(int passiveId)
    {
        if (DataManager.GetPassiveById(passiveId).levels is not { Length: > 0 })
        {
            Debug.LogError($"Passive {passiveId} has no level data; it is not made.");
            return null;
        }
        return Classes.Create(passiveId) ?? new PassiveBaseController();
    }

    /// <summary>The text of a passive at a level: its level's localized description, numbers not yet filled in.</summary>
    public static string GetPassiveInfor(int passiveId, int level)
    {
        var levels = DataManager.GetPassiveById(passiveId).levels;
        if (levels is not { Length: > 0 }) return "";
        var row = levels[Math.Clamp(level - 1, 0, levels.Length - 1)];
        return string.IsNullOrEmpty(row.description) ? "" : Game.Core.UI.GameSystems.Localize(row.description, Game.Data.Texts.LocalizeCategory.Passive);
    }
}
