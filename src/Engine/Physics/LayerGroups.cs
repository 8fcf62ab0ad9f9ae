using System.Numerics;

namespace Engine.Physics;

/// <summary>The layers of a step's placed colliders, gathered into groups of layers that meet the same layers.</summary>
/// <remarks>
/// The layer matrix is symmetric, so a layer meets either every layer of a group or none of them: a
/// collider that looks only at the groups its layer meets passes over no neighbour its layer would turn down.
/// </remarks>
internal sealed class LayerGroups
{
    private const int Layers = 32;

    private readonly uint[] rowOfLayer = new uint[Layers];
    private readonly int[] groupOfLayer = new int[Layers];
    private readonly uint[] rowOfGroup = new uint[Layers];
    private readonly uint[] layersOfGroup = new uint[Layers];
    private readonly uint[] groupsMetByGroup = new uint[Layers];
    private uint present;

    /// <summary>Groups of the last <see cref="Build"/>; layers are grouped in layer order, so group 0 holds the lowest layer.</summary>
    public int Count { get; private set; }

    /// <summary>Starts gathering the layers of a step.</summary>
    public void Clear() => present = 0;

    /// <summary>A collider on <paramref name="layer"/>, whose layer meets <paramref name="row"/>, takes part.</summary>
    public void Add(int layer, uint row)
    {
        uint bit = 1u << layer;
        // Every collider of a layer carries the same row; joining them keeps the groups right even if one did not.
        if ((present & bit) == 0)
        {
            present |= bit;
            rowOfLayer[layer] = row;
        }
        else rowOfLayer[layer] |= row;
    }

    /// <summary>Gathers the layers added since <see cref="Clear"/> into groups.</summary>
    public void Build()
    {
        int groups = 0;
        for (uint rest = present; rest != 0; rest &= rest - 1)
        {
            int layer = BitOperations.TrailingZeroCount(rest);
            uint row = rowOfLayer[layer];
            int g = 0;
            while (g < groups && rowOfGroup[g] != row) g++;
            if (g == groups)
            {
                rowOfGroup[g] = row;
                layersOfGroup[g] = 0;
                groups++;
            }
            layersOfGroup[g] |= 1u << layer;
            groupOfLayer[layer] = g;
        }
        Count = groups;
        for (int g = 0; g < groups; g++) groupsMetByGroup[g] = GroupsMeeting(rowOfGroup[g]);
    }

    /// <summary>The group of a layer added before the last <see cref="Build"/>.</summary>
    public int GroupOf(int layer) => groupOfLayer[layer];

    /// <summary>The groups (one bit each) holding a layer of <paramref name="layers"/>.</summary>
    public uint GroupsMeeting(uint layers)
    {
        uint groups = 0;
        for (int g = 0; g < Count; g++)
            if ((layersOfGroup[g] & layers) != 0) groups |= 1u << g;
        return groups;
    }

    /// <summary>The groups (one bit each) whose layers the layers of <paramref name="group"/> meet.</summary>
    public uint GroupsMetBy(int group) => groupsMetByGroup[group];
}
