using Game.Data.Config;
using Game.Data.Config.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>Reads a passive's custom values by position, and a level's values from the rows alone.</summary>
public static class PassiveValues
{
    /// <summary>The value at <paramref name="index"/>; 0 when the level has fewer values.</summary>
    public static float At(float[]? values, int index) => values != null && index >= 0 && index < values.Length ? values[index] : 0f;

    /// <summary>The values of the first <paramref name="kind"/> entry of <paramref name="id"/> at <paramref name="level"/>; null when there is none.</summary>
    /// <remarks>Reads the rows only, so a text asking for another level changes nothing of a passive in battle.</remarks>
    public static float[]? Of(int id, int level, MechanicTypes kind)
    {
        var levels = DataManager.GetPassiveById(id).levels;
        if (levels == null) return null;
        foreach (var row in levels)
        {
            if (row.level != level || row.levelDetails == null) continue;
            foreach (var entry in row.levelDetails)
                if (entry.types == kind) return entry.values;
            return null;
        }
        return null;
    }

    /// <summary>The listed custom values of <paramref name="id"/> at <paramref name="level"/>, each scaled by its factor.</summary>
    public static List<float> Scaled(int id, int level, params float[] factors)
    {
        var values = Of(id, level, MechanicTypes.custom_values_1);
        var result = new List<float>(factors.Length);
        for (int i = 0; i < factors.Length; i++) result.Add(At(values, i) * factors[i]);
        return result;
    }
}
