namespace Game.Data.Config.Features.Dungeon;

/// <summary>The DungeonGeneralConfig table.</summary>
public sealed class DungeonGeneralConfigCollection : SingleRowTable<DungeonGeneralConfigModel>
{
}
