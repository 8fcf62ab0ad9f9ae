using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Tests.Tweens;

/// <summary>A component drawn with a tint, standing in for images and sprites in tween tests.</summary>
public sealed class TintedStub : Component, IColorTarget
{
    public Color color { get; set; } = Color.white;
}
