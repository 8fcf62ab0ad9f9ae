/*
 * Measures the world render pass on a fixed field of sprites without a GPU. Setup creates the
 * camera and the sprites, steps the host once and draws once, so the first draw's work is not
 * measured. Each benchmark resets the counting context, draws through the same pass and returns
 * the number of draw calls; one of them first marks the hierarchy as changed.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Window;

namespace Engine.Bench;

/// <summary>Sorting and culling 5,000 sprites in 4 layers from 2 textures, drawn into a counting context.</summary>
[MemoryDiagnoser]
public class RenderingBenchmarks
{
    private HeadlessHost host = null!;
    private readonly WorldRenderPass pass = new();
    private readonly CountingDrawContext context = new();
    private readonly RenderViewport viewport = new(0, 0, 540, 960);

    [Params(5000)]
    public int Sprites;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions { RandomSeed = 1 });
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // The size is half the view's height, so the view is 20 units tall and, at 540 by 960,
        // 11.25 wide. The sprites below cover 34 by 60.
        camera.AddComponent<Camera>().orthographicSize = 10;
        string[] layers = ["Default", "GamePlayLayer1", "GamePlayLayer2", "FxLayer"];
        var atlases = new[]
        {
            new Sprite("enemy", "Sprites/enemies", new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f)),
            new Sprite("bullet", "Sprites/bullets", new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f)),
        };
        var random = new System.Random(7);
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("s" + i);
            // A field three views wide: about a third of the sprites are on screen.
            go.transform.position = new Vector3(random.NextSingle() * 34 - 17, random.NextSingle() * 60 - 30, 0);
            var r = go.AddComponent<SpriteRenderer>();
            // Texture and layer are drawn at random, so creation order mixes both and the pass has
            // real sorting to do.
            r.sprite = atlases[random.Next(2)];
            r.sortingLayerName = layers[random.Next(4)];
        }
        host.Step();
        pass.Draw(context, viewport);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>One frame of world drawing; the draw call count is what a GPU batch would cost.</summary>
    [Benchmark]
    public int SortCullAndBatch()
    {
        context.Reset();
        pass.Draw(context, viewport);
        return context.DrawCallCount;
    }

    [Benchmark]
    public int SortCullAndBatchAfterAHierarchyChange()
    {
        // Marked on every call, because the draw that follows may clear the mark. The difference
        // from the benchmark above is the price of a hierarchy change.
        RenderWorld.Current.MarkHierarchyDirty();
        context.Reset();
        pass.Draw(context, viewport);
        return context.DrawCallCount;
    }
}
