/*
 * Fills the piggy-bank screen from ArenaManager and registers the screen there while it is loaded.
 * The registration is what lets ArenaPiggyBankPurchase close the screen after a purchase, so
 * LoadData sets it and OnDestroy takes it back. The widget fields are assigned by
 * ArenaPiggyBankTemplate, and each is checked for null before use.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Modes.Arena;

/// <summary>
/// The piggy-bank screen: the event token's icon, the bank's fill against its cap with the minimum it sells from, the
/// full or not-full picture, and the bank's pack widget, which closes the screen once bought.
/// </summary>
/// <remarks>It reads the bank once per load.</remarks>
public sealed class ArenaPiggyBankController : FeatureBaseController
{
    public const string MinRequiredKey = "arena_piggy_min_required";
    public const string MaxKey = "max";

    public Image? _tokenImg;
    public Slider? _progressSlider;
    public Text? _minRequiredText;
    public Text? _maxText;
    public Text? _currentText;
    public ArenaPiggyBankPurchase? _packController;
    public GameObject? _notFullImg;
    public GameObject? _fullImg;

    public override void LoadData()
    {
        base.LoadData();
        ArenaManager.PiggyBankController = this;
        _packController?.InitData();
        if (_tokenImg != null)
        {
            // A currency without an image yields a null sprite; the image is then switched off so
            // that no blank square is drawn.
            _tokenImg.sprite = PlayerResource.GetCurrencyImage(ArenaManager.SkillShardId);
            _tokenImg.enabled = _tokenImg.sprite != null;
        }
        var config = ArenaManager.PiggyBankConfig;
        long bank = ArenaManager.GetPiggyBankMilestone();
        if (_progressSlider != null)
        {
            // The range is set before the value, so the amount is measured against this load's cap
            // and not an earlier one.
            _progressSlider.minValue = 0;
            _progressSlider.maxValue = config.piggyBankMax;
            _progressSlider.value = bank;
        }
        var culture = CultureInfo.CurrentCulture;
        if (_minRequiredText != null)
            _minRequiredText.text = GameSystems.FormatString(GameSystems.Localize(MinRequiredKey),
                new object?[] { config.piggyBankMinBuy.ToString(culture), config.piggyBankBonusRate.ToString(culture) });
        if (_maxText != null) _maxText.text = GameSystems.Localize(MaxKey) + ": " + config.piggyBankMax.ToString(culture);
        if (_currentText != null) _currentText.text = bank.ToString(culture);
        // A cap of 0 never counts as full, even though any bank would reach it. With a cap of 500,
        // a bank of 499 shows the not-full picture and 500 the full one.
        bool full = config.piggyBankMax > 0 && bank >= config.piggyBankMax;
        _fullImg?.SetActive(full);
        _notFullImg?.SetActive(!full);
    }

    protected override void OnDestroy()
    {
        // The reference is cleared only if it still points here; if another piggy-bank screen has
        // loaded since, its registration must survive this one's destruction.
        if (ReferenceEquals(ArenaManager.PiggyBankController, this)) ArenaManager.PiggyBankController = null;
        base.OnDestroy();
    }
}
