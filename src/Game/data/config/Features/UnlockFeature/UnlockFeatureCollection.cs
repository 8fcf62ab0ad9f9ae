namespace Game.Data.Config.Features.UnlockFeature;

/// <summary>The UnlockFeature table.</summary>
public sealed class UnlockFeatureCollection : ConfigTable<UnlockFeatureModel>
{
}
