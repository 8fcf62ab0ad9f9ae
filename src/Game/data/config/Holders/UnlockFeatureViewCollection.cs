using Engine.Graphics;
using Game.Core.Util;

namespace Game.Data.Config.Holders;

/// <summary>Feature unlock views: one icon per feature.</summary>
public sealed class UnlockFeatureViewCollection : DataAsset
{
    public UnlockFeatureViewModel[] dataGroups = Array.Empty<UnlockFeatureViewModel>();

    /// <summary>The icon of the first row of the feature; null when there is none.</summary>
    public Sprite? GetIcon(EnumBase.Features feature)
    {
        foreach (var row in dataGroups)
            if (row.feature == feature) return ResLoader.Load<Sprite>(row.icon);
        return null;
    }
}
