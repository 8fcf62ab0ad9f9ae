namespace Engine.UI.Layout;

/// <summary>A layout controller that sizes its own rectangle (a content size fitter); runs before those that place children.</summary>
public interface ILayoutSelfController : ILayoutController
{
}
