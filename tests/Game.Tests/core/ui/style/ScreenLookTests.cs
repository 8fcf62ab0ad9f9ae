using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;

namespace Game.Tests.Core.UI.Style;

/// <summary>The screens built in code keep the portrait reference's minimum sizes: text 36 units, buttons 120 tall.</summary>
public sealed class ScreenLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory() });

    public ScreenLookTests() => Game.ScreenTemplates.Register(TemplateRegistry.Current);

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Screens() => new()
    {
        OverviewCanvasTemplate.Name, ScreenSelectLanguageTemplate.Name, WidgetTemplates.ItemDetail,
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextIsAtLeast36UnitsAndEveryButtonAtLeast120Tall(string template)
    {
        var root = TemplateRegistry.Current.Load(template)!;

        var texts = root.GetComponentsInChildren<Text>(includeInactive: true);
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            float shown = (text.resizeTextForBestFit ? text.resizeTextMinSize : text.fontSize) * ScaleBelow(root, text.transform);
            Assert.True(shown >= 36, $"{template}: the text '{text.gameObject.name}' is {shown} units");
        }
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            var rect = (RectTransform)button.transform;
            // A button stretched over its parent (a full-screen backdrop) is as tall as the screen.
            if (rect.anchorMin.Y != rect.anchorMax.Y) continue;
            float height = rect.rect.height * ScaleBelow(root, rect);
            Assert.True(height >= 120, $"{template}: the button '{button.gameObject.name}' is {height} tall");
        }
    }

    // The scale a child is drawn at under the screen's root, whatever scale the root has.
    private static float ScaleBelow(GameObject root, Transform child)
    {
        float scale = 1;
        for (var t = child; t != null && !ReferenceEquals(t, root.transform); t = t.parent) scale *= t.localScale.Y;
        return scale;
    }
}
