using System.Numerics;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.GamePlay;

/// <summary>Boss arena sizes by boss code and mode.</summary>
public sealed class MapBossCollection : ConfigTable<MapBossModel>
{
    private readonly RowIndex<MapBossModel, string> byBossCode = new(static row => row.bossCode, StringComparer.Ordinal);

    /// <summary>The first row with exactly that code (ordinal), or the all-zero row.</summary>
    public MapBossModel GetByBossCode(string? bossCode) => byBossCode.Find(dataGroups, bossCode);

    /// <summary>The arena size of the boss in the mode; (0, 0) when the boss has no entry for the mode.</summary>
    /// <exception cref="InvalidOperationException">No row has the boss code.</exception>
    public Vector2 GetSizeByGameMode(string? bossCode, BattleModes mode)
    {
        if (!byBossCode.TryGet(dataGroups, bossCode, out var row))
            throw new InvalidOperationException($"MapBoss ({CsvAssetDir.MapBoss}) has no boss \"{bossCode}\".");
        if (row.modes != null)
            foreach (var entry in row.modes)
                if (entry.battleMode == mode) return new Vector2(entry.sizeX, entry.sizeY);
        return Vector2.Zero;
    }
}
