using System.Globalization;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>The detail screen of an item or a currency: its cell, its name and its description.</summary>
/// <remarks>An item's texts are keyed by its id ("213", "213_des"), a currency's by its name in lower case ("coin", "coin_des").</remarks>
public class ItemDetailController : FeatureBaseController
{
    public const string DescriptionSuffix = "_des";

    public ItemElementController? _item;
    public Text? _itemName;
    public Text? _itemContent;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not Resource record)
        {
            Engine.Logging.Debug.LogError($"The item detail screen was given {data?.GetType().Name ?? "nothing"} instead of a reward record.");
            return;
        }
        _item?.InitData(record, isViewOnly: true, viewQuantity: false, showLevel: true);
        string? key = TextKey(record);
        if (_itemName != null) _itemName.text = key == null ? string.Empty : WidgetLooks.Localize(key);
        if (_itemContent != null) _itemContent.text = key == null ? string.Empty : WidgetLooks.Localize(key + DescriptionSuffix);
    }

    /// <summary>The key of a record's name: the item id's digits, or the currency's name in lower case; null for other kinds.</summary>
    internal static string? TextKey(Resource record) => record.resType switch
    {
        ResourceTypes.Item => record.resId.ToString(CultureInfo.InvariantCulture),
        ResourceTypes.Money => ((MoneyTypes)record.resId).ToString().ToLowerInvariant(),
        _ => null,
    };
}
