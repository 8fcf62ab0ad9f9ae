/*
 * Builds the gem shop's quantity dialog in code and hands each control to the
 * BlackFridayBuyConfirmController on the root. Register stores Build under Name, and Build makes
 * the backdrop and titled panel first, then the item, quantity and button rows, writing every
 * widget into a controller field as it goes. No item is shown at this stage: the controller's
 * LoadData later supplies the reward and the allowed range.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>
/// Builds "screen_black_friday_buy_confirm": the item and its name, the cost, "QuantityReduce", "QuantityPlus",
/// "QuantityMax", the slider "QuantitySlider", the number field "QuantityField", "QuantityBuy" and "CloseQuantity".
/// </summary>
public static class BlackFridayBuyConfirmTemplate
{
    /// <summary>
    /// Doubles as the registry key and the name of the root object, so both follow from the feature
    /// value.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BlackFridayBuyConfirm);
    public const string ReduceName = "QuantityReduce";
    public const string PlusName = "QuantityPlus";
    public const string MaxName = "QuantityMax";
    public const string SliderName = "QuantitySlider";
    public const string FieldName = "QuantityField";
    public const string BuyName = "QuantityBuy";
    public const string CloseName = "CloseQuantity";
    public const string TitleKey = "bf_buy_confirm_title";
    public const string QuantityKey = "bf_quantity";

    private static readonly Vector2 PanelSize = new(900, 1100);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "How many?");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<BlackFridayBuyConfirmController>();
        screen.FeatureType = Features.BlackFridayBuyConfirm;
        screen.MainUI = panel;
        screen.ClickBackgroundToExit = true;
        // Top of the space under the title band, measured from the panel's centre: 550 minus the
        // band height. The item rows hang down from it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        screen._itemName = HeroScreenParts.Text(panel, "ItemName", new Vector2(800, 60), new Vector2(0, top - 50));
        screen._itemPreview = BlackFridayCells.Icon(panel, new Vector2(0, top - 200), 1.3f);
        screen._cost = BlackFridayCells.Cost(panel, new Vector2(0, top - 370), 1f);

        // The slider sits at y -40 and the stepper row 150 lower, at -190. Across that row the
        // field spans -200 to 0, plus 35 to 165 and max 210 to 390, so a wider control needs its
        // neighbours moved.
        const float row = -40;
        screen._sliderQuantity = SettingControls.SliderRow(panel, SliderName, QuantityKey, 800, new Vector2(0, row));
        screen._reduceButton = Step(panel, ReduceName, "-", new Vector2(-300, row - 150));
        screen._quantityField = SettingControls.Field(panel, FieldName, "", new Vector2(200, 100), new Vector2(-100, row - 150), 4);
        screen._plusButton = Step(panel, PlusName, "+", new Vector2(100, row - 150));
        screen._maxButton = HeroScreenParts.Button(panel, MaxName, "max", new Vector2(300, row - 150), 180).Button;

        var (buy, _) = HeroScreenParts.Button(panel, BuyName, "buy", new Vector2(-200, -PanelSize.Y / 2 + 90), 340, focus: true);
        screen._purchaseButton = buy;
        var (close, _) = HeroScreenParts.Button(panel, CloseName, "boss_chest_close", new Vector2(200, -PanelSize.Y / 2 + 90), 340);
        screen.Configure(closeButtons: [close], backgroundAlpha: 0.8f);
        return root;
    }

    /// <summary>
    /// The caption is passed empty and the glyph written to the label afterwards, so "-" and "+"
    /// appear as they are and are not used as text keys.
    /// </summary>
    private static Button Step(RectTransform panel, string name, string glyph, Vector2 at)
    {
        var (button, label) = HeroScreenParts.Button(panel, name, "", at, 130);
        label.text = glyph;
        return button;
    }
}
