using System.Numerics;
using Engine.Maths;

namespace Game.Battle.Map;

/// <summary>One flat piece of a map decoration: a disc (radius <see cref="Size"/>.X) or a box (<see cref="Size"/> wide and high), local to its object.</summary>
public readonly record struct MapShapePart(Vector2 Center, Vector2 Size, Color Color, bool IsRound);
