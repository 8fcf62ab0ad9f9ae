using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;
using Game.Core.Services;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>Draws an inventory cell from looks loaded once per item id and rarity, so refilling cells while a list
/// scrolls allocates nothing.</summary>
/// <remarks>PERF: the shared cell's own draw builds asset paths and number texts on every call; the inventory rows are
/// refilled on every scroll step that brings a new row into view.</remarks>
public static class ItemCellLooks
{
    private const int CachedLevels = 200;

    private sealed class Cache
    {
        public readonly Dictionary<long, (Sprite? Icon, Sprite? Frame)> Looks = new();
        public readonly string[] Levels = new string[CachedLevels + 1];
    }

    private static Cache State => HostServices.State<Cache>();

    /// <summary>Shows <paramref name="item"/> on <paramref name="cell"/>: icon, rarity frame, level badge and (for a stack) its free count.</summary>
    public static void Draw(ItemElementController cell, Resource item)
    {
        var cache = State;
        var rarity = (item as ItemResource)?.Rarity ?? ItemRarities.None;
        long key = ((long)item.resId << 8) | (long)(int)rarity;
        if (!cache.Looks.TryGetValue(key, out var look))
        {
            var frame = item is ItemJewelResource ? PlayerResource.GetCurrencyBackground(rarity) : PlayerResource.GetItemBackground(rarity);
            look = (PlayerResource.GetResImage(item), frame);
            cache.Looks[key] = look;
        }
        if (cell._itemIcon != null)
        {
            cell._itemIcon.sprite = look.Icon;
            if (!cell._itemIcon.gameObject.activeSelf) cell._itemIcon.gameObject.SetActive(true);
        }
        if (cell._itemBackground != null)
        {
            cell._itemBackground.sprite = look.Frame;
            cell._itemBackground.gameObject.SetActive(rarity != ItemRarities.None);
        }
        if (cell._skillBorder != null && cell._skillBorder.activeSelf) cell._skillBorder.SetActive(false);
        if (cell._itemBorder != null && !cell._itemBorder.activeSelf) cell._itemBorder.SetActive(true);
        cell.SetNotification(false);
        cell.SetChecked(false);
        DrawLevel(cell, item, rarity, cache);
        if (cell._quantityText != null)
        {
            bool stack = item is ItemJewelResource;
            cell._quantityText.gameObject.SetActive(stack);
            if (stack) cell._quantityText.text = ItemElementController.AmountText(item, false);
        }
    }

    private static void DrawLevel(ItemElementController cell, Resource item, ItemRarities rarity, Cache cache)
    {
        if (cell._levelBackground == null) return;
        int? level = WidgetLooks.LevelOf(item);
        cell._levelBackground.gameObject.SetActive(level.HasValue);
        if (!level.HasValue) return;
        cell._levelBackground.color = WidgetLooks.RarityColor(rarity);
        if (cell._levelText != null) cell._levelText.text = LevelText(level.Value, cache);
    }

    private static string LevelText(int level, Cache cache)
    {
        if (level < 0 || level > CachedLevels) return level.ToString(CultureInfo.InvariantCulture);
        return cache.Levels[level] ??= level.ToString(CultureInfo.InvariantCulture);
    }
}
