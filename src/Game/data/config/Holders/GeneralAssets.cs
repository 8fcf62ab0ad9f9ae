using Engine.Maths;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Holders;

/// <summary>Shared battle and interface resources: effect templates, currency and rarity colours, the backend settings.</summary>
/// <remarks>Templates are named by their resource paths and loaded through <see cref="ResLoader"/> where used.</remarks>
public sealed class GeneralAssets : DataAsset
{
    public string? TooltipElement;
    public string? BattleShockWaveFx;
    public string? BattlePowerUpShieldFx;
    public string? BattlePowerIceFx;
    public string? BattlePowerMagnet;
    public string? BattlePowerRageFx;
    public string? BattlePowerUpGoldRushFx;
    public string? BattleExplodeWhenEnemyDie;
    public string? BattleRageModeEndWave;
    public string? BattleStunFx;
    public string? CharacterDirectionArrow;
    public Color32 CurrencyEnough;
    public Color32 CurrencyNotEnough;
    public string? BattleFreezeEffect;
    public string? BattleInstantKill;
    public BackendSettings BackendSettings = new();

    /// <summary>Templates kept loaded; screens whose template is not found elsewhere are looked for here by name.</summary>
    public List<string> ManuallyLoadedTemplates = new();

    public Dictionary<ItemRarities, Color32> ColorRarites = new();

    /// <summary>The colour of a rarity's texts; a rarity without a colour is logged and shows white.</summary>
    public Color32 GetRarityColor(ItemRarities rarity)
    {
        if (ColorRarites.TryGetValue(rarity, out var color)) return color;
        Engine.Logging.Debug.LogError($"GeneralAssets has no colour for the rarity {rarity}.");
        return new Color32(255, 255, 255, 255);
    }
}
