/*
 * Builds hidden master objects for the shop's pack cells and ladder steps, with their parts wired
 * into the component that later draws them. Cell and Step follow the same path: Frame makes two
 * nested boxes, the component goes on the outer one, Fill hands it the images and colours, and the
 * name, icon, rewards and buy button are added on top. Names and pack icons stay empty here;
 * ShopItemRawPack.UpdateView fills them once a copy has its row. ShopPackageLogic copies a
 * currency cell per row, then calls NameButtons with BuyName so that the copies can be told apart.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Economy.Shop.Screens;

/// <summary>Builds the shop's pack cells and the daily ladder's steps, and names their buy buttons ("BuyGem2", "FreeReward1").</summary>
public static class ShopCellTemplate
{
    public const string BuyCoinPrefix = "BuyCoin";
    public const string BuyGemPrefix = "BuyGem";
    public const string BuyHeroOrbPrefix = "BuyHeroOrb";
    /// <summary>
    /// BuyName falls back to this prefix for a money type other than coin, gem or hero orb, so the
    /// scroll tab's MoneyTypes.ScrollRandom needs no arm of its own, and a new tab without an arm
    /// would share these names.
    /// </summary>
    public const string BuyScrollPrefix = "BuyScroll";
    public const string FreeRewardPrefix = "FreeReward";

    /// <summary>
    /// ShopTemplate derives a currency section's height from this, 480 + 110 = 590, so a taller
    /// cell grows its section too.
    /// </summary>
    public static readonly Vector2 CellSize = new(310, 480);
    /// <summary>
    /// ShopTemplate lays out three of these with two gaps of 12, 684 in all, and has 16 units left
    /// before the last step, so there is little room to widen them.
    /// </summary>
    public static readonly Vector2 StepSize = new(220, 400);
    public static readonly Vector2 LastStepSize = new(250, 400);

    /// <summary>
    /// Outer and Inner stay on a cell whose first reward is neither gems nor coins, since
    /// UpdateView repaints for those two alone.
    /// </summary>
    private static readonly Color Outer = new(0.36f, 0.4f, 0.58f, 1f);
    private static readonly Color Inner = new(0.2f, 0.23f, 0.36f, 1f);

    /// <summary>The buy button of a tab's pack row: "BuyCoin1" … "BuyScroll3".</summary>
    public static string BuyName(MoneyTypes tab, int rowId) => tab switch
    {
        MoneyTypes.Coin => BuyCoinPrefix,
        MoneyTypes.Gem => BuyGemPrefix,
        MoneyTypes.HeroOrb => BuyHeroOrbPrefix,
        _ => BuyScrollPrefix,
    } + rowId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The ad button of a ladder step: "FreeReward1" … .</summary>
    public static string FreeRewardName(int step) => FreeRewardPrefix + step.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives the cell's four buy buttons one name: only the one of the row's way to pay is ever shown.</summary>
    public static void NameButtons(ShopItemRawPack cell, string name)
    {
        if (cell.purchaseTemplate is not { } t) return;
        // A template may lack some of the buttons, so each is checked before it is renamed.
        foreach (var button in new[] { t.purchaseWithCurrencyBtn, t.purchaseIAPBtn, t.adsPurchaseBtn, t.freePurchaseBtn })
            if (button != null) button.gameObject.name = name;
    }

    /// <summary>A currency tab's cell, hidden: a copy is made per row.</summary>
    public static ShopItemRawPack Cell(Transform parent) => Cell<ShopItemRawPack>(parent);

    /// <summary>A currency tab's cell driven by <typeparamref name="T"/>, hidden: a copy is made per row.</summary>
    public static T Cell<T>(Transform parent) where T : ShopItemRawPack, new()
    {
        var (root, face) = Frame(parent, "Cell", CellSize);
        var cell = root.gameObject.AddComponent<T>();
        Fill(cell, root, face);
        // Offsets count from the cell's centre, so h is the top edge: a height of 480 gives 240,
        // which puts the name at 200 and the buy button at -168.
        var h = CellSize.Y / 2;
        var template = PurchaseTemplateParts.Template(root, "Buy", new Vector2(0, -h + 72), CellSize.X - 30);
        cell.purchaseTemplate = template;
        template.packName = Name(root, new Vector2(0, h - 40), CellSize.X - 20);
        template.iconPack = Icon(root, new Vector2(0, h - 150), 130);
        PurchaseTemplateParts.Rewards(template, root, new Vector2(0, 10), CellSize.X - 20, 0.5f);
        PurchaseTemplateParts.FirstTime(template, root, new Vector2(0, -70), CellSize.X - 20);
        PurchaseTemplateParts.Sale(template, root, new Vector2(-CellSize.X / 2 + 90, h - 90));
        PurchaseTemplateParts.CoverAndDot(template, root);
        // Hidden once built, so the master does not show as an extra cell; ShopPackageLogic
        // switches its copies on.
        root.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>A ladder step, hidden: name, reward icon, amount, the ad button, the lock and the tick.</summary>
    public static T Step<T>(Transform parent, bool last) where T : ShopItemFreeReward, new()
    {
        var size = last ? LastStepSize : StepSize;
        var (root, face) = Frame(parent, last ? "LastStep" : "Step", size);
        var step = root.gameObject.AddComponent<T>();
        Fill(step, root, face);
        // Makes UpdateView show the first reward's currency image; without this flag, or with no
        // rewards, the icon is looked up by money type and row id.
        step.isUseIconReward = true;
        var h = size.Y / 2;
        var template = PurchaseTemplateParts.Template(root, "Claim", new Vector2(0, -h + 70), size.X - 24);
        step.purchaseTemplate = template;
        // Room for a name on two lines: the steps are narrow.
        template.packName = Name(root, new Vector2(0, h - 52), size.X - 16, 90);
        template.iconPack = Icon(root, new Vector2(0, h - 150), 100);
        PurchaseTemplateParts.Rewards(template, root, new Vector2(0, -20), size.X - 16, 0.5f);
        PurchaseTemplateParts.CoverAndDot(template, root);
        // ShowState switches this panel and the tick: with the next claim at 2, step 1 is ticked,
        // step 3 is locked and step 2 shows neither.
        var lockPanel = UiStyle.RoundedBox(root, "Lock", size, new Color(0, 0, 0, 0.55f));
        var lockMark = UiStyle.Pill(lockPanel, "LockMark", new Vector2(80, 80), UiStyle.ButtonEdge);
        lockMark.anchoredPosition = new Vector2(0, 20);
        lockPanel.gameObject.SetActive(false);
        step.panelLock = lockPanel.gameObject;
        var tick = UiStyle.RoundedBox(root, "Tick", size, new Color(0.1f, 0.3f, 0.12f, 0.55f));
        var tickMark = UiStyle.Pill(tick, "TickMark", new Vector2(90, 90), UiStyle.Checked);
        tickMark.anchoredPosition = new Vector2(0, 20);
        tick.gameObject.SetActive(false);
        step.panelTick = tick.gameObject;
        // Later siblings draw on top, so the dot is moved past the lock and tick panels. It must
        // exist by now, as nothing here checks it for null.
        template.NotifObject!.transform.SetAsLastSibling();
        root.gameObject.SetActive(false);
        return step;
    }

    /// <summary>
    /// The inner box is 14 smaller both ways, which leaves a rim of 7 on each side: a 310 by 480
    /// cell gets a 296 by 466 face.
    /// </summary>
    private static (RectTransform Root, RectTransform Face) Frame(Transform parent, string name, Vector2 size)
    {
        var root = UiStyle.RoundedBox(parent, name, size, Outer);
        var face = UiStyle.RoundedBox(root, "Inner", size - new Vector2(14), Inner);
        // The face covers most of the root, so it must not catch the pointer in the root's place.
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return (root, face);
    }

    private static void Fill(ShopItemRawPack cell, RectTransform root, RectTransform face)
    {
        cell.background = root.gameObject.GetComponent<Image>();
        cell.innerBackground = face.gameObject.GetComponent<Image>();
        cell.gemColorBackground = new Color(0.24f, 0.6f, 0.9f, 1f);
        cell.gemColorInnerBackground = new Color(0.1f, 0.26f, 0.45f, 1f);
        cell.coinColorBackground = new Color(0.95f, 0.72f, 0.2f, 1f);
        cell.coinColorInnerBackground = new Color(0.42f, 0.3f, 0.08f, 1f);
    }

    private static Text Name(RectTransform root, Vector2 at, float width, float height = 56)
    {
        var text = UiStyle.Label(root, "PackName", "", UiStyle.SmallSize);
        UiStyle.Place((RectTransform)text.transform, new Vector2(width, height), at);
        text.raycastTarget = false;
        // With equal limits best fit cannot shrink a long name, so the name needs height to wrap,
        // which is why Step asks for 90.
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = UiStyle.SmallSize;
        text.resizeTextMaxSize = UiStyle.SmallSize;
        return text;
    }

    private static Image Icon(RectTransform root, Vector2 at, float size)
    {
        var image = GameObject.CreateUI("Icon", root).AddComponent<Image>();
        UiStyle.Place((RectTransform)image.transform, new Vector2(size, size), at);
        image.raycastTarget = false;
        return image;
    }
}
