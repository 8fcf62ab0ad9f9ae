/*
 * Drives a canvas group's alpha from Update in two timed halves, then switches the object on or
 * off. StartFade arms it from Awake, from OnEnable or by an outside call, depending on apperType.
 * Update then counts timeIn down, then timeOut, and after that either repeats or calls EndFade. An
 * event named by eventId can end the fade early, but only while the component is enabled.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>A timed fade of a canvas group (start → end → start → end ...) that then shows or hides its object.</summary>
/// <remarks>Runs on game time: a paused game holds the fade.</remarks>
public class FadeInOutTransition : Behaviour
{
    public string eventId = string.Empty;
    public StatusType status;
    public ApperTypes apperType;
    public float fadeDuration = 0.5f;
    public CanvasGroup? canvasGroup;
    public Transform? currentTarget;
    public float startValue;
    public float endValue;
    public bool shouldAnimate;
    public bool listenEvent;
    public bool isLoop;
    public int loopCount;
    public float afterTimeDoSomething;
    public int loopCountCurrent;
    public float timeIn;
    public float timeOut;

    protected override void Awake()
    {
        if (apperType == ApperTypes.Awake) StartFade();
    }

    protected override void OnEnable()
    {
        if (listenEvent && !string.IsNullOrEmpty(eventId)) EngineContext.Current.Events.Subscribe(eventId, EndFade);
        if (apperType == ApperTypes.OnEnable) StartFade();
    }

    protected override void OnDisable()
    {
        if (listenEvent && !string.IsNullOrEmpty(eventId)) EngineContext.Current.Events.Unsubscribe(eventId, EndFade);
    }

    public void StartFade()
    {
        if (canvasGroup == null) canvasGroup = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        timeIn = timeOut = fadeDuration / 2;
        canvasGroup.alpha = startValue;
        shouldAnimate = true;
    }

    protected override void Update()
    {
        if (!shouldAnimate || canvasGroup == null) return;
        float dt = EngineContext.Current.Time.DeltaTime;
        float half = fadeDuration / 2;
        if (timeIn > 0)
        {
            // Fraction falls from 1 to 0 as timeIn runs out, so this half moves the alpha from
            // endValue towards startValue and the timeOut half moves it back.
            canvasGroup.alpha = startValue + (endValue - startValue) * Fraction(timeIn, half);
            timeIn -= dt;
        }
        else if (timeOut > 0)
        {
            canvasGroup.alpha = endValue + (startValue - endValue) * Fraction(timeOut, half);
            timeOut -= dt;
        }
        else if (!isLoop) EndFade();
        else
        {
            // With loopCount 2, two full passes are followed by a last one that gets only timeIn,
            // and the count of 3 then ends the fade; with 0 it ends after the first pass.
            loopCountCurrent++;
            if (loopCountCurrent > loopCount) EndFade();
            else
            {
                timeIn = half;
                if (loopCountCurrent != loopCount) timeOut = half;
            }
        }
    }

    /// <summary>
    /// A half of zero or less gives 0 instead of a division by it; 0.1 left of 0.25 gives 0.4.
    /// </summary>
    private static float Fraction(float left, float half) => half <= 0 ? 0 : Math.Clamp(left / half, 0, 1);

    private void EndFade()
    {
        shouldAnimate = false;
        loopCountCurrent = 0;
        if (canvasGroup != null) canvasGroup.alpha = 0;
        gameObject.SetActive(status == StatusType.Active);
    }
}
