using Engine.Objects;
using Engine.UI;

namespace Game.Core.Time;

/// <summary>A fill image that shows a timer's progress (a cooldown ring, a restore bar) and redraws whenever it changes.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A source with a start time other than -1 fills over its whole span: the timer's <c>Max</c> seconds are the
/// last stretch of a longer span, so a 30 s timer in a 100 s span starts at 0.7.</item>
/// <item><see cref="callback"/> runs once, the first time the fill reaches full, and is then cleared.</item>
/// <item>Disabling or destroying the view unbinds it and clears <see cref="callback"/>; bind it again when shown.</item>
/// </list>
/// </remarks>
public class ProgressView : Behaviour
{
    private const string TimeErrorText = "##########";

    public Image? image;

    /// <summary>The countdown text beside the fill, when there is one.</summary>
    public Text? timeCountDown;

    /// <summary>Draws the fill emptying instead of filling.</summary>
    public bool isReverse;

    /// <summary>Run once when the shown progress reaches full.</summary>
    [NonSerialized] public Action? callback;

    [NonSerialized] private IProgress? _progress;
    [NonSerialized] private Action<float>? onSourceChanged;

    /// <summary>The shown progress: the image's fill, read and written reversed when <see cref="isReverse"/>; 0 without an image.</summary>
    public float FillAmount
    {
        // Without an image nothing is shown, so nothing may count as full either.
        get => image != null ? GetReversibleFill(image.fillAmount) : 0f;
        set
        {
            if (image != null) image.fillAmount = GetReversibleFill(value);
        }
    }

    /// <summary>The value reversed (1 − value) when <see cref="isReverse"/>, else unchanged.</summary>
    public float GetReversibleFill(float value) => isReverse ? 1f - value : value;

    /// <summary>Binds the view to <paramref name="progress"/> (nothing for null), leaving the source bound before, and redraws.</summary>
    public void SetSource(IProgress? progress)
    {
        if (_progress != null)
        {
            _progress.Current.RemoveListener(onSourceChanged!);
            _progress.Max.RemoveListener(onSourceChanged!);
        }
        _progress = progress;
        if (progress != null)
        {
            onSourceChanged ??= OnSourceChanged;
            progress.Current.AddListener(onSourceChanged);
            progress.Max.AddListener(onSourceChanged);
        }
        UpdateView();
    }

    /// <summary>Redraws from the bound source; an empty fill without one, or while its maximum is 0.</summary>
    public void UpdateView()
    {
        var progress = _progress;
        if (progress == null || progress.Max.Value == 0f)
        {
            UpdateViewDefault();
            return;
        }
        FillAmount = Fraction(progress);
        if (FillAmount < 1f) return;
        var done = callback;
        callback = null;
        done?.Invoke();
    }

    /// <summary>Empties the image's fill.</summary>
    public void UpdateViewDefault()
    {
        if (image != null) image.fillAmount = 0f;
    }

    /// <summary>Shows that the time could not be read.</summary>
    public void SetTimeError()
    {
        if (timeCountDown != null) timeCountDown.text = TimeErrorText;
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    private static float Fraction(IProgress progress)
    {
        float current = progress.Current.Value, max = progress.Max.Value;
        // A span of no length (or one ending before it starts) has nothing to fill over: show the timer alone.
        float span = progress.EndTime - progress.StartTime;
        if (progress.StartTime == -1 || span <= 0f) return current / max;
        return (current + span - max) / span;
    }

    private void OnSourceChanged(float _)
    {
        // A view destroyed before it was ever shown got no disable call and is still bound. It stays quiet rather
        // than unbinding here: leaving a listener list while it is being walked would skip the next listener.
        if (this == null) return;
        UpdateView();
    }

    private void Unbind()
    {
        callback = null;
        if (_progress == null) return;
        _progress.Current.RemoveListener(onSourceChanged!);
        _progress.Max.RemoveListener(onSourceChanged!);
        _progress = null;
    }
}
