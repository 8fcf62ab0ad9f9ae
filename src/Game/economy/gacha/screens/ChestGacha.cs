/*
 * Draws one chest's shop cell and turns its buttons into opens. A press goes through GachaProcess
 * to GachaService, which charges, rolls and grants, and the items then go to the reveal screen.
 * The cell keeps no balance, price or pity count of its own: UpdateView asks for them afresh on
 * enable, on each resource event while enabled, and after a paid open.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>
/// A chest's cell in the shop: the single and tenfold buttons with their prices (the key while the player holds enough,
/// else the fallback), the key counter and its badge, and the pity panel while pity is on.
/// </summary>
public sealed class ChestGacha : Behaviour
{
    public const string GuaranteedInKey = "guaranteed_in";
    public const string RemainingColor = "#60FF00";

    public ChestType chestType;
    public Button? buttonX1;
    public Button? buttonX10;
    public GameObject? pityPanel;
    public Text? pityText;
    public Text? keyText;
    public Image? keyIcon;
    public Text? priceX1Text;
    public Image? priceX1Icon;
    public Text? priceX10Text;
    public Image? priceX10Icon;
    public GameObject? badge;

    /// <summary>The shop tutorial's target over the single open; it opens the same way.</summary>
    public Button? tutorialButton;

    /// <summary>
    /// Set once in Awake, which has to run before OnEnable, so that subscribing and unsubscribing
    /// pass the same delegate.
    /// </summary>
    [NonSerialized] private Action? updateView;

    protected override void Awake() => updateView = UpdateView;

    protected override void OnEnable()
    {
        EngineContext.Current.Events.Subscribe(PlayerResource.UpdateResourceEvent, updateView!);
        // Resource events are not heard while the cell is disabled, so the view is brought up to
        // date here.
        UpdateView();
    }

    protected override void OnDisable() => EngineContext.Current.Events.Unsubscribe(PlayerResource.UpdateResourceEvent, updateView!);

    protected override void Start()
    {
        buttonX1?.onClick.AddListener(GachaX1);
        buttonX10?.onClick.AddListener(GachaX10);
        tutorialButton?.onClick.AddListener(GachaX1);
    }

    public void GachaX1() => GachaProcess(OpenChestType.X1);

    public void GachaX10() => GachaProcess(OpenChestType.X10);

    /// <summary>Opens the chest, then reveals what it gave; nothing happens past the gate's toast when unpaid.</summary>
    public void GachaProcess(OpenChestType openType)
    {
        // Null means nothing was charged, so there is nothing to reveal and no count to redraw.
        if (GachaService.Open(chestType, openType) is not { } items) return;
        GachaReveal.Show(items);
        UpdateView();
    }

    public void UpdateView()
    {
        // Remaining is the step minus the count: with a step of 10 and 3 opens counted it shows 7,
        // and at 1 the next open is forced. It is -1 with pity off or no chest row, which hides
        // the panel and leaves its text alone.
        var (rarity, remaining) = GachaService.GetGuaranteedChest(chestType);
        if (pityPanel != null) pityPanel.SetActive(remaining > 0);
        if (pityText != null && remaining > 0)
        {
            // White stands in when the general assets are not loaded.
            var color = (Engine.Maths.Color)(DataManager.GeneralAssets?.GetRarityColor(rarity) ?? new Engine.Maths.Color32(255, 255, 255, 255));
            string name = ColorSystem.SetColor(GameSystems.Localize("rarity_" + Decimal((int)rarity)), color);
            string left = ColorSystem.SetColorStr(Decimal(remaining), RemainingColor);
            pityText.text = GameSystems.FormatString(GameSystems.Localize(GuaranteedInKey, LocalizeCategory.Shop), new object?[] { name, left });
        }
        Price(OpenChestType.X1, priceX1Text, priceX1Icon);
        Price(OpenChestType.X10, priceX10Text, priceX10Icon);
        var key = GachaService.GetKey(chestType);
        // A chest without a key element yields a record of kind None, whose id is no currency; it
        // counts as 0 keys, which also hides the badge.
        long keys = key.resType == ResourceTypes.Money ? PlayerResource.GetCurrencyValue((MoneyTypes)key.resId) : 0;
        if (keyText != null) keyText.text = Utils.MoneyConvert(keys);
        if (keyIcon != null && key.resType == ResourceTypes.Money) keyIcon.sprite = PlayerResource.GetCurrencyImage(key.resId);
        if (badge != null) badge.SetActive(keys > 0);
    }

    private void Price(OpenChestType openType, Text? text, Image? icon)
    {
        // GachaService.Open takes its price from the same GetCostOpen rule, so the cell shows what
        // a press would charge at the current balance. A chest with no price shows 0 and no icon.
        var cost = GachaService.GetCostOpen(chestType, openType);
        if (text != null) text.text = Decimal(cost.resNumber);
        if (icon != null) icon.sprite = cost.resType == ResourceTypes.Money ? PlayerResource.GetCurrencyImage(cost.resId) : null;
    }

    private static string Decimal(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
