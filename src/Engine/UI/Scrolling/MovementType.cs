namespace Engine.UI.Scrolling;

/// <summary>What a scroll view does when its content is pulled past an edge.</summary>
public enum MovementType
{
    /// <summary>No limits.</summary>
    Unrestricted,
    /// <summary>It stretches past the edge and springs back.</summary>
    Elastic,
    /// <summary>It stops at the edge.</summary>
    Clamped,
}
