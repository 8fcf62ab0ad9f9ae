/*
 * Checks that the number of draw calls depends on sorting layers and textures and not on how many
 * sprites there are. The test scatters sprites around a camera, lets WorldRenderPass draw them
 * into a CountingContext, and reads the counts back. The context draws nothing: it compares the
 * texture of each draw with the one before and counts the changes, so its result depends directly
 * on the order in which the pass submits the sprites.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Window;

namespace Engine.Tests.Rendering;

public sealed class BatchingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>Counts one draw call per change of texture, as a batching backend would.</summary>
    private sealed class CountingContext : IDrawContext
    {
        private string? texture = "";

        public int DrawCallCount { get; private set; }

        public int Quads { get; private set; }

        /// <summary>
        /// Neighbouring draws with the same texture share one call, so A A B A counts as three.
        /// Draws without a sprite have a null key and share a call with each other. The test on
        /// DrawCallCount makes the first draw count whatever key it has.
        /// </summary>
        private void Use(Sprite? sprite)
        {
            var key = sprite?.TexturePath;
            if (DrawCallCount > 0 && key == texture) return;
            texture = key;
            DrawCallCount++;
        }

        public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices) => Use(sprite);

        public void DrawQuad(Sprite? sprite, Vector2 ll, Vector2 ul, Vector2 ur, Vector2 lr, Color tint)
        {
            Use(sprite);
            Quads++;
        }

        public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color) => Use(null);

        public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Use(null);

        public void DrawCircle(Vector2 center, float radius, Color color) => Use(null);

        public void PushClip(Rect windowRect) => texture = "";

        public void PopClip() => texture = "";
    }

    [Theory]
    [InlineData(100)]
    [InlineData(2000)]
    public void DrawCallsGrowWithLayersAndAtlasesNotWithSpriteCount(int sprites)
    {
        // Size 10 shows world heights from -10 to 10, while the sprites are spread from -20 to 20,
        // so a good part of them falls outside the view.
        new GameObject("Main Camera").AddComponent<Camera>().orthographicSize = 10;
        string[] layers = ["Default", "GamePlayLayer1", "GamePlayLayer2", "FxLayer"];
        Sprite[] atlases =
        [
            new("enemy", "Sprites/enemies", new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f)),
            new("bullet", "Sprites/bullets", new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f)),
        ];
        // The fixed seed gives the same positions on each run, so the culling result is
        // repeatable.
        var random = new System.Random(3);
        for (int i = 0; i < sprites; i++)
        {
            var go = new GameObject("s" + i);
            go.transform.position = new Vector3(random.NextSingle() * 30 - 15, random.NextSingle() * 40 - 20, 0);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = atlases[i % 2];
            // Atlas and layer together repeat every eight sprites: 0 and 1 take both atlases on
            // the first layer, 2 and 3 on the second, and 8 starts again. Each pair thus gets its
            // share of sprites.
            r.sortingLayerName = layers[i / 2 % 4];
        }
        var pass = new WorldRenderPass();
        var context = new CountingContext();
        pass.Draw(context, new RenderViewport(0, 0, 540, 960));

        // Four layers by two atlases give 8 calls for 100 sprites and for 2000 alike. Sprites
        // drawn in creation order would change texture at almost every quad.
        Assert.Equal(layers.Length * atlases.Length, context.DrawCallCount);
        Assert.InRange(context.Quads, 1, sprites - 1); // culled to the view
        Assert.Equal(context.Quads, pass.LastDrawnCount);
    }
}
