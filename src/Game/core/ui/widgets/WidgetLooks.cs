using Engine.Graphics;
using Engine.Maths;
using Game.Data.Config;
using Game.Data.Config.General;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>What the widgets read of the tables and the player's resources to draw a record.</summary>
internal static class WidgetLooks
{
    /// <summary>The currency frame of the rarity the rarity table gives that amount of that currency.</summary>
    public static Sprite? CurrencyFrame(int currency, long amount)
    {
        var table = DataManager.Get<RarityBackgroundCollection>();
        var rarity = table?.GetRarity(currency, amount) ?? ItemRarities.None;
        return PlayerResource.GetCurrencyBackground(rarity);
    }

    /// <summary>The text colour of a rarity; white (and logged) without the general assets or a colour for it.</summary>
    public static Color RarityColor(ItemRarities rarity)
    {
        // A holder, not a table: read through its own accessor, which is null when the file is missing.
        Data.Config.Holders.GeneralAssets? assets = DataManager.GeneralAssets;
        if (assets != null) return assets.GetRarityColor(rarity);
        Engine.Logging.Debug.LogError("The general assets are not loaded; rarity colours show white.");
        return Color.white;
    }

    /// <summary>The level a jewel or equipment record shows: the jewel's own, or the player's level of the equipment's slot.</summary>
    public static int? LevelOf(Resource item) => item switch
    {
        ItemJewelResource jewel => jewel.Level,
        ItemEquipmentResource equipment => SlotLevel(equipment.equipmentType),
        _ => null,
    };

    /// <summary>How many units of a jewel stack sit in sockets, over every slot: the equipment's one count.</summary>
    public static int SocketedCount(ItemJewelResource jewel) => Data.Saves.Services.DataServices.Equipment.GetJewelNumberEquipment(jewel);

    /// <summary>The localized text of a key; a missing one reads "Category: key".</summary>
    public static string Localize(string key, LocalizeCategory category = LocalizeCategory.Common) => ResourceTexts.Localize(key, category);

    /// <summary>The text key of a record's tooltip: kind in lower case, "_" and the id ("money_2").</summary>
    public static string TooltipKey(Resource item) => item.GetName();

    private static int SlotLevel(EquipmentTypes slot)
    {
        var levels = PlayerDataManager.PlayerResource.dataBase.EquipmentLevel;
        return levels != null && levels.TryGetValue(slot, out var level) ? level : 1;
    }
}
