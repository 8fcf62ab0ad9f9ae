using Engine.Objects;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>One recycled row of the gallery's list: shows the index it is given, striped and colour-coded.</summary>
internal sealed class GalleryListRow : Behaviour
{
    public Image? background;
    public Image? accent;
    public Text? label;

    public void Show(string caption, int index)
    {
        if (label != null) label.text = caption;
        if (accent != null) accent.color = GalleryStyle.Accent(index);
        if (background != null) background.color = index % 2 == 0 ? GalleryStyle.Panel : GalleryStyle.TitleBar;
    }
}
