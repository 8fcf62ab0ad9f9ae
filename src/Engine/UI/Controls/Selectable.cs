using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>Base of controls that react to touches: interactable flag, visual states and their transitions.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A control reacts only while <see cref="interactable"/> and every canvas group above it is interactable.</item>
/// <item>The tint multiplies the target graphic's own colour, so colour tweens of the graphic still show.</item>
/// <item>Transitions run on unscaled time: menus work while the game is paused.</item>
/// </list>
/// </remarks>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    [TemplateField] private bool interactableValue = true;

    public Transition transition = Transition.ColorTint;

    /// <summary>The graphic tinted or swapped; the graphic on this object when left empty.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public SpriteState spriteState;

    /// <summary>Scale while pressed, for the press-scale transition.</summary>
    public float pressedScale = 0.92f;

    /// <summary>What the press-scale transition shrinks; this object when left empty.</summary>
    public Transform? scaleTarget;

    private bool pointerInside, pointerDown, hasSelection;
    private bool groupsAllow = true;
    private SelectionState shownState = SelectionState.Normal;
    private Color tintFrom = Color.white, tintTo = Color.white;
    private float tintElapsed, tintDuration;
    private Vector3 baseScale = Vector3.One;
    private bool scaled;
    private float scaleFrom = 1f, scaleTo = 1f, scaleElapsed;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            if (!value) pointerDown = false;
            Refresh(instant: false);
        }
    }

    /// <summary>True while the control would react: interactable itself and under interactable groups.</summary>
    public virtual bool IsInteractable() => interactableValue && CanvasGroup.AllowsInteraction(gameObject);

    public SelectionState currentSelectionState
    {
        get
        {
            if (!interactableValue || !groupsAllow) return SelectionState.Disabled;
            if (pointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (pointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>True while the pointer that pressed this control is still down.</summary>
    protected bool IsPressed => pointerDown;

    /// <summary>Whether a press makes this control the selected object (input fields); buttons do not keep a selection.</summary>
    protected virtual bool SelectOnPress => false;

    protected override void Awake()
    {
        if (targetGraphic == null) targetGraphic = GetComponent<Graphic>();
    }

    protected override void OnEnable()
    {
        groupsAllow = CanvasGroup.AllowsInteraction(gameObject);
        Refresh(instant: true);
    }

    protected override void OnDisable()
    {
        pointerInside = pointerDown = hasSelection = false;
        ClearTransitions();
    }

    protected override void Update()
    {
        bool allow = CanvasGroup.AllowsInteraction(gameObject);
        if (allow != groupsAllow)
        {
            groupsAllow = allow;
            if (!allow) pointerDown = false;
            Refresh(instant: false);
        }
        float dt = EngineContext.Current.Time.UnscaledDeltaTime;
        if (tintElapsed < tintDuration)
        {
            tintElapsed = MathF.Min(tintDuration, tintElapsed + dt);
            ApplyTint(Color.Lerp(tintFrom, tintTo, tintElapsed / tintDuration));
        }
        if (scaled && scaleElapsed < tintDuration)
        {
            scaleElapsed = MathF.Min(tintDuration, scaleElapsed + dt);
            ApplyScale(Mathf.Lerp(scaleFrom, scaleTo, scaleElapsed / tintDuration));
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (SelectOnPress) EventSystem.current?.SetSelectedGameObject(gameObject);
        pointerDown = true;
        Refresh(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pointerDown = false;
        Refresh(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        Refresh(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        Refresh(instant: false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        Refresh(instant: false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        Refresh(instant: false);
    }

    private void Refresh(bool instant)
    {
        var state = currentSelectionState;
        if (state == shownState && !instant) return;
        shownState = state;
        DoStateTransition(state, instant);
    }

    /// <summary>Shows a visual state: tint, sprite swap or press scale by <see cref="transition"/>.</summary>
    /// <remarks>Runs whenever the shown state changes and when the control is enabled (then with <paramref name="instant"/>).
    /// Overrides that add their own look call the base first.</remarks>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        float duration = instant ? 0 : MathF.Max(0, colors.fadeDuration);
        if ((transition & Transition.ColorTint) != 0 && targetGraphic != null)
        {
            tintFrom = targetGraphic.TransitionTint;
            tintTo = colors.For(state);
            tintDuration = duration;
            tintElapsed = 0;
            if (duration <= 0) ApplyTint(tintTo);
        }
        if ((transition & Transition.SpriteSwap) != 0 && targetGraphic is Image image) image.overrideSprite = spriteState.For(state);
        if ((transition & Transition.PressScale) != 0) StartScale(state == SelectionState.Pressed ? pressedScale : 1f, duration);
    }

    private void ApplyTint(Color tint)
    {
        if (targetGraphic != null) targetGraphic.TransitionTint = tint;
    }

    private Transform ScaleTarget => scaleTarget != null ? scaleTarget : transform;

    private void StartScale(float factor, float duration)
    {
        if (!scaled)
        {
            if (factor == 1f) return;
            baseScale = ScaleTarget.localScale;
            scaled = true;
            scaleFrom = 1f;
        }
        else scaleFrom = baseScale.X != 0 ? ScaleTarget.localScale.X / baseScale.X : 1f;
        scaleTo = factor;
        scaleElapsed = 0;
        tintDuration = MathF.Max(tintDuration, duration);
        if (duration <= 0) ApplyScale(factor);
    }

    private void ApplyScale(float factor)
    {
        ScaleTarget.localScale = new Vector3(baseScale.X * factor, baseScale.Y * factor, baseScale.Z);
        if (factor == 1f && scaleTo == 1f) scaled = false;
    }

    private void ClearTransitions()
    {
        ApplyTint(Color.white);
        if (targetGraphic is Image image && (transition & Transition.SpriteSwap) != 0) image.overrideSprite = null;
        if (scaled)
        {
            ScaleTarget.localScale = baseScale;
            scaled = false;
        }
        shownState = SelectionState.Normal;
        tintElapsed = tintDuration = 0;
    }
}
