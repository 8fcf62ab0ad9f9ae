using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Lines;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Controllers;

/// <summary>The battle scene's root: adds the battle controller of the current mode and hands it the follow camera and the arena outline.</summary>
public sealed class BattleModeController : Behaviour
{
    public Camera? _virtualCamera;
    public List<OutlineShape> _mapRange = new();

    /// <summary>The controller this scene runs; none for a mode without one.</summary>
    public BattleBaseController? Controller { get; private set; }

    protected override void Awake()
    {
        _virtualCamera ??= Camera.main;
        var mode = BattleManager.BattleMode;
        Controller = GetComponent<BattleBaseController>() ?? AddController(mode);
        if (Controller == null)
        {
            Debug.LogWarning($"The {mode} mode has no battle controller; the scene stays empty.");
            return;
        }
        Controller.SetCamera(_virtualCamera);
        Controller.MapRange = mode is BattleModes.Campaign or BattleModes.Trial ? CampaignOutline() : FirstOutline();
    }

    private BattleBaseController? AddController(BattleModes mode) => mode switch
    {
        BattleModes.Campaign => gameObject.AddComponent<BattleCampaignController>(),
        BattleModes.Trial => gameObject.AddComponent<BattleTrialController>(),
        BattleModes.Adventure => gameObject.AddComponent<BattleAdventureController>(),
        BattleModes.SwordSpin => gameObject.AddComponent<BattleSwordSpinController>(),
        BattleModes.Dungeon => gameObject.AddComponent<BattleDungeonController>(),
        BattleModes.Arena => gameObject.AddComponent<BattleArenaController>(),
        _ => null,
    };

    private OutlineShape? FirstOutline() => _mapRange.Count > 0 ? _mapRange[0] : null;

    // The outline of the selected stage's map theme, found as the map is (stages below 2 use stage 2's row).
    private OutlineShape? CampaignOutline()
    {
        int stage = PlayerDataManager.BattleData.GetStageIdSelected();
        if (stage == 0) return FirstOutline();
        var row = BattleBaseController.MapRowOfStage(stage);
        int index = row == null ? 0 : row.prefabId - 1;
        return index >= 0 && index < _mapRange.Count ? _mapRange[index] : FirstOutline();
    }
}
