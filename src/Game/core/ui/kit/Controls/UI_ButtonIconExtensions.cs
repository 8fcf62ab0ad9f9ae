using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Layout;

namespace Game.Core.UI.Kit.Controls;

/// <summary>A button with a text and an icon.</summary>
public class UI_ButtonIconExtensions : Behaviour
{
    public Image? Icon;
    public Text? Text;
    public RebuildUILayoutHelper? RebuildLayout;

    [NonSerialized] private Button? _thisButton;

    protected override void Awake() => _thisButton = GetComponent<Button>();

    /// <summary>Shows the text alone, in white, and makes the button usable.</summary>
    public void InitData(string text)
    {
        if (Text != null)
        {
            Text.text = text;
            Text.color = new Color(1, 1, 1, 1);
        }
        if (Icon != null) Icon.gameObject.SetActive(false);
        if (_thisButton != null) _thisButton.interactable = true;
    }
}
