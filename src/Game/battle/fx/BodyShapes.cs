namespace Game.Battle.Fx;

/// <summary>The outlines <see cref="BodyShapeRenderer"/> can draw.</summary>
public enum BodyShapes
{
    /// <summary>A round creature with two eyes looking where it faces.</summary>
    Creature = 0,

    /// <summary>A cut gem: a diamond with a light facet.</summary>
    Gem = 1,

    /// <summary>A coin with a rim.</summary>
    Coin = 2,

    /// <summary>A round flask with a neck.</summary>
    Potion = 3,

    /// <summary>A horseshoe magnet with light tips.</summary>
    Magnet = 4,

    /// <summary>A plain disc with a rim.</summary>
    Disc = 5,
}
