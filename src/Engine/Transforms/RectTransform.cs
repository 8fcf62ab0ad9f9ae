namespace Engine.Transforms;

/// <summary>Placeholder until the UI rect maths lands.</summary>
public class RectTransform : Transform
{
}
