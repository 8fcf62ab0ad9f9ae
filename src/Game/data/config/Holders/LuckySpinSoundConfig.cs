namespace Game.Data.Config.Holders;

/// <summary>The lucky spin's sounds, by clip resource path.</summary>
public sealed class LuckySpinSoundConfig : DataAsset
{
    public string? StartSpin;
}
