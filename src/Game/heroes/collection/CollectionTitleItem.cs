using Engine.Objects;
using Engine.UI;

namespace Game.Heroes.Collection;

/// <summary>The header of an Armory category: its name.</summary>
public sealed class CollectionTitleItem : Behaviour
{
    public Text? title;

    public void SetData(CollectionTreeItemData data)
    {
        if (title != null) title.text = data.title;
    }
}
