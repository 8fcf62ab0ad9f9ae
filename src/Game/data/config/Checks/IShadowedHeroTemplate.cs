namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a hero template whose ultimate shows the hero's shadow.</summary>
public interface IShadowedHeroTemplate
{
    /// <summary>Whether the hero carries a shadow figure its ultimate can show.</summary>
    bool HasShadow { get; }
}
