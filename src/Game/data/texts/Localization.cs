using System.Globalization;
using Engine.Hosting;
using Engine.Logging;

namespace Game.Data.Texts;

/// <summary>The current language and the texts in it, looked up by category and key.</summary>
/// <remarks>
/// <para>One instance per engine host (one per process where no host runs), reached through <see cref="Current"/>;
/// a fresh one speaks "en".</para>
/// <para>A language change does not reach the screens through <see cref="cultureInfoChanged"/>: the language
/// choice emits the bus event "SettingLanguageChanged", and labels re-read their texts on it.</para>
/// </remarks>
public sealed class Localization
{
    /// <summary>Guards creating and fetching the instance.</summary>
    public static readonly object InstanceLock = new();

    // Only used where no engine host runs (tools); under a host each host keeps its own instance.
    private static Localization? _instance;

    private CultureInfo cultureInfo;

    public Localization() : this(null)
    {
    }

    public Localization(CultureInfo? culture)
    {
        cultureInfo = culture ?? Locale.DefaultCultureInfo;
        localizeProvider = new LocalizeProvider(this);
    }

    /// <summary>The instance, created on first use.</summary>
    public static Localization Current
    {
        get
        {
            lock (InstanceLock)
            {
                var context = EngineContext.CurrentOrNull;
                return context != null
                    ? context.Services.GetOrAdd(() => new Localization())
                    : _instance ??= new Localization();
            }
        }
    }

    /// <summary>Kept for callers that lock around culture reads; nothing here takes it, the culture is only changed on the main thread.</summary>
    public object cultureInfoLock { get; } = new();

    /// <summary>The loader and cache of this instance's text assets.</summary>
    public LocalizeProvider localizeProvider { get; }

    /// <summary>Raised after the culture changed, with this instance as sender.</summary>
    /// <remarks>A listener that throws is logged and skipped; the others still hear the change and the change stands.</remarks>
    public event EventHandler? cultureInfoChanged;

    /// <summary>The current culture.</summary>
    /// <remarks>
    /// Setting null or the culture in force does nothing (no reload, no event). Any other culture forgets the
    /// loaded texts, becomes current and raises <see cref="cultureInfoChanged"/>.
    /// </remarks>
    public CultureInfo localCultureInfo
    {
        get => cultureInfo;
        set
        {
            if (value == null || value.Equals(cultureInfo)) return;
            localizeProvider.ClearData();
            cultureInfo = value;
            OnCultureInfoChanged();
        }
    }

    /// <summary>The text of <paramref name="key"/> in <paramref name="category"/> ("common"), with "\n" turned into line breaks; empty when missing.</summary>
    public string Get(string category, string key) =>
        localizeProvider.Get(category, key).Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>The same, with the category's asset name taken from <paramref name="category"/>.</summary>
    public string Get(LocalizeCategory category, string key) => Get(LocalizeCategoryNames.Of(category), key);

    private void OnCultureInfoChanged()
    {
        Debug.Log("language: " + cultureInfo.Name);
        var listeners = cultureInfoChanged;
        if (listeners == null) return;
        // One at a time, so one failing listener cannot keep the change from the ones after it.
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((EventHandler)listener)(this, EventArgs.Empty);
            }
            catch (Exception e)
            {
                Debug.LogException(e, "A listener of the language change failed");
            }
        }
    }
}
