namespace Engine.UI.Layout;

/// <summary>Something that tells layout how big it wants to be (texts, images, layout groups, layout elements).</summary>
/// <remarks>A negative value means "no opinion"; among several providers on one object the highest <see cref="layoutPriority"/> wins.</remarks>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

    float minWidth { get; }

    float preferredWidth { get; }

    float flexibleWidth { get; }

    float minHeight { get; }

    float preferredHeight { get; }

    float flexibleHeight { get; }

    int layoutPriority { get; }
}
