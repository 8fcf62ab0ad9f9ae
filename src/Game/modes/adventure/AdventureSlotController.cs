/*
 * Draws one cell of the adventure board and answers its tap. InitData stores the slot with its
 * row, region and index, then picks sprites, tint and highlight by comparing the row with the
 * highest order from AdventureManager. OnClick reads those stored values, records the selection in
 * AdventureManager and opens the modal screen that fits the slot type. InitData has to run before
 * a tap can mean anything, and again when progress changes, since the cell listens to no event
 * itself.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// One board cell: ground, decoration, type and reward icons, greyed above the current row and highlighted where it can
/// be played now; a tap records the slot and opens its own screen.
/// </summary>
public sealed class AdventureSlotController : Behaviour
{
    public Image? _baseImg;
    public Image? _decorImg;
    public Image? _typeImg;
    public Image? _resImg;
    public Image? _heroImg;
    public Button? _thisButton;
    public GameObject? _selectedObject;
    public GameObject? _heroFx;
    public Button? _cheatButton;

    [NonSerialized] private AdventureSlotDetail _thisData;
    [NonSerialized] private int _order, _region, _slot;

    public AdventureSlotDetail Data => _thisData;

    public bool IsHighlighted => _selectedObject != null && _selectedObject.activeSelf;

    public bool ShowsType => _typeImg != null && _typeImg.gameObject.activeSelf;

    public void InitData(AdventureSlotDetail detail, int order, int region, int slot)
    {
        (_thisData, _order, _region, _slot) = (detail, order, region, slot);
        // Listeners are cleared first because InitData can run again on the same cell; without
        // this a single tap would open the screen once for each earlier call.
        _thisButton?.onClick.RemoveAllListeners();
        if (_cheatButton != null)
        {
            _cheatButton.onClick.RemoveAllListeners();
            // The lambda reads the field when clicked, so it follows the latest row given to the
            // cell. It is bound before the empty-slot check and so works on empty cells too.
            _cheatButton.onClick.AddListener(() => AdventureManager.CheatMoveTo(_order));
        }
        // An empty slot returns here, before the tap listener is added, so tapping it does
        // nothing.
        if (detail.slotType == AdventureSlotTypes.Null)
        {
            Show(_baseImg, false);
            Show(_decorImg, false);
            Show(_typeImg, false);
            Show(_resImg, false);
            _selectedObject?.SetActive(false);
            _heroFx?.SetActive(false);
            return;
        }
        int highest = AdventureManager.GetHighestOrder();
        int id = AdventureBoard.FirstValue(detail);
        // With highest = 5, a gate in row 5 lights up and one in row 4 or 6 does not. A battle or
        // chest in row 5 must also pass IsCanPlay, and a Normal slot never lights.
        bool highlight = order == highest && detail.slotType != AdventureSlotTypes.Normal;
        if (detail.slotType is AdventureSlotTypes.Battle or AdventureSlotTypes.Chest)
            highlight &= AdventureManager.IsCanPlay(order, id, detail.slotType);
        _selectedObject?.SetActive(highlight);

        SetSprite(_baseImg, AdventureManager.GetSlotBaseByTheme(detail.themeId));
        Show(_baseImg, true);
        SetSprite(_decorImg, detail.decorId != 0 ? AdventureManager.GetSlotDecorByTheme(detail.themeId, detail.decorId) : null);
        Show(_decorImg, detail.decorId != 0);

        // The current row and the passed ones stay white; with highest = 5, greying starts at row
        // 6.
        var tint = order > highest ? Color.grey : Color.white;
        foreach (var image in new[] { _baseImg, _decorImg, _typeImg, _resImg })
            if (image != null) image.color = tint;
        _thisButton?.onClick.AddListener(OnClick);

        Show(_heroImg, false);
        if (detail.slotType != AdventureSlotTypes.Normal)
        {
            // Undoes the grey tint for a chest, so its icon keeps full colour even far above the
            // current row. It must stay after the tint loop.
            if (detail.slotType == AdventureSlotTypes.Chest && _typeImg != null) _typeImg.color = Color.white;
            SetSprite(_typeImg, AdventureManager.GetTypeImage(detail, order));
            Show(_typeImg, true);
            _heroFx?.SetActive(false);
            // Until its row is passed, a hero slot shows the season hero over a case icon,
            // untinted and with the effect on. Once passed, it keeps the icon from GetTypeImage.
            if (detail.slotType == AdventureSlotTypes.Hero && order >= highest)
            {
                SetSprite(_heroImg, AdventureArt.Load(AdventureArt.HeroPath(AdventureManager.HeroOfEvent)));
                Show(_heroImg, true);
                SetSprite(_typeImg, AdventureArt.Load("AdventureTypes/Case/2"));
                if (_typeImg != null) _typeImg.color = Color.white;
                _heroFx?.SetActive(true);
                Show(_resImg, false);
            }
            else if (detail.slotType == AdventureSlotTypes.Battle && region <= AdventureManager.GetCurrentRegion())
            {
                // Only the first reward is pictured. A missing battle table passes null to the
                // rewards service, and an empty result hides the icon, as does a passed row.
                var rewards = RewardsService.GetFinalRewardsBonus(DataManager.Get<AdventureTypeBattleCollection>()?.GetById(id).reward);
                SetSprite(_resImg, rewards.Length > 0 ? PlayerResource.GetResImage(rewards[0]) : null);
                Show(_resImg, order >= highest && rewards.Length > 0);
            }
            else if (detail.slotType == AdventureSlotTypes.Battle)
            {
                // A battle in a region beyond the current one shows neither its type nor its
                // reward; the ground and decoration stay visible.
                Show(_typeImg, false);
                Show(_resImg, false);
            }
            else Show(_resImg, false);
        }
        else
        {
            Show(_resImg, false);
            _heroFx?.SetActive(false);
        }
        // Row 1 gets a fixed icon whatever its slot type. A new save starts with HighestOrder 2,
        // so this row already counts as passed. The step comes last to override the icon chosen
        // above.
        if (order == 1)
        {
            SetSprite(_typeImg, AdventureArt.Load("AdventureTypes/Battle/0"));
            Show(_typeImg, true);
        }
    }

    /// <summary>Records the slot and opens its screen; a battle of a region not reached, or a passed row's step, does nothing.</summary>
    public void OnClick()
    {
        // Recorded before the switch, so even a tap that opens nothing moves the selection.
        // AdventureSteps later compares OrderSelected with the highest order to decide whether a
        // claim or purchase counts.
        AdventureManager.OrderSelected = _order;
        AdventureManager.SlotSelected = _slot;
        int highest = AdventureManager.GetHighestOrder();
        int id = AdventureBoard.FirstValue(_thisData);
        const UIManager.UIGroupName modal = UIManager.UIGroupName.Modal_Container;
        switch (_thisData.slotType)
        {
            // Rows above the current one may be opened as well, as long as their region is
            // reached. The battle is stored before the outpost screen is asked for.
            case AdventureSlotTypes.Battle when _order >= highest && AdventureManager.GetCurrentRegion() >= _region:
                AdventureManager.SetBattleSelected(id);
                _ = UIManager.Instance.Show(Features.AdventureOutpost, modal, data: DataManager.Get<AdventureTypeBattleCollection>()?.GetById(id) ?? default);
                break;
            case AdventureSlotTypes.Gate when _order >= highest:
                _ = UIManager.Instance.Show(Features.AdventureGate, modal, data: DataManager.Get<AdventureTypeGateCollection>()?.GetById(id) ?? default);
                break;
            case AdventureSlotTypes.Shop when _order >= highest:
                _ = UIManager.Instance.Show(Features.AdventureShop, modal, data: DataManager.Get<AdventureTypeShopCollection>()?.GetById(id) ?? default);
                break;
            case AdventureSlotTypes.Shrine when _order >= highest:
                // The screen gets its own list, so changes to it cannot reach the board's array;
                // missing values become an empty list.
                _ = UIManager.Instance.Show(Features.AdventureShrine, modal, data: new List<int>(_thisData.typeValues ?? Array.Empty<int>()));
                break;
            // Hero and chest open from any row, passed ones included; ClaimHero and ClaimChest
            // check the row themselves.
            case AdventureSlotTypes.Hero:
                _ = UIManager.Instance.Show(Features.AdventureHero, modal);
                break;
            case AdventureSlotTypes.Chest:
                _ = UIManager.Instance.Show(Features.AdventureChest, modal, data: id);
                break;
        }
    }

    private static void Show(Image? image, bool on) => image?.gameObject.SetActive(on);

    private static void SetSprite(Image? image, Engine.Graphics.Sprite? sprite)
    {
        if (image == null) return;
        // An image without a sprite would draw as a plain rectangle, so it is disabled. This is
        // separate from Show, which switches the whole object; a picture needs both to appear.
        image.sprite = sprite;
        image.enabled = sprite != null;
    }
}
