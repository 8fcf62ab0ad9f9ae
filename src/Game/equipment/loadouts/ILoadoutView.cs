namespace Game.Equipment.Loadouts;

/// <summary>The loadout page of the equipment screen, as the loadout rules see it.</summary>
public interface ILoadoutView
{
    /// <summary>Whether the page still exists; a destroyed page is never asked.</summary>
    bool IsAlive { get; }

    /// <summary>Drops loadouts beyond the total and redraws the list.</summary>
    void RefreshListViewItem();
}
