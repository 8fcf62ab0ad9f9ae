using Engine.Objects;

namespace Game.Core.UI.Kit.Controls;

/// <summary>The objects one tab shows, when a tab shows several.</summary>
public sealed class TabListObject
{
    public List<GameObject> ObjectList = new();
}
