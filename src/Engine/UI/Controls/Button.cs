using Engine.Hosting;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A control that runs <see cref="onClick"/> when tapped, with press and hold events for hold-to-repeat.</summary>
/// <remarks>
/// One click per press and release on the button; a press that turns into a drag (scrolling its list)
/// gives no click. <see cref="onHoldRepeat"/> runs after <see cref="holdDelaySeconds"/> and then every
/// <see cref="holdRepeatSeconds"/> while the button is held; once it ran, the release gives no click.
/// </remarks>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Seconds a press must last before the first hold repeat (unscaled).</summary>
    public float holdDelaySeconds = 0.5f;

    /// <summary>Seconds between hold repeats (unscaled).</summary>
    public float holdRepeatSeconds = 0.1f;

    private bool holding, repeated, downSent;
    private float heldSeconds, nextRepeat;

    public UiEvent onClick { get; } = new();

    /// <summary>Runs when an interactable press begins.</summary>
    public UiEvent onPointerDown { get; } = new();

    /// <summary>Runs when a press that began here ends (released, dragged away or cancelled).</summary>
    public UiEvent onPointerUp { get; } = new();

    public UiEvent onHoldRepeat { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsPressed) return;
        holding = true;
        repeated = false;
        heldSeconds = 0;
        nextRepeat = holdDelaySeconds;
        downSent = true;
        onPointerDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        EndHold();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        if (repeated)
        {
            repeated = false;
            return;
        }
        onClick.Invoke();
    }

    protected override void Update()
    {
        base.Update();
        if (!holding) return;
        if (!IsPressed || !IsInteractable())
        {
            EndHold();
            return;
        }
        heldSeconds += EngineContext.Current.Time.UnscaledDeltaTime;
        if (onHoldRepeat.ListenerCount == 0) return;
        int guard = 0;
        while (heldSeconds >= nextRepeat && guard++ < 10)
        {
            repeated = true;
            onHoldRepeat.Invoke();
            nextRepeat += MathF.Max(0.01f, holdRepeatSeconds);
        }
    }

    protected override void OnDisable()
    {
        EndHold();
        base.OnDisable();
    }

    private void EndHold()
    {
        holding = false;
        if (!downSent) return;
        downSent = false;
        onPointerUp.Invoke();
    }
}
