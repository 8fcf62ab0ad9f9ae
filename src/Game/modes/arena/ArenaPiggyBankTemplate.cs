/*
 * Constructs the piggy-bank modal in code, wiring two components: ArenaPiggyBankController for the
 * screen and ArenaPiggyBankPurchase for the pack block inside it. Register stores Build under the
 * feature's template name. Build places the bank pictures, the fill bar and its texts, then the
 * pack block, and links the pack widget to the screen so that the screen's LoadData can initialise
 * it. Amounts and the token's sprite are filled in at load, not here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Modes.Arena;

/// <summary>
/// Builds "screen_arena_piggy_bank": the token icon in a full or not-full bank, the fill bar with the current amount, the
/// minimum and the cap, the pack's rewards with "ArenaPiggyBankBuy", and "ArenaPiggyBankClose".
/// </summary>
public static class ArenaPiggyBankTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.ArenaPiggyBank);
    public const string BuyButtonName = "ArenaPiggyBankBuy";
    public const string CloseButtonName = "ArenaPiggyBankClose";
    public const string TitleKey = "arenapiggybank";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(900, 1200);
    private static readonly Color FullColour = new(0.98f, 0.74f, 0.22f, 1f);
    private static readonly Color NotFullColour = new(0.45f, 0.5f, 0.62f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, screen) = ModalTemplate.Open<ArenaPiggyBankController>(Name, Features.ArenaPiggyBank, PanelSize, TitleKey, backdropAlpha: 0.85f, backdropTakesTaps: false);

        var bankAt = new Vector2(0, 300);
        // Both bank pictures share one centre, and LoadData shows one and hides the other. The
        // token is created after them so that it is drawn on top of either.
        screen._notFullImg = UiStyle.Pill(panel, "BankNotFull", new Vector2(280, 280), NotFullColour).gameObject;
        ((RectTransform)screen._notFullImg.transform).anchoredPosition = bankAt;
        screen._fullImg = UiStyle.Pill(panel, "BankFull", new Vector2(300, 300), FullColour).gameObject;
        ((RectTransform)screen._fullImg.transform).anchoredPosition = bankAt;
        screen._tokenImg = HeroScreenParts.Image(panel, "Token", new Vector2(180, 180), bankAt);

        screen._progressSlider = UiStyle.ProgressBar(panel, "Fill", new Vector2(700, 44), new Vector2(0, 110));
        // This label has the same centre and height as the bar, so the current amount reads as
        // text on the fill; it must be created after the bar to stay visible.
        screen._currentText = HeroScreenParts.Text(panel, "Current", new Vector2(300, 44), new Vector2(0, 110), UiStyle.SmallSize);
        screen._maxText = HeroScreenParts.Text(panel, "Max", new Vector2(300, 50), new Vector2(220, 60), UiStyle.SmallSize);
        screen._minRequiredText = HeroScreenParts.Text(panel, "MinRequired", new Vector2(800, 90), new Vector2(0, 0), UiStyle.SmallSize);

        var block = (RectTransform)GameObject.CreateUI("Pack", panel).transform;
        // The block spans -460 to -40 on the panel. Its children use offsets from its centre at
        // -250, so the buy button at -100 ends up at -350, above the close button at -520.
        UiStyle.Place(block, new Vector2(820, 420), new Vector2(0, -250));
        var widget = block.gameObject.AddComponent<ArenaPiggyBankPurchase>();
        widget._titleText = HeroScreenParts.Text(block, "PackTitle", new Vector2(780, 60), new Vector2(0, 170), UiStyle.BodySize);
        var template = PurchaseTemplateParts.Template(block, BuyButtonName, new Vector2(0, -100), 380);
        PurchaseTemplateParts.Rewards(template, block, new Vector2(0, 50), 760, 0.8f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(300, 170));
        // This must be set before the widget's InitData runs: InitData skips the button wiring
        // when purchaseTemplate is null, and taps on the buy button would then start nothing.
        widget.purchaseTemplate = template;
        screen._packController = widget;

        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 320).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }
}
