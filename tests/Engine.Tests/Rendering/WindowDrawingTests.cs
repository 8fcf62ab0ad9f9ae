using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Capture;
using Engine.Scenes;
using Engine.Window;

namespace Engine.Tests.Rendering;

/// <summary>Opens the real window (under Xvfb in CI) and checks what the drawing backend puts on screen.</summary>
public sealed class WindowDrawingTests
{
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
            draw.PushClip(new Rect(x, y + 220, 100, 40));
            draw.DrawQuad(null, new Vector2(x - 50, y + 300), new Vector2(x - 50, y + 200), new Vector2(x + 300, y + 200), new Vector2(x + 300, y + 300), Color.magenta);
            draw.PopClip();
        }
    }

    [Fact]
    public void SpritesAndTextReachTheScreenshot()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "This test opens a real window and needs an X display: run it under xvfb-run -a.");
        var folder = Path.Combine(Path.GetTempPath(), "render-test-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(folder, "shot.png");
        using (var host = new RaylibHost(new EngineOptions { DataDirectory = folder, Offline = true },
                   new WindowOptions { Frames = 3, ScreenshotPath = shot, Title = "render test" }))
        {
            Assert.True(host.IsOpen);
            host.Passes.Add(new TextPass());
            host.Context.Scenes.Register(new SceneDefinition("Test", 0, BuildScene));
            host.Run("Test");
        }
        var image = RgbaImage.TryLoadPng(shot, out var error);
        Assert.True(image != null, error);
        Assert.True(image!.CountColors(stopAt: 50) >= 50);
    }

    private static void BuildScene(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().orthographicSize = 5;
        for (int i = 0; i < 6; i++)
        {
            var go = new GameObject("Sprite " + i);
            go.transform.position = new Vector3(-2 + i % 3 * 2, -1 - i / 3 * 2f, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = i == 5 ? new Sprite("Missing", "Sprites/DoesNotExist", new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 64)
                : Sprite.Placeholder(new[] { "icon_gold_coin", "hero17", "Sprites/Icons/gem", "enemy_boss_3", "box" }[i]);
            sr.flipX = i == 1;
        }
    }
}
