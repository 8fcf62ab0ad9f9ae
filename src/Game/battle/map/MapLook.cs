using Engine.Maths;

namespace Game.Battle.Map;

/// <summary>A map's palette: its six ground shades, its border colour and the obstacle names of open and bounded waves.</summary>
public sealed record MapLook(Color[] Ground, Color Border, string[] Open, string[] Bounded);
