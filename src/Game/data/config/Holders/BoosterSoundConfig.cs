namespace Game.Data.Config.Holders;

/// <summary>The booster screens' sounds, by clip resource path.</summary>
public sealed class BoosterSoundConfig : DataAsset
{
    public string? BoosterSelected;
    public string? BoosterFullProgress;
}
