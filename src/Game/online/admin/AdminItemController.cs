using Engine.UI.Controls;
using Game.Core.UI.Widgets;

namespace Game.Online.Admin;

/// <summary>A reward row of the staff panel: the item cell with a delete button.</summary>
public sealed class AdminItemController : ItemElementController
{
    public Button? _deleteItem;

    public void SetRemoveItem(Action action)
    {
        if (_deleteItem == null) return;
        _deleteItem.onClick.RemoveAllListeners();
        _deleteItem.onClick.AddListener(action);
    }
}
