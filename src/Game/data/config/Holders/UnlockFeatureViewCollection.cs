using Engine.Graphics;
using Game.Core.Util;

namespace Game.Data.Config.Holders;

/// <summary>Feature unlock views: one icon per feature.</summary>
public sealed class UnlockFeatureViewCollection : DataAsset
{
    public UnlockFeatureViewModel[] dataGroups = Array.Empty<UnlockFeatureViewModel>();

    private readonly RowIndex<UnlockFeatureViewModel, EnumBase.Features> byFeature = new(static row => row.feature);

    /// <summary>The icon of the first row of the feature; null when there is none.</summary>
    public Sprite? GetIcon(EnumBase.Features feature) =>
        byFeature.TryGet(dataGroups, feature, out var row) ? ResLoader.Load<Sprite>(row.icon) : null;
}
