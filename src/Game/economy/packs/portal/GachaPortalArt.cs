/*
 * Draws the portal gate and the card back by stacking plain kit shapes, each passed through Shape
 * so that it takes no pointer hits.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;

namespace Game.Economy.Packs.Portal;

/// <summary>The portal's pictures, drawn from the kit's shapes: the swirling gate on the table and the back of a card.</summary>
public static class GachaPortalArt
{
    private static readonly Color Ring = new(0.45f, 0.3f, 0.95f, 0.9f);
    private static readonly Color Core = new(0.8f, 0.7f, 1f, 0.9f);

    public static RectTransform Portal(RectTransform table)
    {
        // Equal width and height make the pills round. The inner two are children of the gate, so
        // moving, scaling or turning the returned rect carries them along.
        var gate = Shape(UiStyle.Pill(table, "PortalGate", new Vector2(420, 420), Ring));
        Shape(UiStyle.Pill(gate, "Inner", new Vector2(300, 300), UiStyle.WithAlpha(UiStyle.Backdrop, 0.9f)));
        Shape(UiStyle.Pill(gate, "Core", new Vector2(150, 150), Core));
        return gate;
    }

    public static void CardBack(RectTransform cover)
    {
        var mark = Shape(UiStyle.Box(cover, "Mark", new Vector2(70, 70), Core));
        // A quarter of pi is 45 degrees, which stands the 70 wide square on its corner as a
        // diamond.
        mark.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        Shape(UiStyle.Box(cover, "Edge", new Vector2(150, 6), Ring)).anchoredPosition = new Vector2(0, 90);
        Shape(UiStyle.Box(cover, "EdgeLow", new Vector2(150, 6), Ring)).anchoredPosition = new Vector2(0, -90);
    }

    /// <summary>
    /// Returns the same rect, so calls can be chained; one without an Image passes through
    /// unchanged.
    /// </summary>
    private static RectTransform Shape(RectTransform rect)
    {
        if (rect.gameObject.GetComponent<Image>() is { } image) image.raycastTarget = false;
        return rect;
    }
}
