/*
 * Refills the hero list each time it is opened with a battle mode. LoadData stores the mode in
 * FastSelectHeroManager, destroys the previous cells, then clones the template once for each owned
 * hero. Cells read that shared mode themselves, both for the selected mark and on a tap.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.FastPick;

/// <summary>The fast hero pick: the owned heroes, to change the hero of an adventure, dungeon or arena battle from its mode's screen; opened with the mode.</summary>
public sealed class FastSelectHeroController : FeatureBaseController
{
    public Transform? _heroListParent;
    public FastSelectHeroItemElementController? _heroItemTemplate;

    [NonSerialized] private readonly List<FastSelectHeroItemElementController> _cells = new();

    public IReadOnlyList<FastSelectHeroItemElementController> Cells => _cells;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Data that is not a battle mode leaves the stored mode and the present cells as they
        // were.
        if (data is not BattleModes mode) return;
        // Must come before InitData below, which reads SelectMode to decide the selected mark.
        FastSelectHeroManager.SelectMode = mode;
        foreach (var cell in _cells) EngineObject.Destroy(cell.gameObject);
        _cells.Clear();
        if (!FastSelectHeroManager.PicksHero(mode) || _heroListParent == null || _heroItemTemplate == null) return;
        foreach (int heroId in PlayerDataManager.PlayerResource.GetAllHeroOwned())
        {
            var cell = EngineObject.Instantiate(_heroItemTemplate.gameObject, _heroListParent).GetComponent<FastSelectHeroItemElementController>()!;
            cell.gameObject.SetActive(true);
            cell.InitData(heroId);
            _cells.Add(cell);
        }
    }
}
