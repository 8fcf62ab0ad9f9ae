using Engine.Graphics;
using Engine.Hosting;
using Engine.Window;

namespace Engine.UI.Drawing;

/// <summary>Draws every canvas after the world, bottom canvas first.</summary>
/// <remarks>Only the window host has a draw context; without one the pass draws nothing.</remarks>
public sealed class UiRenderPass : IRenderPass
{
    private readonly UiSystem ui;

    internal UiRenderPass(UiSystem ui) => this.ui = ui;

    public int Order => 1000;

    public void Render(RenderViewport viewport)
    {
        var context = EngineContext.Current.Services.TryGet<IDrawContext>();
        if (context == null) return;
        ui.Draw(context);
    }
}
