using Engine.Objects;
using Engine.UI.Controls;

namespace Game.Core.UI.Kit.Controls;

/// <summary>A button that swaps its graphic for a second object while it cannot be used.</summary>
public class UI_ButtonCustom : Button
{
    public GameObject? DisableObject;

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (DisableObject == null) return;
        bool usable = interactable;
        DisableObject.SetActive(!usable);
        if (targetGraphic != null) targetGraphic.gameObject.SetActive(usable);
    }
}
