namespace Engine.UI.Layout;

/// <summary>Something that sets rectangles during layout: widths first for the whole tree, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
