using Engine.Maths;

namespace Engine.UI.Typography;

/// <summary>The look of a stretch of text: an explicit colour (from a colour tag) or none, a size and bold.</summary>
internal readonly record struct TextStyle(bool HasColor, Color Color, float Size, bool Bold);
