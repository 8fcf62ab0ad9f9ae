namespace Game.Data.Config.Checks;

/// <summary>A skill template whose projectile stays on (hidden) for a while after it explodes, so a source riding on it lives on.</summary>
public interface ILingeringBlastTemplate
{
}
