using System.Numerics;
using Engine.Objects;

namespace Engine.UI.Events;

/// <summary>A graphic under the pointer and where it was hit, in its canvas's world space.</summary>
public readonly struct RaycastResult(GameObject? gameObject, Graphic? graphic, Vector2 worldPosition)
{
    public GameObject? gameObject { get; } = gameObject;

    public Graphic? graphic { get; } = graphic;

    public Vector2 worldPosition { get; } = worldPosition;

    public bool isValid => gameObject != null;
}
