namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The ArenaGeneralConfig table.</summary>
public sealed class ArenaGeneralConfigCollection : SingleRowTable<ArenaGeneralConfigModel>
{
}
