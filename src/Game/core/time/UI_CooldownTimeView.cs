/*
 * Shows a remaining time that is worked out from the clock on each pass instead of being counted
 * down, so late ticks do not add up. OnEnable starts the endless StandardCountdown for the
 * calendar types, while a custom countdown begins only through InitCustomCooldown, runs on the
 * online clock and ends with its callback.
 */
using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Data.Texts;

namespace Game.Core.Time;

/// <summary>The time left to the next UTC day, week or month, or to an end time on the online clock, once a second.</summary>
public class UI_CooldownTimeView : Behaviour
{
    public CooldownTypes _cooldownType;

    [NonSerialized] public Text? _cooldownText;
    [NonSerialized] public Action? _customActionEndCooldown;
    [NonSerialized] public Coroutine? _customAction;

    protected override void Awake() => _cooldownText = GetComponent<Text>();

    protected override void OnEnable()
    {
        // Without a Text on the same object the standard countdown has nothing to write to and is
        // not started.
        if (_cooldownText != null && _cooldownType != CooldownTypes.Custom) StartCoroutine(StandardCountdown());
    }

    protected override void OnDisable() => _customAction = null;

    /// <summary>Counts down to <paramref name="endTime"/> (online Unix seconds), replacing a countdown already running.</summary>
    public void InitCustomCooldown(long endTime, Action? callbackEndAction)
    {
        _customActionEndCooldown = callbackEndAction;
        if (_customAction != null) StopCoroutine(_customAction);
        _customAction = StartCoroutine(CustomCountdown(endTime));
    }

    private IEnumerator StandardCountdown()
    {
        while (true)
        {
            // Any type other than week or month counts to the end of the day. Once a boundary
            // passes, the next pass already measures to the following one.
            int remaining = _cooldownType switch
            {
                CooldownTypes.NextWeek => TimeManager.GetRemainingTimeToNextWeek(),
                CooldownTypes.NextMonth => TimeManager.GetRemainingTimeToNextMonth(),
                _ => TimeManager.GetRemainingTimeToNextDay(),
            };
            if (_cooldownText != null) _cooldownText.text = TimeManager.GetRemainingTimeToString(remaining);
            yield return new WaitForSeconds(1);
        }
    }

    private IEnumerator CustomCountdown(long endTime)
    {
        // Read once per countdown, so a changed text shows only from the next InitCustomCooldown.
        string format = Localization.Current.Get("common", "end_in");
        while (true)
        {
            long remaining = endTime - TimeManager.GetOnlineNow();
            if (remaining <= 0)
            {
                // Cleared before the callback, so a callback that calls InitCustomCooldown neither
                // stops this routine nor loses the new handle. An end time already past gets here
                // on the first pass, without drawing.
                _customAction = null;
                _customActionEndCooldown?.Invoke();
                yield break;
            }
            if (_cooldownText != null) _cooldownText.text = Fill(format, TimeManager.GetRemainingTimeToString(remaining));
            yield return new WaitForSeconds(1);
        }
    }

    private static string Fill(string format, string time)
    {
        // A malformed text, such as one with a stray brace or "{1}", falls back to the bare time.
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, time);
        }
        catch (FormatException)
        {
            Debug.LogWarning($"The text \"end_in\" is not a format with one placeholder: \"{format}\".");
            return time;
        }
    }
}
