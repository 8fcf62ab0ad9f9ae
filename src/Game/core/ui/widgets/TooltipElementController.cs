/*
 * Shows a given name in a tooltip's text label.
 */
using Engine.Objects;
using Engine.UI;

namespace Game.Core.UI.Widgets;

/// <summary>A one-line tooltip label.</summary>
public class TooltipElementController : Behaviour
{
    public Text? _nameText;

    public void InitData(string name)
    {
        // With no label assigned, the name is silently dropped.
        if (_nameText != null) _nameText.text = name;
    }
}
