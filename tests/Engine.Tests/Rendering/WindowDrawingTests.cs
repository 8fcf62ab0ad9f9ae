/*
 * Runs a real window for 30 frames and checks the pixels that come out. BuildScene fills a scene
 * with one or more of each kind of renderer, and TextPass draws text, shapes and a clipped quad
 * directly through IDrawContext. The test takes a draw call count and an in-memory capture while
 * the host is alive, then loads the screenshot file after the host is disposed. The two images
 * follow different alpha rules: the screenshot must be opaque, while the capture keeps empty areas
 * transparent.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Capture;
using Engine.Rendering.Lines;
using Engine.Rendering.Particles;
using Engine.Rendering.Skeletal;
using Engine.Rendering.Text;
using Engine.Rendering.Tiles;
using Engine.Scenes;
using Engine.Window;

namespace Engine.Tests.Rendering;

/// <summary>Opens the real window (under Xvfb in CI) and checks what the drawing backend puts on screen.</summary>
[Collection(RealWindow.Name)]
public sealed class WindowDrawingTests
{
    /// <summary>
    /// Draws in screen pixels from the viewport's corner, so its output doesn't depend on the
    /// scene's camera.
    /// </summary>
    private sealed class TextPass : IRenderPass
    {
        public int Order => 500;

        public void Render(RenderViewport viewport)
        {
            var draw = EngineContext.Current.Services.Get<IDrawContext>();
            float x = viewport.X + 10, y = viewport.Y + 10;
            draw.DrawText(null, "Hello, world! Xin chào Việt Nam", new Vector2(x, y), 22, Color.white);
            draw.DrawText(null, "Привет мир · สวัสดีครับ", new Vector2(x, y + 34), 22, Color.white);
            draw.DrawText(null, "日本語のテキスト 한국어 简体中文", new Vector2(x, y + 68), 22, Color.yellow);
            draw.DrawText(null, "Big 48px", new Vector2(x, y + 100), 48, Color.cyan);
            draw.DrawLine(new Vector2(x, y + 170), new Vector2(x + 300, y + 200), 4, Color.green);
            draw.DrawCircle(new Vector2(x + 400, y + 180), 30, Color.red);
            // The quad spans 350 × 100 pixels, but the clip lets through only the 100 × 40 area
            // that starts at (x, y + 220). PopClip has to follow, or the clip would also apply to
            // whatever is drawn next.
            draw.PushClip(new Rect(x, y + 220, 100, 40));
            draw.DrawQuad(null, new Vector2(x - 50, y + 300), new Vector2(x - 50, y + 200), new Vector2(x + 300, y + 200), new Vector2(x + 300, y + 300), Color.magenta);
            draw.PopClip();
        }
    }

    [Fact]
    public void SpritesAndTextReachTheScreenshot()
    {
        // Fails with a clear message before any window is opened when there is no display.
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "This test opens a real window and needs an X display: run it under xvfb-run -a.");
        // The GUID gives each run its own folder, so runs at the same time can't read or delete
        // each other's files.
        var folder = Path.Combine(Path.GetTempPath(), "render-test-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(folder, "shot.png");
        var options = new EngineOptions { DataDirectory = folder, Offline = true };
        options.Settings["audio"] = "silent";
        RgbaImage? capture;
        int drawCalls;
        using (var host = new RaylibHost(options, new WindowOptions { Frames = 30, ScreenshotPath = shot, Title = "render test" }))
        {
            Assert.True(host.IsOpen);
            host.Passes.Add(new TextPass());
            host.Context.Scenes.Register(new SceneDefinition("Test", 0, BuildScene));
            host.Run("Test");
            // Both values come from services of the running host, so they are read before the
            // using block disposes it.
            drawCalls = host.Context.Services.Get<IDrawContext>().DrawCallCount;
            capture = host.Context.Services.Get<IScreenCapture>().Capture();
        }
        try
        {
            // TryLoadPng hands back null and an error text on failure, and that text becomes the
            // assertion message.
            var image = RgbaImage.TryLoadPng(shot, out var error);
            Assert.True(image != null, error);
            Assert.Equal((540, 960), (image!.Width, image.Height));
            // Counting stops at 50, the same number the check needs, so a rich image isn't counted
            // to the end.
            Assert.True(image.CountColors(stopAt: 50) >= 50, "the screenshot is nearly one flat colour");
            // Like the window, the screenshot is opaque even where translucent things were drawn.
            int seeThrough = 0;
            // Pixels holds four bytes per pixel with alpha last, so the loop starts at 3 and steps
            // by 4.
            for (int i = 3; i < image.Pixels.Length; i += 4) if (image.Pixels[i] != 255) seeThrough++;
            Assert.Equal(0, seeThrough);
            // Twelve sprites, a tile map, text in four scripts and shapes: the batches stay few.
            Assert.InRange(drawCalls, 1, 40);

            Assert.NotNull(capture);
            Assert.Equal(0, capture!.GetPixel(capture.Width - 3, 2).a); // transparent where nothing is drawn
            Assert.True(capture.CountColors(stopAt: 20) >= 20);
        }
        finally
        {
            // Runs when an assertion above fails as well, and removes the screenshot together with
            // the folder.
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Builds the scene when the host loads "Test". It mixes sprites, tiles, a skeleton, text, a
    /// line and particles over several sorting layers, so the draw call limit is tested against
    /// varied content.
    /// </summary>
    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().orthographicSize = 5;
        for (int i = 0; i < 6; i++)
        {
            var go = new GameObject("Sprite " + i);
            // Lays out two rows of three: i % 3 gives x = -2, 0 or 2, and the integer division i /
            // 3 gives y = -1 or -3. For i = 4 that is (0, -3).
            go.transform.position = new Vector3(-2 + i % 3 * 2, -1 - i / 3 * 2f, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            // Index 5 must take the first branch, because the array holds only five names. Its
            // sprite points to a path that doesn't exist, so the run also has to survive a missing
            // image.
            sr.sprite = i == 5 ? new Sprite("Missing", "Sprites/DoesNotExist", new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 64)
                : Sprite.Placeholder(new[] { "icon_gold_coin", "hero17", "Sprites/Icons/gem", "enemy_boss_3", "box" }[i]);
            sr.flipX = i == 1;
        }

        var ground = new GameObject("Ground").AddComponent<Tilemap>();
        ground.cellSize = 1f;
        ground.sortingLayerName = "Default";
        ground.sortingOrder = -100;
        // Ten tiles in row -5, for x from -5 to 4; the sorting order of -100 puts them behind the
        // other content of the Default layer.
        for (int x = -5; x < 5; x++) ground.SetTile(new TileCell(x, -5), new Tile(Sprite.Placeholder("tile_grass")));

        var hero = new GameObject("hero_17");
        hero.transform.position = new Vector3(-1.8f, 0f, 0);
        var skeleton = hero.AddComponent<SkeletonAnimation>();
        skeleton.sortingLayerName = "GamePlayLayer1";
        // No data asset is assigned and Initialize isn't called, so AnimationState has to be ready
        // for use straight after AddComponent.
        skeleton.AnimationState.SetAnimation(0, "Run", true);

        var text = new GameObject("Damage").AddComponent<TextMesh>();
        text.transform.position = new Vector3(0f, 1.2f, 0);
        text.sortingLayerName = "BattleDmgText";
        text.glyphMap = GlyphMapFont.CriticalDigits;
        text.text = "!rvx";
        text.characterSize = 0.8f;
        text.color = new Color(1f, 0.8f, 0.1f);

        var line = new GameObject("Beam").AddComponent<LineRenderer>();
        line.sortingLayerName = "FxLayer";
        line.SetPositions([new Vector3(-4, -4.5f, 0), new Vector3(0, -3.5f, 0), new Vector3(4, -4.5f, 0)]);
        line.startColor = Color.cyan;
        line.endColor = Color.magenta;

        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.transform.position = new Vector3(1.8f, 1f, 0);
        sparks.shape.radius = 0.2f;
        sparks.main.startSpeed = new MinMaxCurve(0.5f, 1.5f);
        sparks.main.startColor = new Color(1f, 0.6f, 0.2f);
        sparks.main.startLifetime = new MinMaxCurve(0.5f, 1f);
        // With lifetimes of 0.5 to 1 s, 60 particles per second settle at about 45 alive at once.
        sparks.emission.rateOverTime = 60;
        sparks.sortingLayerName = "FxLayer";
    }
}
