using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>What the areas and rings that sit on the hero share: a level change clears their pieces at once, and their rows are read the same way.</summary>
public static class HeroAreaRules
{
    /// <summary>Switches off every piece the skill has shown, without its own ending; the next execution brings new ones.</summary>
    public static void HideAllAtOnce(SkillBaseController skill)
    {
        var cache = skill.ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
        {
            var piece = cache[i].GObject;
            if (piece != null && piece.activeSelf) piece.SetActive(false);
        }
    }

    /// <summary>Element 0 of <paramref name="key"/> in <paramref name="table"/>; null when the row is missing or empty.</summary>
    public static float? First(Dictionary<MechanicTypes, float[]>? table, MechanicTypes key) =>
        table != null && table.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : null;
}
