using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.UI.Overlay;
using Game.Core.Util;
using Game.Data.Texts;

namespace Game.Core.UI;

/// <summary>Texts and toasts of the facade: localized texts with a visible fallback and the queued toast.</summary>
public static partial class GameSystems
{
    private const int ToastSpacingMs = 130;
    private const int MaxFormatValues = 5;

    /// <summary>The overlay screen, set by its creation step; null before.</summary>
    public static OverviewCanvas? OverviewCanvasController
    {
        get => State.OverviewCanvasController;
        set => State.OverviewCanvasController = value;
    }

    /// <summary>The toast template, handed over by the overlay screen.</summary>
    public static GameObject? SimpleMessageTemplate
    {
        get => State.SimpleMessageTemplate;
        set => State.SimpleMessageTemplate = value;
    }

    public static bool IsShowingSimpleNotif => State.IsShowingSimpleNotif;

    public static Queue<string> SimpleNotifWaitLine => State.SimpleNotifWaitLine;

    /// <summary>The text of <paramref name="key"/>; a missing text shows "Category: key", which is never looked up again.</summary>
    public static string Localize(string key, LocalizeCategory category = LocalizeCategory.Common) =>
        MissingText.Localize(key, category);

    /// <summary>Queues a toast; a text with "_" is a key of <paramref name="category"/>. Does not wait.</summary>
    public static void ShowSimpleMessage(string? text, LocalizeCategory category = LocalizeCategory.Common)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (text.Contains('_', StringComparison.Ordinal)) text = Localize(text, category);
        QueueToast(text);
    }

    /// <summary>The input filled with one to five values; any other count gives the input as it stands.</summary>
    /// <remarks>A format the values do not fit is shown as a toast and given back unfilled, never thrown.</remarks>
    public static string FormatString(string input, float[]? param)
    {
        if (param == null) return input;
        var values = new object[param.Length];
        for (int i = 0; i < param.Length; i++) values[i] = param[i];
        return FormatString(input, values);
    }

    /// <inheritdoc cref="FormatString(string, float[])"/>
    public static string FormatString(string input, object?[]? param)
    {
        if (param == null || param.Length < 1 || param.Length > MaxFormatValues) return input;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, input, param);
        }
        catch (FormatException)
        {
            Engine.Logging.Debug.LogWarning($"The text \"{input}\" does not fit its {param.Length} value(s); it is shown unfilled.");
            ShowSimpleMessage(input);
            return input;
        }
    }

    /// <summary>Queues a toast of the text of <paramref name="key"/> filled with <paramref name="values"/> (see <see cref="FormatString(string, object?[])"/>).</summary>
    internal static void ShowFormattedMessage(string key, params object?[] values) =>
        // Already localized: queued as it stands, so a "_" in a filled-in value is not looked up again.
        QueueToast(FormatString(Localize(key), values));

    /// <summary>Queues a toast text as it stands, without looking it up.</summary>
    internal static void QueueToast(string text)
    {
        State.SimpleNotifWaitLine.Enqueue(text);
        if (!State.IsShowingSimpleNotif) _ = StartShowSimpleMessage();
    }

    private static async Task StartShowSimpleMessage()
    {
        var state = State;
        state.IsShowingSimpleNotif = true;
        try
        {
            while (state.SimpleNotifWaitLine.Count > 0)
            {
                string text = state.SimpleNotifWaitLine.Dequeue();
                var overlay = state.OverviewCanvasController;
                var template = state.SimpleMessageTemplate;
                if (EngineObject.IsAliveRef(overlay) && EngineObject.IsAliveRef(template) && EngineObject.IsAliveRef(overlay.ParentSimpleMessage))
                {
                    var toast = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity, overlay.ParentSimpleMessage);
                    toast.SetActive(false);
                    toast.GetComponent<SimpleMessageController>()?.InitData(text);
                    toast.SetActive(true);
                }
                else
                {
                    Engine.Logging.Debug.LogWarning("No overlay to show the toast '" + text + "' on.");
                }
                await GameTask.Delay(ToastSpacingMs, DelayType.UnscaledDeltaTime);
            }
        }
        catch (Exception e)
        {
            Engine.Logging.Debug.LogException(e, "Showing a toast failed");
        }
        finally
        {
            state.IsShowingSimpleNotif = false;
        }
    }
}
