using Engine.Transforms;

namespace Engine.UI.Layout;

/// <summary>A layout component that the frame's layout step watches for changes.</summary>
internal interface ITrackedLayout
{
    RectTransform Rect { get; }

    bool isActiveAndEnabled { get; }

    /// <summary>A summary of everything that would change this component's result.</summary>
    int ComputeSignature();

    int LastSignature { get; set; }

    int VisitStamp { get; set; }
}
