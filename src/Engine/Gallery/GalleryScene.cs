using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Transforms;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>The engine's developer gallery: one portrait page showing every UI control and world effect at work.</summary>
/// <remarks>
/// The page is a 1080×1920 canvas laid out as a grid of labelled panels, each built by its own small
/// builder. World panels (joystick, particles, circles, skeleton) have see-through bodies; their world
/// objects are placed in the panel's rectangle through a camera that maps one world unit to 100 canvas units.
/// </remarks>
public static class GalleryScene
{
    /// <summary>The scene's registered name.</summary>
    public const string Name = "Gallery";

    /// <summary>The scene's build index, clear of the game's own scenes.</summary>
    public const int BuildIndex = 900;

    /// <summary>The name of the page's root canvas object.</summary>
    public const string CanvasName = "Gallery Canvas";

    /// <summary>The names of the panel objects, top-left to bottom-right.</summary>
    public static readonly IReadOnlyList<string> PanelNames =
    [
        GalleryButtonsPanel.Name, GalleryTogglesPanel.Name, GallerySliderPanel.Name,
        GalleryInputPanel.Name, GalleryFadePanel.Name, GalleryMaskPanel.Name,
        GalleryListPanel.Name, GalleryGridPanel.Name, GalleryCarouselPanel.Name,
        GalleryTweensPanel.Name, GalleryJoystickPanel.Name,
        GalleryRichTextPanel.Name, GalleryParticlesPanel.Name,
        GalleryCirclesPanel.Name, GallerySkeletonPanel.Name,
    ];

    /// <summary>Registers the gallery with a host's scenes.</summary>
    public static void Register(EngineContext context) => context.Scenes.Register(new SceneDefinition(Name, BuildIndex, Build));

    /// <summary>Fills a freshly loaded scene with the gallery.</summary>
    public static void Build(Scene scene)
    {
        var camera = MainCamera();
        GalleryWorld.SetUp(camera);
        var shake = camera.GetComponent<CameraShake>() ?? camera.gameObject.AddComponent<CameraShake>();

        var canvasObject = GameObject.CreateUI(CanvasName);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.sortingLayerName = "UI";
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new(GalleryGrid.Width, GalleryGrid.Height);
        var page = GalleryUi.Fill(GalleryUi.Node(canvasObject.transform, "Page"));

        GalleryHeader.Build(page, shake);
        GalleryButtonsPanel.Build(Panel(page, GalleryButtonsPanel.Name, "Buttons", 0, 0));
        GalleryTogglesPanel.Build(Panel(page, GalleryTogglesPanel.Name, "Toggles & radio", 1, 0));
        GallerySliderPanel.Build(Panel(page, GallerySliderPanel.Name, "Sliders & fill", 2, 0));
        GalleryInputPanel.Build(Panel(page, GalleryInputPanel.Name, "Text input", 0, 1));
        GalleryFadePanel.Build(Panel(page, GalleryFadePanel.Name, "Canvas group", 1, 1));
        GalleryMaskPanel.Build(Panel(page, GalleryMaskPanel.Name, "Masked viewport", 2, 1));
        GalleryListPanel.Build(Panel(page, GalleryListPanel.Name, "Recycling list", 0, 2));
        GalleryGridPanel.Build(Panel(page, GalleryGridPanel.Name, "Grid", 1, 2));
        GalleryCarouselPanel.Build(Panel(page, GalleryCarouselPanel.Name, "Snap carousel", 2, 2));
        GalleryTweensPanel.Build(Panel(page, GalleryTweensPanel.Name, "Tweens", 0, 3, columnSpan: 2));
        GalleryJoystickPanel.Build(Panel(page, GalleryJoystickPanel.Name, "Joystick", 2, 3, world: true));
        GalleryRichTextPanel.Build(Panel(page, GalleryRichTextPanel.Name, "Rich text & scripts", 0, 4, columnSpan: 2));
        GalleryParticlesPanel.Build(Panel(page, GalleryParticlesPanel.Name, "Particles", 2, 4, world: true));
        GalleryCirclesPanel.Build(Panel(page, GalleryCirclesPanel.Name, GalleryCirclesPanel.Title, 0, 5, columnSpan: 2, world: true));
        GallerySkeletonPanel.Build(Panel(page, GallerySkeletonPanel.Name, "Skeleton", 2, 5, world: true));
    }

    private static GalleryPanel Panel(RectTransform page, string name, string title, int column, int row, int columnSpan = 1, bool world = false) =>
        GalleryPanel.Create(page, name, title, GalleryGrid.Cell(column, row, columnSpan), world);

    /// <summary>The scene's main camera; scenes started without the standard objects get one here.</summary>
    private static Camera MainCamera()
    {
        var found = GameObject.Find(StandardSceneObjects.MainCameraName)?.GetComponent<Camera>() ?? Camera.main;
        if (found != null) return found;
        var go = new GameObject(StandardSceneObjects.MainCameraName) { tag = Camera.MainCameraTag };
        return go.AddComponent<Camera>();
    }
}
