using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.ArenaMode;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>One stage of the ladder: a closed gate once passed, an open gate from the current one on, fog above it and a
/// mark on the current one; a tap on the current stage opens its battle entry, on another only says why not.</summary>
public sealed class ArenaOutpostItemController : Behaviour
{
    public const string PassedKey = "arena_passed";
    public const string RequiredPassKey = "arena_required_pass";

    public Text? _stageId;
    public GameObject? _selectedObject;
    public GameObject? _fogObject;
    public GameObject? _openGate;
    public GameObject? _closeGate;

    [NonSerialized] public ArenaProgressDetailModel _thisData;

    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(OnClick);

    public void InitData(ArenaProgressDetailModel detail)
    {
        _thisData = detail;
        int current = ArenaManager.GetCurrentStage(), stage = detail.stageId;
        _closeGate?.SetActive(stage < current);
        _openGate?.SetActive(stage >= current);
        _fogObject?.SetActive(stage > current);
        _selectedObject?.SetActive(stage == current);
        if (_stageId != null) _stageId.text = stage.ToString(CultureInfo.CurrentCulture);
        gameObject.name = ArenaTemplate.StageName(stage);
    }

    public void OnClick()
    {
        int current = ArenaManager.GetCurrentStage(), stage = _thisData.stageId;
        if (stage < current) GameSystems.ShowSimpleMessage(PassedKey);
        else if (stage > current) GameSystems.ShowSimpleMessage(RequiredPassKey);
        else _ = UIManager.Instance.Show(Features.ArenaOutpost, UIManager.UIGroupName.Modal_Container, true, _thisData);
    }
}
