namespace Engine.Window;

/// <summary>The drawing passes the window host runs each frame, in order.</summary>
public sealed class RenderPasses
{
    private readonly List<IRenderPass> passes = new();

    public IReadOnlyList<IRenderPass> All => passes;

    public void Add(IRenderPass pass)
    {
        if (passes.Contains(pass)) return;
        int i = passes.Count;
        while (i > 0 && passes[i - 1].Order > pass.Order) i--;
        passes.Insert(i, pass);
    }

    public void Remove(IRenderPass pass) => passes.Remove(pass);
}
