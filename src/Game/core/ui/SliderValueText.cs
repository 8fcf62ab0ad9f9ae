using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Core.UI;

/// <summary>A label that shows a slider's value and follows it as it changes.</summary>
/// <remarks>The value is written with the general number format of the current culture: it is shown, never stored.</remarks>
public class SliderValueText : Behaviour
{
    public Slider? slider;

    public Text? textComp;

    [NonSerialized] private Action<float>? show;

    protected override void Awake() => ShowCurrent();

    protected override void Start()
    {
        if (slider == null) return;
        // A value set between creation and now sent no event to this label yet.
        ShowCurrent();
        show = ShowValue;
        slider.onValueChanged.AddListener(show);
    }

    protected override void OnDestroy()
    {
        if (slider != null && show != null) slider.onValueChanged.RemoveListener(show);
    }

    private void ShowCurrent()
    {
        if (slider != null) ShowValue(slider.value);
    }

    private void ShowValue(float value)
    {
        if (textComp != null) textComp.text = value.ToString(CultureInfo.CurrentCulture);
    }
}
