using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A small reward icon of shops, packs and events: picture, amount and, for money, the frame its amount earns.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item><see cref="SetData"/> never throws: a failure inside is logged and the icon keeps what was drawn so far.</item>
/// <item>A rarity of 0 or more restarts the frame's object, so whatever plays on its activation plays again.</item>
/// </list>
/// </remarks>
public class IconView : Behaviour
{
    public Image? rarityFrame;
    public Image? icon;
    public Image? iconFull;
    public Text? value;
    public bool isAlwaysShowNumber;
    public Button? info;
    public GameObject? claimLabel;
    public GameObject? bonusLabel;
    [NonSerialized] public Resource? resource;

    public Resource? Resource
    {
        get => resource;
        set => resource = value;
    }

    protected override void Awake()
    {
        // The info mark only swallows the tap, so it does not fall through to the icon's own tooltip.
        info?.onClick.AddListener(static () => { });
        GetComponent<Button>()?.onClick.AddListener(OnClick);
    }

    protected override void OnDisable()
    {
        DisableClaimLabel();
        DisableBonusLabel();
    }

    public void EnableClaimLabel() => SetActive(claimLabel, true);

    public void DisableClaimLabel() => SetActive(claimLabel, false);

    public void EnableBonusLabel() => SetActive(bonusLabel, true);

    public void DisableBonusLabel() => SetActive(bonusLabel, false);

    public void OnClick()
    {
        if (resource == null) return;
        WidgetScreens.Current.ShowTooltip(WidgetLooks.Localize(WidgetLooks.TooltipKey(resource)), transform);
    }

    /// <summary>Draws <paramref name="resource"/>; a <paramref name="rarity"/> of 0 or more restarts the frame's effects.</summary>
    public virtual void SetData(Resource resource, int rarity = -1)
    {
        try
        {
            Draw(resource, rarity);
        }
        catch (Exception e)
        {
            Engine.Logging.Debug.LogException(e, gameObject.name);
        }
    }

    private void Draw(Resource record, int rarity)
    {
        ArgumentNullException.ThrowIfNull(record);
        resource = record;
        if (value != null) value.text = Utils.MoneyConvert(record.resNumber);
        var image = PlayerResource.GetResImage(record);
        if (iconFull != null)
        {
            iconFull.gameObject.SetActive(false);
            iconFull.sprite = image;
        }
        if (icon != null)
        {
            icon.gameObject.SetActive(false);
            icon.sprite = image;
            icon.gameObject.SetActive(true);
        }
        if (rarity >= 0 && rarityFrame != null)
        {
            rarityFrame.gameObject.SetActive(false);
            rarityFrame.gameObject.SetActive(true);
        }
        if (record.resType == ResourceTypes.Money && rarityFrame != null)
            rarityFrame.sprite = WidgetLooks.CurrencyFrame(record.resId, record.resNumber);
        if (!isAlwaysShowNumber && record.resNumber == 1 && value != null) value.text = string.Empty;
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null) obj.SetActive(active);
    }
}
