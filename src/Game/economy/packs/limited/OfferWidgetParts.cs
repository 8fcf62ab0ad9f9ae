/*
 * Assembles the box that the timed offers share and wires its parts into a purchase component of
 * the caller's type. Widget creates the parts with empty texts; the component fills them in its
 * start step, by way of the purchase template, the title and the countdown. Whatever belongs to
 * one offer, such as a pack id, is set by the caller on the returned component.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Limited;

/// <summary>The look of a timed offer's widget: title, rewards, countdown, buy button and sale badge.</summary>
public static class OfferWidgetParts
{
    public static readonly Vector2 Size = new(900, 320);

    /// <summary>A widget of type <typeparamref name="T"/> named <paramref name="name"/>, its buy button named <paramref name="buyName"/>.</summary>
    public static T Widget<T>(Transform parent, string name, string buyName) where T : OfferPackPurchase, new()
    {
        var block = UiStyle.RoundedBox(parent, name, Size, GrowthScreenParts.RowFill);
        // Places are measured from the box's centre. The right column is centred at 450 - 170 =
        // 280, and the title at -450 + 310 = -140, which puts its left edge at -420, 30 inside the
        // box.
        float halfW = Size.X / 2, halfH = Size.Y / 2;
        var widget = block.gameObject.AddComponent<T>();
        var template = PurchaseTemplateParts.Template(block, buyName, new Vector2(halfW - 170, -50), 280);
        var title = UiStyle.Label(block, "Title", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(title.rectTransform, new Vector2(560, 60), new Vector2(-halfW + 310, halfH - 40));
        title.raycastTarget = false;
        widget._titleText = title;
        PurchaseTemplateParts.Rewards(template, block, new Vector2(-150, -40), 540, 0.75f);
        PurchaseTemplateParts.Sale(template, block, new Vector2(halfW - 170, halfH - 45));
        var time = UiStyle.Label(block, "Countdown", "", UiStyle.SmallSize);
        UiStyle.Place(time.rectTransform, new Vector2(280, 44), new Vector2(halfW - 170, 40));
        time.color = UiStyle.LoadingFill;
        time.raycastTarget = false;
        // Stays idle until the widget calls Begin, which it does only when its offer has a window
        // end.
        var countdown = time.gameObject.AddComponent<OfferCountdown>();
        countdown._text = time;
        widget._cooldownText = countdown;
        widget.purchaseTemplate = template;
        return widget;
    }
}
