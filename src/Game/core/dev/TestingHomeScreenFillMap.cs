using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Config;
using Game.Data.Saves;

namespace Game.Core.Dev;

/// <summary>Developer stage picker: one toggle per row of the normal map table; switching one on makes that stage the next battle's.</summary>
public sealed class TestingHomeScreenFillMap : Behaviour
{
    public Transform? ParentMap;

    /// <summary>One toggle; its second child holds the label.</summary>
    public GameObject? SelectmapTemplate;

    protected override void Awake()
    {
        if (!IsAliveRef(ParentMap) || !IsAliveRef(SelectmapTemplate))
        {
            Debug.LogError("TestingHomeScreenFillMap needs a parent and a toggle template; no stages are listed.");
            return;
        }
        var table = DataManager.NormalMapSpawn;
        if (table == null) return;
        foreach (var row in table.GetAll())
        {
            if (row == null) continue;
            AddToggle(row.id);
        }
    }

    private void AddToggle(int stageId)
    {
        var copy = Instantiate(SelectmapTemplate!, ParentMap);
        copy.name = "Map " + stageId;
        if (copy.transform.childCount > 1 && copy.transform.GetChild(1).GetComponentInChildren<Text>(true) is { } label)
            label.text = "Map " + stageId;
        copy.SetActive(true);
        var toggle = copy.GetComponent<Toggle>();
        if (toggle == null)
        {
            Debug.LogError($"The stage toggle template '{SelectmapTemplate!.name}' has no toggle; stage {stageId} cannot be picked.");
            return;
        }
        toggle.onValueChanged.AddListener(isOn =>
        {
            // Switching off picks nothing: another toggle's switch-on does.
            if (!isOn) return;
            var battle = PlayerDataManager.BattleData;
            battle.SetStageIdSelected(stageId);
            battle.ResetDataCached();
        });
    }
}
