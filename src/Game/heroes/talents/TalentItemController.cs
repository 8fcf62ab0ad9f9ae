/*
 * Shows one talent's icon, value text, level badge, lock and rarity frame, and passes taps on to
 * TalentManager. An Init method first stores the talent id and then paints the card for its place:
 * screen list, rolling popup or boost pack. Level and value are read from TalentManager at each
 * repaint and not kept here, so a list card needs UpdateUI after a level change. UpdateUI also
 * depends on the model stored by InitData, so InitData has to come first. In the popup, a tap runs
 * the supplied close action and then upgrades the talent.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Config.Features.Talent;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>One talent card: in the list (level, lock, max), in the rolling popup (the next level's step) and on the boost pack.</summary>
public sealed class TalentItemController : Behaviour
{
    public Image? _icon;
    public Text? _content;
    public Text? _levelText;
    public GameObject? _maxObject;
    public GameObject? _lockObject;
    public Image? _rarityColor;
    public GameObject? _cheatGrp;
    public GameObject? _upgradedAnim;
    public Button? _cheatUpgrade;
    public Button? _cheatDowngrade;
    public Button? _cheatMax;

    [NonSerialized] private int _talentId;
    [NonSerialized] private Button? _thisButton;
    /// <summary>
    /// UpdateUI reads its valueType to decide between a plain number and a value scaled by 100.
    /// </summary>
    [NonSerialized] private TalentDetailModel _thisData;

    public int TalentId => _talentId;

    protected override void Awake()
    {
        _thisButton = GetComponent<Button>();
        if (_cheatGrp != null) _cheatGrp.SetActive(GameSystems.isCheat);
        // The listeners read _talentId when clicked, not when added, so they can be attached
        // before an Init method has set the id.
        _cheatUpgrade?.onClick.AddListener(() => TalentManager.UpgradeTalent(_talentId));
        _cheatDowngrade?.onClick.AddListener(() => TalentManager.DowngradeTalent(_talentId));
        _cheatMax?.onClick.AddListener(() => TalentManager.UpgradeMax(_talentId));
    }

    /// <summary>The list card of <paramref name="detail"/>.</summary>
    public void InitData(TalentDetailModel detail, ItemRarities rarity)
    {
        _thisData = detail;
        _talentId = detail.id;
        // The icon comes before UpdateUI, which tests the icon's sprite to decide whether to show
        // it.
        SetIcon();
        UpdateUI(false);
        SetRarity(rarity);
    }

    /// <summary>Name and owned value, level badge, lock at level 0 and the max mark.</summary>
    public void UpdateUI(bool showAnimation)
    {
        int level = TalentManager.GetTalentLevel(_talentId);
        // Types other than Number are multiplied by 100 for display: 0.05 becomes 5 and reads "+5"
        // followed by the talent's suffix.
        float value = TalentManager.GetTalentFinalValue(_talentId) * (_thisData.valueType == StatModTypes.Number ? 1f : 100f);
        SetContent(value);
        bool owned = level > 0;
        if (_content != null) _content.gameObject.SetActive(owned);
        // An owned talent without a sprite keeps its icon hidden, so no blank box is drawn.
        if (_icon != null) _icon.gameObject.SetActive(owned && _icon.sprite != null);
        if (_levelText != null)
        {
            _levelText.gameObject.SetActive(owned);
            _levelText.text = Number(level);
        }
        if (_lockObject != null) _lockObject.SetActive(!owned);
        if (_maxObject != null) _maxObject.SetActive(TalentManager.IsMaxTalentLevel(_talentId));
        if (showAnimation && _upgradedAnim != null)
        {
            // Switching off first makes the next call a real activation, even if the glow is still
            // on from an earlier upgrade.
            _upgradedAnim.SetActive(false);
            _upgradedAnim.SetActive(true);
        }
    }

    /// <summary>A placeholder card of the popup: locked, at <paramref name="size"/>.</summary>
    public void InitRollingNullData(float size)
    {
        // No id is stored here, so a placeholder has no talent behind it and gets no tap listener.
        transform.localScale = new Vector3(size, size, 1f);
        if (_lockObject != null) _lockObject.SetActive(true);
        if (_maxObject != null) _maxObject.SetActive(false);
        if (_content != null) _content.gameObject.SetActive(false);
        if (_levelText != null) _levelText.gameObject.SetActive(false);
        if (_icon != null) _icon.gameObject.SetActive(false);
    }

    /// <summary>A popup card: the next level and its step; a real card runs <paramref name="choose"/> and then picks the talent when tapped.</summary>
    public void InitRollingData(int talentId, ItemRarities rarity, Action? choose, float size)
    {
        _talentId = talentId;
        _thisData = TalentManager.GetTalentData(talentId);
        // Decoys pass null and so do not react to taps. A call adds a listener without removing
        // earlier ones, so a card should go through here once; the popup makes new cards for each
        // spin.
        if (choose != null && _thisButton != null)
            _thisButton.onClick.AddListener(() =>
            {
                // The close action starts the popup's closing tween, then OnChooseTalent blocks
                // touch. The tween's completion gives touch back, so both halves are needed.
                choose();
                OnChooseTalent();
            });
        transform.localScale = new Vector3(size, size, 1f);
        if (_lockObject != null) _lockObject.SetActive(false);
        if (_maxObject != null) _maxObject.SetActive(false);
        SetIcon();
        if (_levelText != null)
        {
            _levelText.gameObject.SetActive(true);
            // Shows the level the pick would lead to: a talent at level 0 reads 1.
            _levelText.text = Number(TalentManager.GetTalentLevel(talentId) + 1);
        }
        SetContent(TalentManager.GetTalentValue(talentId));
        if (_content != null) _content.gameObject.SetActive(true);
        SetRarity(rarity);
    }

    /// <summary>The boost pack's card: icon, frame, the name and "+1".</summary>
    public void InitShowPackData(TalentDetailModel detail, ItemRarities rarity)
    {
        _thisData = detail;
        _talentId = detail.id;
        SetIcon();
        SetRarity(rarity);
        if (_content != null)
        {
            _content.gameObject.SetActive(true);
            _content.text = Name();
        }
        if (_lockObject != null) _lockObject.SetActive(false);
        if (_levelText != null)
        {
            _levelText.gameObject.SetActive(true);
            _levelText.text = "+1";
        }
        if (_maxObject != null) _maxObject.SetActive(false);
        if (_cheatGrp != null) _cheatGrp.SetActive(false);
    }

    /// <summary>The pick of this card: touch stays blocked until the popup has closed.</summary>
    public void OnChooseTalent()
    {
        Core.UI.Screens.UIManager.EnableTouch(false);
        TalentManager.UpgradeTalent(_talentId);
    }

    /// <summary>"+" and the value when above 0, else the plain value, in its shortest form, rounded to two decimals.</summary>
    public static string ValueText(float value, string suffix)
    {
        // The sign is tested on the rounded number, so 0.004 becomes 0 and reads "0" without a
        // plus. Halves go to the even digit: 0.125 reads "+0.12".
        double rounded = Math.Round((double)value, 2, MidpointRounding.ToEven);
        string number = rounded.ToString("0.##", CultureInfo.InvariantCulture);
        return (rounded > 0 ? "+" + number : number) + suffix;
    }

    private void SetContent(float value)
    {
        if (_content != null) _content.text = Name() + "\n" + ValueText(value, TalentManager.GetTalentExtensionType(_talentId));
    }

    private string Name() => GameSystems.Localize(TalentManager.NameKey(_talentId), LocalizeCategory.Talent);

    private void SetIcon()
    {
        if (_icon == null) return;
        _icon.sprite = TalentManager.GetIcon(_talentId);
        _icon.gameObject.SetActive(_icon.sprite != null);
    }

    private void SetRarity(ItemRarities rarity)
    {
        if (_rarityColor == null) return;
        var frame = PlayerResource.GetItemBackground(rarity);
        // Without a frame for the rarity the card keeps its present sprite and colour. White
        // leaves the frame sprite untinted.
        if (frame != null)
        {
            _rarityColor.sprite = frame;
            _rarityColor.color = Engine.Maths.Color.white;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
