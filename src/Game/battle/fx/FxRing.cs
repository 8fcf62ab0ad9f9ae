/*
 * Gives an object a line renderer and spreads its points evenly around a local-space circle, so
 * scaling the object also scales the ring.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Lines;

namespace Game.Battle.Fx;

/// <summary>The placeholder look of round effects: a closed line circle in the object's own space.</summary>
public static class FxRing
{
    public static LineRenderer Add(GameObject root, Color color, float width, float radius, int points = 32)
    {
        var ring = root.AddComponent<LineRenderer>();
        ring.useWorldSpace = false;
        ring.startColor = ring.endColor = color;
        ring.widthMultiplier = width;
        ring.loop = true;
        ring.positionCount = points;
        for (int i = 0; i < points; i++)
        {
            // Dividing by points leaves the last point one step short of the first, and loop draws
            // that closing segment; 32 points stand 11.25 degrees apart.
            float angle = MathF.Tau * i / points;
            ring.SetPosition(i, new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0));
        }
        return ring;
    }
}
