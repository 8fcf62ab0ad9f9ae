namespace Game.Economy.Packs;

/// <summary>The booster screen as the booster rules see it: it redraws when the selection changes.</summary>
public interface IBoosterScreen
{
    void OnSelectionChanged();
}
