/*
 * Builds the energy boost screen in code and hands each widget the references it fills later.
 * Register gives Build to the registry under Name; Build makes the pack boxes, then puts the logic
 * and the controller on the root. The pack labels start empty: ScreenEnergyBoostLogic.Start passes
 * row i of the table to pack i, and EnergyBoostPack.SetData then writes the texts and switches the
 * button and the cover.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Config.Checks;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.EnergyBoost;

/// <summary>
/// Builds "screen_energy_boost": a titled panel with one row per energy pack, each with its name, energy, uses left,
/// description, buy button ("Energy1"…"Energy3") and sold-out cover, and "CloseEnergyBoost".
/// </summary>
public static class EnergyBoostTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.EnergyBoost);
    public const string BuyButtonPrefix = "Energy";
    public const string CloseButtonName = "CloseEnergyBoost";
    public const string TitleKey = "energyboost";
    public const string CloseKey = "boss_chest_close";
    public const string LimitKey = "energy_pack_limit";
    public const string PackPrefix = "EnergyPack";

    private static readonly Vector2 PanelSize = new(960, 1460);
    private static readonly Vector2 PackSize = new(880, 340);

    /// <summary>The buy button of widget <paramref name="index"/> (from 0): "Energy1" for the first.</summary>
    public static string BuyButtonName(int index) => BuyButtonPrefix + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Energy");
        LocalizeHelper.Attach(title, TitleKey);
        // The widget count comes from the data check's own constant, so the check and the screen
        // agree on how many rows are needed.
        var packs = new EnergyBoostPack[EnergyBoostShapeCheck.WidgetCount];
        // Rows step down by their height plus a gap of 30: y is 730 - 330 = 400 for the first,
        // then 30, then -340. A third row therefore ends at -510, above the close button centred
        // at -620.
        for (int i = 0; i < packs.Length; i++)
            packs[i] = Pack(panel, i, new Vector2(0, PanelSize.Y / 2 - 330 - i * (PackSize.Y + 30)));
        var logic = root.AddComponent<ScreenEnergyBoostLogic>();
        // Start walks this array by index, so its order decides which table row each box shows.
        logic.energyPacks = packs;
        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 420, focus: false);
        LocalizeHelper.Attach(closeLabel, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 110);
        var screen = root.AddComponent<ScreenEnergyBoostController>();
        screen.FeatureType = Features.EnergyBoost;
        screen.ClickBackgroundToExit = true;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// The left column is centred on x -160 and 520 wide, so it ends at 100; the count and the
    /// button are 300 wide around 270 and start at 120. Widening either side by more than the 20
    /// between them makes them overlap.
    /// </summary>
    private static EnergyBoostPack Pack(RectTransform panel, int index, Vector2 at)
    {
        var box = UiStyle.RoundedBox(panel, PackPrefix + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), PackSize, UiStyle.TitleBand);
        box.anchoredPosition = at;
        var pack = box.gameObject.AddComponent<EnergyBoostPack>();
        pack.textTitle = Text(box, "Name", "", new Vector2(520, 70), new Vector2(-160, 120), UiStyle.BodySize);
        pack.textRewards = Text(box, "Energy", "", new Vector2(520, 90), new Vector2(-160, 40), UiStyle.TitleSize);
        pack.textDescription = Text(box, "Description", "", new Vector2(520, 90), new Vector2(-160, -50), UiStyle.SmallSize);
        pack.textCount = Text(box, "Count", "", new Vector2(300, 60), new Vector2(270, 110), UiStyle.SmallSize);
        pack.textSale = Text(box, "Sale", "", new Vector2(160, 60), new Vector2(-360, -130), UiStyle.SmallSize);
        var (buy, _, price) = UiStyle.PillButton(box, BuyButtonName(index), "", 300, focus: true);
        ((RectTransform)buy.transform).anchoredPosition = new Vector2(270, -30);
        // No click listener is added here; the pack adds Buy itself on its first SetData, and
        // adding it here too would pay twice per tap.
        pack.buttonBuy = buy;
        pack.textPrice = price;
        var cover = UiStyle.RoundedBox(box, "SoldOut", PackSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.8f));
        pack.soldOut = cover.gameObject;
        // The limit text is a child of the cover, so it can show only while the cover does. The
        // pack only toggles it and never writes its text, which is why the localized key is
        // attached here.
        pack.textLimit = Text(cover, "Limit", "", new Vector2(PackSize.X - 60, 120), Vector2.Zero, UiStyle.BodySize);
        LocalizeHelper.Attach(pack.textLimit, LimitKey, Data.Texts.LocalizeCategory.Shop);
        cover.gameObject.SetActive(false);
        return pack;
    }

    private static Engine.UI.Text Text(RectTransform parent, string name, string text, Vector2 size, Vector2 at, int fontSize)
    {
        var label = UiStyle.Label(parent, name, text, fontSize);
        UiStyle.Place((RectTransform)label.transform, size, at);
        return label;
    }
}
