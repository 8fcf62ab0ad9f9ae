/*
 * Switches between the package pages by activating the selected one and deactivating the others.
 * Awake wires the buttons and selects the first tab, and LoadData then moves to the tab of the
 * tier passed in, if any. Buttons and pages are matched by index, so both arrays must keep the
 * same order.
 */
using Engine.UI.Controls;
using Game.Core.UI.Screens;

namespace Game.Live.BattlePass.Screens;

/// <summary>The package screen: the Hero and Legend tabs, opened on the tab of the tier given as data.</summary>
public sealed class BattlePassPackageController : FeatureBaseController
{
    public Button?[] _tabButtons = new Button?[2];
    public BattlePassPackageElementController?[] _tabFunctions = new BattlePassPackageElementController?[2];

    [NonSerialized] private int selected;

    public int SelectedTab => selected;

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < _tabButtons.Length; i++)
        {
            // The handler needs its own copy; capturing i would give every button the loop's final
            // value.
            int tab = i;
            _tabButtons[i]?.onClick.AddListener(() => SelectTab(tab));
        }
        SelectTab(0);
    }

    public override void LoadData(object data)
    {
        // Tabs are numbered from the first paid tier: Hero (1) opens tab 0 and Legend (2) tab 1.
        // Recruit or other data leaves the current tab.
        if (data is BattlePassPackTypes tier && tier != BattlePassPackTypes.Recruit) SelectTab((int)tier - 1);
    }

    public void SelectTab(int tab)
    {
        selected = Math.Clamp(tab, 0, _tabFunctions.Length - 1);
        for (int i = 0; i < _tabFunctions.Length; i++)
        {
            _tabFunctions[i]?.gameObject.SetActive(i == selected);
            if (_tabButtons[i]?.targetGraphic is Engine.UI.Image face) Core.UI.Style.UiStyle.SetFocusLook(face, i == selected);
        }
    }
}
