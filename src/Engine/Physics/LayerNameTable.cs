using Engine.Hosting;
using Engine.Logging;

namespace Engine.Physics;

/// <summary>The names of the 32 object layers of a host; read through <see cref="LayerMask"/>.</summary>
public sealed class LayerNameTable
{
    public const int LayerCount = 32;

    private readonly string[] names = new string[LayerCount];

    public LayerNameTable()
    {
        Array.Fill(names, string.Empty);
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>The table of the host running on this thread.</summary>
    public static LayerNameTable Current => EngineContext.Current.Services.GetOrAdd(static () => new LayerNameTable());

    /// <summary>Names a layer; an empty name leaves it unnamed.</summary>
    public void SetName(int layer, string? name)
    {
        if ((uint)layer >= LayerCount)
        {
            Debug.LogError($"Layer {layer} cannot be named '{name}': layers are 0–31.");
            return;
        }
        names[layer] = name ?? string.Empty;
    }

    /// <summary>The layer's name, or empty when it has none.</summary>
    public string GetName(int layer) => (uint)layer < LayerCount ? names[layer] : string.Empty;

    /// <summary>The lowest layer with this name, or -1.</summary>
    public int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < LayerCount; i++)
            if (string.Equals(names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }
}
