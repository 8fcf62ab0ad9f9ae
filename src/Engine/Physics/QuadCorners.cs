using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>The four corners of a box in counter-clockwise order, stored inline.</summary>
[InlineArray(4)]
internal struct QuadCorners
{
    private Vector2 first;
}
