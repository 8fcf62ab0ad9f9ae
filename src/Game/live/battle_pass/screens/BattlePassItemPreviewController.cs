/*
 * Draws one reward tile from the data its row hands it and turns a tap into either a claim or a
 * visit to the package screen. InitData stores the tier and level and sets the icons; OnTap later
 * works from those two stored values, so InitData must run before a tap means anything. Ownership
 * and the current level are asked of BattlePassManager at both moments, so a tap follows the state
 * of that moment and not the icons drawn earlier.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass.Screens;

/// <summary>One reward tile of a level: its icon and amount, a lock while out of reach, a tick once taken, a dot while it can be taken.</summary>
public sealed class BattlePassItemPreviewController : Behaviour
{
    public Image? _itemImage;
    public Text? _itemNumber;
    public GameObject? _doneIcon;
    public GameObject? _lockIcon;
    public Button? _itemButton;
    public GameObject? _notifIcon;

    [NonSerialized] private BattlePassPackTypes _thisType;
    [NonSerialized] private int _thisLevel;

    public BattlePassPackTypes Tier => _thisType;

    public int Level => _thisLevel;

    public bool IsLocked => _lockIcon != null && _lockIcon.activeSelf;

    public bool IsDone => _doneIcon != null && _doneIcon.activeSelf;

    public bool HasDot => _notifIcon != null && _notifIcon.activeSelf;

    protected override void Awake() => _itemButton?.onClick.AddListener(OnTap);

    public void InitData(BattlePassPackTypes type, int level, Resource? reward, bool claimed)
    {
        _thisType = type;
        _thisLevel = level;
        if (_itemButton != null)
        {
            // Only a claimed tile stops taking taps. A locked one must stay tappable, because
            // tapping an unowned paid tile is what opens the package screen.
            _itemButton.interactable = !claimed;
            _itemButton.gameObject.name = BattlePassScreenTemplate.TileName(level, type);
        }
        if (_itemImage != null) _itemImage.sprite = reward != null ? PlayerResource.GetResImage(reward) : null;
        if (_itemNumber != null) _itemNumber.text = reward != null ? reward.resNumber.ToString("N0", CultureInfo.InvariantCulture) : "";
        // A paid tier must be owned and the level reached; Recruit needs only the level. With Hero
        // owned and the pass at level 4, the Hero tile of level 5 is locked because 4 < 5, and
        // that of level 4 is open.
        bool locked = (type == BattlePassPackTypes.Hero && !BattlePassManager.IsPurchaseHeroPass())
            || (type == BattlePassPackTypes.Legend && !BattlePassManager.IsPurchaseLegendPass())
            || BattlePassManager.LevelControl.Level < level;
        _doneIcon?.SetActive(claimed);
        _lockIcon?.SetActive(locked);
        _notifIcon?.SetActive(!claimed && !locked);
    }

    /// <summary>An unowned paid tile opens the package screen on its tab; a reached tile takes everything reachable.</summary>
    public void OnTap()
    {
        if (_thisType == BattlePassPackTypes.Hero && !BattlePassManager.IsPurchaseHeroPass()
            || _thisType == BattlePassPackTypes.Legend && !BattlePassManager.IsPurchaseLegendPass())
        {
            BattlePassController.OpenPackage(_thisType);
            return;
        }
        // An owned or free tile above the current level ignores the tap.
        if (BattlePassManager.LevelControl.Level < _thisLevel) return;
        BattlePassManager.ClaimRewards();
        // These marks change this tile alone; other tiles show the claim once InitData runs on
        // them again.
        if (_itemButton != null) _itemButton.interactable = false;
        _doneIcon?.SetActive(true);
        _notifIcon?.SetActive(false);
    }
}
