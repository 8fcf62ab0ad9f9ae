using Engine.Logging;

namespace Engine.Physics;

/// <summary>A set of layers as bits (bit n = layer n), with the name lookups of the host's layer table.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    /// <summary>The bits: bit n set means layer n is in the set.</summary>
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string layerName) => LayerNameTable.Current.IndexOf(layerName);

    /// <summary>The layer's name, or empty when it has none.</summary>
    public static string LayerToName(int layer) => LayerNameTable.Current.GetName(layer);

    /// <summary>Names a layer on this host (the game's layer set-up at start).</summary>
    public static void SetLayerName(int layer, string name) => LayerNameTable.Current.SetName(layer, name);

    /// <summary>The mask of the named layers; a name no layer has adds nothing and is logged.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var table = LayerNameTable.Current;
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = table.IndexOf(name);
            if (layer >= 0) mask |= 1 << layer;
            else Debug.LogWarning($"LayerMask.GetMask: no layer is named '{name}'.");
        }
        return mask;
    }

    /// <summary>True when the layer's bit is set.</summary>
    public readonly bool Contains(int layer) => (uint)layer < 32 && (value & (1 << layer)) != 0;

    public readonly bool Equals(LayerMask other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    public override readonly int GetHashCode() => value;

    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
}
