using Engine.Objects;
using Engine.UI.Controls;

namespace Game.Core.UI.Kit.Controls;

/// <summary>Shows one object while its toggle is on and another while it is off.</summary>
public class UI_ToggleExtensions : Behaviour
{
    public Toggle? _toggleButton;
    public GameObject? _onObject;
    public GameObject? _offObject;

    protected override void Awake()
    {
        if (_toggleButton == null) return;
        _toggleButton.onValueChanged.AddListener(Apply);
        Apply(_toggleButton.isOn);
    }

    private void Apply(bool on)
    {
        if (_onObject != null) _onObject.SetActive(on);
        if (_offObject != null) _offObject.SetActive(!on);
    }
}
