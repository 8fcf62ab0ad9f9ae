using System.Numerics;
using Engine.Hosting;
using Engine.UI.Drawing;

namespace Engine.UI.Controls;

/// <summary>The blinking caret of a focused input field, drawn over its text.</summary>
internal sealed class InputCaret : Graphic
{
    [NonSerialized] internal InputField? Field;

    internal override void Draw(UiPainter painter, in UiDrawStyle style)
    {
        var field = Field;
        if (field == null || !field.isFocused || field.textComponent == null) return;
        float rate = field.caretBlinkRate;
        if (rate > 0 && (EngineContext.Current.Time.UnscaledTimeAsDouble * rate * 2) % 2 >= 1) return;
        var text = field.textComponent;
        if (!text.TryGetCaret(field.caretPosition, out var top, out float height)) return;
        // The caret object sits on the text with the same placement, so the text's local space is ours.
        painter.DrawLine(this, top, top - new Vector2(0, height), field.caretWidth, style.Plain);
    }
}
