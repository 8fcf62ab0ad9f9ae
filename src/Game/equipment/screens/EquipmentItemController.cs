/*
 * Draws one equipment slot's jewel icons and upgrade marker, and keeps both current through two
 * separate signals. Start draws each once and then subscribes: the static mini-icon action of
 * JewelManager rebuilds the icons through RefreshJewel, while the equipment item event
 * re-evaluates only the marker through ValidNotif. OnDestroy undoes both subscriptions, so the
 * delegates stored in Start must stay unchanged until then.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Game.Data.Saves;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>One slot around the hero: the red dot while its level can be raised now, and once jewels are unlocked one
/// mini jewel icon per socket its item opens.</summary>
public sealed class EquipmentItemController : Behaviour
{
    public EquipmentTypes _type;
    public JewelPreviewItemController? _jewelItemTemplate;
    public Transform? _jewelPreviewGroup;
    public GameObject? _notifObject;

    [NonSerialized] private readonly List<JewelPreviewItemController> icons = new();
    /// <summary>
    /// Null until Start subscribes, so a slot destroyed before it started has nothing to remove.
    /// </summary>
    [NonSerialized] private Action<EquipmentTypes>? refreshJewel;
    [NonSerialized] private Action? validNotif;

    public IReadOnlyList<JewelPreviewItemController> JewelIcons => icons;

    protected override void Start()
    {
        FillUI();
        refreshJewel = RefreshJewel;
        JewelManager.RefreshJewelMiniIcon += refreshJewel;
        ValidNotif();
        validNotif = ValidNotif;
        EngineContext.Current.Events.Subscribe(EquipmentManager.EquipmentItemEvent, validNotif);
    }

    protected override void OnDestroy()
    {
        // A gone slot never answers the mini-icon action again.
        if (refreshJewel != null) JewelManager.RefreshJewelMiniIcon -= refreshJewel;
        if (validNotif != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(EquipmentManager.EquipmentItemEvent, validNotif);
    }

    public void FillUI()
    {
        if (!UnlockFeatureService.IsUnlockFeature(Features.JewelDetail)) return;
        foreach (var icon in icons) EngineObject.Destroy(icon.gameObject);
        // Old icons go before the checks below, so a slot whose piece was taken off ends up with
        // none.
        icons.Clear();
        if (_jewelItemTemplate == null || _jewelPreviewGroup == null) return;
        var item = PlayerDataManager.PlayerResource.GetItemEquipment(_type);
        if (item == null) return;
        var jewels = JewelManager.GetJewelEquipment(_type);
        int open = JewelManager.OpenSockets(item.Rarity);
        for (int socket = 0; socket < open; socket++)
        {
            var icon = EngineObject.Instantiate(_jewelItemTemplate.gameObject, _jewelPreviewGroup).GetComponent<JewelPreviewItemController>()!;
            icon.gameObject.SetActive(true);
            // Sockets count from 0 and are keys in the jewel map. With two open sockets and a
            // jewel only under key 1, the first icon gets null and the second gets the jewel.
            icon.InitData(jewels != null && jewels.TryGetValue(socket, out var jewel) ? jewel : null, _type);
            icons.Add(icon);
        }
    }

    public void ValidNotif() => _notifObject?.SetActive(EquipmentManager.CanUpgradeItemEquipment(_type));

    public void RefreshJewel(EquipmentTypes type)
    {
        // The action reaches every subscribed slot, so the others must ignore a change that is not
        // theirs.
        if (type == _type) FillUI();
    }
}
