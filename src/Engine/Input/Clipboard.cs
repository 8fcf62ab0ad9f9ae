using Engine.Hosting;

namespace Engine.Input;

/// <summary>Copy and paste text: the window's clipboard on the desktop, an in-memory one headless.</summary>
public static class Clipboard
{
    private static IClipboard Instance => EngineContext.Current.Services.GetOrAdd<IClipboard>(static () => new MemoryClipboard());

    public static string Text
    {
        get => Instance.Text;
        set => Instance.Text = value;
    }
}
