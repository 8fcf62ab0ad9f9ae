using Game.Data.Config.Holders;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The general assets give every rarity from Common to Divine a colour and ship the placeholder backend key, never a real one.</summary>
public sealed class GeneralAssetsCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var assets = DataManager.GeneralAssets;
        if (assets == null) return;
        for (var rarity = ItemRarities.Common; rarity <= ItemRarities.Divine; rarity++)
            if (!assets.ColorRarites.ContainsKey(rarity))
                report.Problem($"GeneralAssets has no colour for the rarity {rarity}.");
        // The key itself is never printed: only whether it is the placeholder.
        if (assets.BackendSettings == null || !assets.BackendSettings.HasPlaceholderKey)
            report.Problem($"GeneralAssets ships a backend key other than the placeholder; real keys come from the \"{BackendSettings.KeySetting}\" setting.");
    }
}
