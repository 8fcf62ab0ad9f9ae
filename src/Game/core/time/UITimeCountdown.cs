/*
 * Turns a stored end time into a ticking label and one completion call. SetInfo and SetInfoShow
 * store the end time; StartCheck, reached from them, OnEnable and the pause and focus hooks,
 * measures the time left on the game clock and either starts the CountDown routine or goes
 * straight to Finish. While isSetTime is true a countdown is in progress and StartCheck does
 * nothing; -1 in _time means no end time is stored.
 */
using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;

namespace Game.Core.Time;

/// <summary>Counts a label down to a stored game-clock time, once a second of real time.</summary>
/// <remarks>
/// <see cref="OnComplete"/> runs once per end time, however often the game is paused or refocused afterwards;
/// regaining focus re-aligns a running countdown with the clock, as the routine alone drifts while the game
/// is in the background.
/// </remarks>
public class UITimeCountdown : Behaviour
{
    private const long SecondsPerDay = 86400;
    private const string HighlightOpen = "<color=#9bff00>";
    private const string HighlightClose = "</color>";

    public Text? textTime;
    [NonSerialized] public Action? OnComplete;
    public string _localizeComplete = string.Empty;
    public string _localizeShow = string.Empty;
    [NonSerialized] public long _time = -1;
    [NonSerialized] public float secondRemain;
    [NonSerialized] public Coroutine? countTimeRoutine;
    [NonSerialized] public bool isSetTime;
    [NonSerialized] private long completedFor = -1;

    public void SetInfo(long timeSave, string localizeComplete, Action? callback)
    {
        _time = timeSave;
        _localizeComplete = localizeComplete;
        OnComplete = callback;
        // On an inactive object the values are only stored, and OnEnable starts the countdown from
        // them.
        if (gameObject.activeInHierarchy) StartCheck();
    }

    public void SetInfoShow(long timeSave, string localizeShow, Action? callback)
    {
        _time = timeSave;
        _localizeShow = localizeShow;
        OnComplete = callback;
        if (gameObject.activeInHierarchy) StartCheck();
    }

    public void Dispose()
    {
        if (countTimeRoutine != null) StopCoroutine(countTimeRoutine);
        countTimeRoutine = null;
    }

    protected override void OnEnable()
    {
        if (_time != -1) StartCheck();
    }

    protected override void OnDisable()
    {
        isSetTime = false;
        // Forgetting the end time means that enabling the object again starts nothing until a new
        // one is set.
        _time = -1;
        Dispose();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (_time != -1) StartCheck();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused || _time == -1) return;
        if (!isSetTime)
        {
            StartCheck();
            return;
        }
        // The routine only subtracts one per tick, so the time left is measured afresh here; the
        // running routine then carries on from the corrected value.
        secondRemain = TimeManager.GetTotalSecondRemain(_time);
        if (secondRemain > 0) Draw();
        else Finish();
    }

    private void StartCheck()
    {
        if (isSetTime) return;
        isSetTime = true;
        secondRemain = TimeManager.GetTotalSecondRemain(_time);
        if (secondRemain > 0)
        {
            countTimeRoutine = StartCoroutine(CountDown());
            // The routine waits a second before its first draw, so the starting value is drawn
            // here.
            Draw();
        }
        else Finish();
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(1);
            secondRemain -= 1;
            Draw();
            if (secondRemain <= 0)
            {
                // Cleared first so that Dispose, called by Finish, does not stop the routine from
                // inside itself.
                countTimeRoutine = null;
                Finish();
                yield break;
            }
        }
    }

    private void Finish()
    {
        Dispose();
        if (textTime != null) textTime.text = _localizeComplete;
        // Cleared before the callback runs, so a callback that sets a new end time can start the
        // next countdown at once.
        isSetTime = false;
        if (completedFor == _time) return;
        completedFor = _time;
        OnComplete?.Invoke();
    }

    private void Draw()
    {
        if (textTime != null) textTime.text = Format(secondRemain, _localizeShow);
    }

    /// <summary>The label for <paramref name="seconds"/> left: "1d 2h" from a day up, else "hh:mm:ss", highlighted.</summary>
    public static string Format(float seconds, string localizeShow)
    {
        // Drops fractions and turns negative values into 0, which reads "00:00:00".
        long whole = Math.Max(0, (long)seconds);
        // 93784 s is one day plus 7384 s, giving "1d 2h"; 7384 s alone gives "02:03:04".
        string time = whole >= SecondsPerDay
            ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", whole / SecondsPerDay, whole % SecondsPerDay / 3600)
            : TimeSpan.FromSeconds(whole).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        string wrapped = HighlightOpen + time + HighlightClose;
        if (string.IsNullOrEmpty(localizeShow)) return wrapped;
        try
        {
            return string.Format(CultureInfo.CurrentCulture, localizeShow, wrapped);
        }
        catch (FormatException)
        {
            Debug.LogWarning($"The countdown text \"{localizeShow}\" is not a format with one placeholder.");
            return wrapped;
        }
    }
}
