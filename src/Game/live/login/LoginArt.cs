using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>The login screens' small shapes, drawn from the kit's boxes: a chest, a check mark, a red dot, a bar and a gem price.</summary>
public static class LoginArt
{
    private static readonly Color ChestWood = new(0.62f, 0.36f, 0.16f, 1f);
    private static readonly Color ChestBand = new(0.98f, 0.8f, 0.3f, 1f);

    /// <summary>A small chest in the middle of <paramref name="parent"/>: a wooden box, its lid line and the lock.</summary>
    public static void Chest(RectTransform parent)
    {
        var body = Shape(UiStyle.RoundedBox(parent, "Chest", new Vector2(84, 64), ChestWood));
        body.anchoredPosition = new Vector2(0, -4);
        Shape(UiStyle.Box(body, "Lid", new Vector2(84, 8), ChestBand)).anchoredPosition = new Vector2(0, 10);
        Shape(UiStyle.RoundedBox(body, "Lock", new Vector2(18, 22), ChestBand)).anchoredPosition = new Vector2(0, 2);
    }

    /// <summary>A green disc with a white tick, for a claimed day.</summary>
    public static RectTransform Check(RectTransform parent, Vector2 at)
    {
        var disc = Shape(UiStyle.Pill(parent, "Claimed", new Vector2(110, 110), UiStyle.Checked));
        disc.anchoredPosition = at;
        var shortArm = Shape(UiStyle.Box(disc, "TickShort", new Vector2(16, 36), UiStyle.TextLight));
        shortArm.anchoredPosition = new Vector2(-16, -6);
        shortArm.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        var longArm = Shape(UiStyle.Box(disc, "TickLong", new Vector2(16, 64), UiStyle.TextLight));
        longArm.anchoredPosition = new Vector2(10, 4);
        longArm.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 5);
        return disc;
    }

    /// <summary>A red dot in the corner of <paramref name="rect"/>, hidden.</summary>
    public static GameObject Dot(RectTransform rect)
    {
        var dot = Shape(UiStyle.Pill(rect, "Badge", new Vector2(40, 40), UiStyle.Notification));
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 18, rect.sizeDelta.Y / 2 - 18);
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }

    /// <summary>The button's label becomes a gem price beside the gem's disc.</summary>
    public static CurrencyPreviewController GemPrice(Button button, Text label) =>
        GemPriceLabel.On(button, label, 72, -56, new Vector2(140, 90), 50);

    private static RectTransform Shape(RectTransform rect)
    {
        rect.gameObject.GetComponent<Image>()!.raycastTarget = false;
        return rect;
    }
}
