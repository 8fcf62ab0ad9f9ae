using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Stats;

namespace Game.Modes.Adventure;

/// <summary>What an adventure battle adds to the hero's stats: the fought battle's blessings and curses, and every shrine owned in this event.</summary>
public static class AdventureBattleStats
{
    public const string Name = "Adventure";

    /// <summary>The stat rows, battle modifiers first, then the owned shrines in the order they were taken; a shrine id no longer in the template is skipped.</summary>
    public static List<CharacterStats> Rows()
    {
        var rows = new List<CharacterStats>();
        var battle = DataManager.Get<AdventureTypeBattleCollection>()?.GetById(AdventureManager.GetBattleSelected()) ?? default;
        foreach (var modifier in battle.modifiers ?? Array.Empty<AdventureModify>())
            if (modifier != null) rows.Add(modifier);
        var shrines = DataManager.Get<AdventureTypeShrineCollection>();
        foreach (int id in AdventureManager.GetShrineSelected())
            if (shrines?.GetById(id) is { } shrine) rows.Add(shrine);
        return rows;
    }

    /// <summary>The rows as a collection to merge into the hero's stats.</summary>
    public static RPGStatCollection Collection() => StatManager.InitNewStatCollection(Rows().ToArray(), Name);
}
