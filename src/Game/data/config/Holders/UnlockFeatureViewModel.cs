using Game.Core.Util;

namespace Game.Data.Config.Holders;

/// <summary>The icon a feature shows on its unlock views.</summary>
public struct UnlockFeatureViewModel
{
    public EnumBase.Features feature;

    /// <summary>Resource path of the icon sprite.</summary>
    public string? icon;
}
