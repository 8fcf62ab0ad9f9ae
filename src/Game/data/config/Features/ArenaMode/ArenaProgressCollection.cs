namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The ArenaProgress table.</summary>
public sealed class ArenaProgressCollection : ConfigTable<ArenaProgressModel>
{
}
