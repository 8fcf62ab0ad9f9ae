using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Jewel;

/// <summary>A jewel of the pack as a picture; a tap opens the jewel's detail screen.</summary>
public sealed class JewelPackItemPreviewController : Behaviour
{
    public Image? _itemImage;
    public Button? _button;

    [NonSerialized] private ItemJewelResource? shown;

    protected override void Awake() => _button?.onClick.AddListener(OnClick);

    /// <summary>Shows an item reward; any other kind leaves the picture as it is.</summary>
    public void InitData(Resource resource)
    {
        if (resource.resType != ResourceTypes.Item) return;
        if (_itemImage != null) _itemImage.sprite = PlayerResource.GetResImage(resource);
        shown = resource as ItemJewelResource;
        gameObject.SetActive(true);
    }

    private void OnClick()
    {
        if (shown != null) _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(shown, false));
    }
}
