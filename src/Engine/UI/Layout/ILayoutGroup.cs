namespace Engine.UI.Layout;

/// <summary>A layout controller that places its children; layout walks into children only below one.</summary>
public interface ILayoutGroup : ILayoutController
{
}
