using System.Globalization;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Tests.Data.Saves;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>The shipped tables and save modules on a headless host, the widget templates, and screens that record what widgets ask.</summary>
internal sealed class WidgetHost : IDisposable
{
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    public WidgetHost()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Resources = new ResourceHost();
        WidgetTemplates.Register(TemplateRegistry.Current);
        WidgetScreens.Current = Screens;
    }

    public ResourceHost Resources { get; }

    public RecordingWidgetScreens Screens { get; } = new();

    /// <summary>A live copy of a registered widget template, its component of type <typeparamref name="T"/>.</summary>
    public static T Make<T>(string path, Transform? parent = null) where T : Component
    {
        var template = TemplateRegistry.Current.Load(path) ?? throw new InvalidOperationException($"No template at {path}.");
        var copy = EngineObject.Instantiate(template, parent);
        return copy.GetComponent<T>() ?? throw new InvalidOperationException($"The template at {path} has no {typeof(T).Name}.");
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previousCulture;
        Resources.Dispose();
    }
}
