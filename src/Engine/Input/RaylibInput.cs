using Engine.Hosting;
using Engine.UI;
using Engine.Window;

namespace Engine.Input;

/// <summary>Wires the window host's input: Raylib mouse and keys, the window clipboard, and the portrait viewport for the UI.</summary>
public static class RaylibInput
{
    /// <summary>Call once after the window opened, with the host's context current.</summary>
    /// <param name="viewport">The portrait area of the window, in window pixels (<c>() =&gt; host.Viewport</c>).</param>
    public static void Install(EngineContext context, Func<RenderViewport> viewport)
    {
        if (!ReferenceEquals(EngineContext.CurrentOrNull, context))
            throw new InvalidOperationException("Install the window input on the thread that runs the host's context.");
        var source = new RaylibInputSource();
        context.Services.Set(source); // the context disposes it with the host
        InputState.Current.Source = source;
        context.Services.Set<IClipboard>(new RaylibClipboard());
        UiSystem.Current.UseViewport(viewport);
    }
}
