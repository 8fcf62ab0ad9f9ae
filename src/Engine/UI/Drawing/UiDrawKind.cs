/*
 * Tells drawing and hit testing how to treat an entry.
 */
namespace Engine.UI.Drawing;

internal enum UiDrawKind
{
    Graphic,
    PushClip,
    PopClip,
}
