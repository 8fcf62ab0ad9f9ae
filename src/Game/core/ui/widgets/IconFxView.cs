/*
 * Draws an item reward and, on a separate call, switches on the effect object that matches the
 * item's rarity. SetData stores the rarity and fills the picture, frame and level; Execute later
 * reads that stored rarity, so the data has to be set before the effect can show. Enabling the
 * object hides the effects again, so an effect switched on earlier does not survive a disable and
 * enable.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A reward icon of an item with its rarity frame, level badge and the rarity's appearance effect.</summary>
/// <remarks>The staged show calls <see cref="Execute"/> as the icon appears; the effect object shown is named <see cref="prefixFx"/> plus the rarity's number.</remarks>
public class IconFxView : IconView, IExecute
{
    public List<GameObject> fxAppears = new();
    public string prefixFx = "item_rarity_";
    public Image? _rarityImage;
    public Image? _levelBackground;
    public Text? _levelText;
    [NonSerialized] public ItemRarities _rarity;

    protected override void OnEnable() => HideFx();

    public override void SetData(Resource resource, int rarity = -1)
    {
        try
        {
            if (resource is not ItemResource item)
            {
                // A rejected record returns before any field changes, so the icon and a later
                // Execute still work with the previous item.
                Engine.Logging.Debug.LogError($"{gameObject.name}: an effect icon draws item records only, not {resource?.ToString() ?? "nothing"}.");
                return;
            }
            // The frame and the effect follow the item's own rarity; the rarity argument is only
            // passed on to the base, where 0 or more restarts the frame object.
            _rarity = item.Rarity;
            base.SetData(item, rarity);
            if (_rarityImage != null) _rarityImage.sprite = PlayerResource.GetItemBackground(_rarity);
            DrawLevel(item);
        }
        catch (Exception e)
        {
            Engine.Logging.Debug.LogException(e, gameObject.name);
        }
    }

    public virtual void Execute()
    {
        if (resource != null) ShowFx(_rarity);
    }

    public void ShowFx(ItemRarities rarity)
    {
        // With the default prefix and a rarity numbered 3 this gives "item_rarity_3": the listed
        // object of exactly that name goes on and the others go off. With no match, all stay off.
        string wanted = prefixFx + ((int)rarity).ToString(CultureInfo.InvariantCulture);
        foreach (var fx in fxAppears)
            if (fx != null) fx.SetActive(fx.name == wanted);
    }

    private void HideFx()
    {
        foreach (var fx in fxAppears)
            if (fx != null) fx.SetActive(false);
    }

    private void DrawLevel(ItemResource item)
    {
        if (_levelBackground == null) return;
        int? level = WidgetLooks.LevelOf(item);
        _levelBackground.gameObject.SetActive(level.HasValue);
        if (!level.HasValue) return;
        _levelBackground.color = WidgetLooks.RarityColor(item.Rarity);
        if (_levelText != null) _levelText.text = level.Value.ToString(CultureInfo.InvariantCulture);
    }
}
