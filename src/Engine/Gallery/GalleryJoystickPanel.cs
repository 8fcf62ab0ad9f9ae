/*
 * Builds the joystick demo in two halves: canvas controls in the panel's body, and a sprite with a
 * trail in the world that shows through it. The transparent touch area carries the Joystick, which
 * is handed its base and knob. The hero gets a GalleryJoystickMover, which reads that stick on
 * each update and moves the sprite within the rectangle worked out here.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Lines;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Gallery;

/// <summary>A virtual joystick (drag it, or use WASD and the arrows) that moves a world sprite with a trail.</summary>
internal static class GalleryJoystickPanel
{
    public const string Name = "JoystickPanel";
    public const string HeroName = "Joystick Hero";

    private const float StickArea = 150f;

    public static void Build(GalleryPanel panel)
    {
        var body = panel.Body;
        var hint = GalleryUi.Label(body, "Hint", "drag · WASD · arrows", GalleryStyle.SmallSize, GalleryStyle.Muted, TextAnchor.UpperRight);
        GalleryUi.Place(hint.rectTransform, 0, 0, panel.BodyWidth, 30);

        // Clear but touchable, so a press in the corners of the 150-unit square counts too, not
        // just one on the visible disc.
        var stickArea = GalleryUi.Box(body, "StickArea", Color.clear, touchable: true);
        GalleryUi.Place(stickArea.rectTransform, 0, panel.BodyHeight - StickArea, StickArea, StickArea);
        var stickBase = GalleryUi.Disc(stickArea.transform, "Base", GalleryStyle.Frame.WithAlpha(0.55f));
        GalleryUi.Fill(stickBase.rectTransform, 8, 8, 8, 8);
        var rim = GalleryUi.Disc(stickBase.transform, "Rim", GalleryStyle.Body.WithAlpha(0.7f), ringWidth: 3);
        GalleryUi.Fill(rim.rectTransform);
        var knob = GalleryUi.Disc(stickBase.transform, "Knob", GalleryStyle.Teal);
        knob.rectTransform.sizeDelta = new Vector2(58, 58);
        var joystick = stickArea.gameObject.AddComponent<Joystick>();
        joystick.background = stickBase.rectTransform;
        joystick.handle = knob.rectTransform;
        joystick.handleRange = 0.75f;

        // The hero keeps to the right of the stick and below the hint, so neither hides it.
        var world = panel.WorldArea;
        // Canvas sizes become world units here: at 100 canvas units per world unit, the 150-unit
        // stick and a gap of 10 take 1.6.
        float stickWidth = (StickArea + 10) / GalleryWorld.CanvasUnitsPerWorldUnit;
        float hintHeight = 36 / GalleryWorld.CanvasUnitsPerWorldUnit;
        // Taking the hint's strip off the height lowers the top edge, as y grows upwards from
        // yMin. The area must stay at least 0.64 each way, the hero's size, or the mover's
        // Math.Clamp gets a minimum above its maximum and throws.
        var area = new Rect(world.xMin + stickWidth, world.yMin, world.width - stickWidth, world.height - hintHeight);
        var hero = new GameObject(HeroName);
        hero.transform.position = new Vector3(area.center.X, area.center.Y, 0);
        var trail = hero.AddComponent<TrailRenderer>();
        trail.time = 0.45f;
        trail.startWidth = 0.22f;
        trail.startColor = GalleryStyle.Yellow.WithAlpha(0.85f);
        trail.endColor = GalleryStyle.Yellow.WithAlpha(0f);
        var sprite = hero.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprites.Load("Gallery/hero");
        sprite.drawMode = SpriteDrawMode.Sized;
        sprite.size = new Vector2(0.64f, 0.64f);
        sprite.sortingOrder = 1;
        // Added after the SpriteRenderer, because the mover looks that up once, in Awake, and
        // needs its size to keep the whole sprite inside the area.
        var mover = hero.AddComponent<GalleryJoystickMover>();
        mover.joystick = joystick;
        mover.area = area;
    }
}
