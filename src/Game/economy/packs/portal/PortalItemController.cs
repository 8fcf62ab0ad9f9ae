/*
 * Shows one draw result and reports to the owning PortalController when a shard card is turned.
 * InitData can run many times on the same pooled instance, so it sets every visual part again for
 * either kind of card. A tap and the controller's flip-all both end in Flip, which acts once per
 * deal.
 */
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.UI;
using Engine.UI.Controls;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>One dealt card: a shard card lies face down until tapped (its animator's "State" becomes the rarity); a plain currency card lies face up.</summary>
public sealed class PortalItemController : Behaviour
{
    public Image? _bgImg;
    public Image? _itemImg;
    public Image? _coverImg;
    public Text? _numberText;
    /// <summary>
    /// Glows by rarity: index 0 belongs to rarity 1, so the order of the list matters.
    /// </summary>
    public List<GameObject> _botFx = new();
    public Animator? _anim;
    public Button? _button;

    [NonSerialized] private PortalGachaResult _thisData;
    [NonSerialized] private bool _isFlip;
    [NonSerialized] private PortalController? _owner;

    public PortalGachaResult Data => _thisData;

    public bool IsFlipped => _isFlip;

    public bool IsPlain { get; private set; }

    /// <summary>
    /// Hooked up here and not in InitData, which would add one more listener on every deal.
    /// </summary>
    protected override void Awake() => _button?.onClick.AddListener(Flip);

    public void InitData(PortalGachaResult result, PortalController? owner)
    {
        _thisData = result;
        _owner = owner;
        IsPlain = PortalManager.IsMoneyException(result.MoneyType);
        // A plain card counts as turned from the start, so Flip ignores it and it never reports to
        // the owner.
        _isFlip = IsPlain;
        // Switches off the glow left from the card's previous deal.
        foreach (var fx in _botFx) fx?.SetActive(false);
        if (_numberText != null) _numberText.text = PortalManager.GetAmountText(result.Number);
        if (IsPlain)
        {
            if (_anim != null) _anim.enabled = false;
            if (_itemImg != null) _itemImg.gameObject.SetActive(false);
            if (_bgImg != null) _bgImg.sprite = PortalManager.GetCurrencyImage(result.MoneyType);
            if (_coverImg != null) _coverImg.gameObject.SetActive(false);
            if (_button != null) _button.interactable = false;
            return;
        }
        if (_anim != null)
        {
            _anim.enabled = true;
            // Back to state 0, face down, since a reused card still holds the rarity state of its
            // last flip.
            _anim.SetInteger(Animator.StateParameter, 0);
        }
        if (_itemImg != null)
        {
            _itemImg.gameObject.SetActive(true);
            _itemImg.sprite = PortalManager.GetCurrencyImage(result.MoneyType);
        }
        if (_bgImg != null) _bgImg.sprite = PortalManager.GetBackgroundImage(result.Rarity);
        if (_coverImg != null) _coverImg.gameObject.SetActive(true);
        if (_button != null) _button.interactable = true;
        // Rarity 3 lights index 2; rarity 0 gives -1 and lights nothing, as does a rarity past the
        // end of the list.
        int fxIndex = (int)result.Rarity - 1;
        if (fxIndex >= 0 && fxIndex < _botFx.Count) _botFx[fxIndex]?.SetActive(true);
    }

    /// <summary>Turns a face-down shard card over; a flipped or empty card ignores it.</summary>
    public void Flip()
    {
        if (_isFlip || _thisData.MoneyType == MoneyTypes.None) return;
        // Set before the owner is told, because OpenOneFragment may call Flip on this card again.
        _isFlip = true;
        _anim?.SetInteger(Animator.StateParameter, (int)_thisData.Rarity);
        if (_coverImg != null) _coverImg.gameObject.SetActive(false);
        _owner?.OpenOneFragment();
    }
}
