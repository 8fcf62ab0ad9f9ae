using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;

namespace Game.BattleUI.Results;

/// <summary>The trial's result: a title and a way home; a trial grants nothing and going home sends no battle end.</summary>
public class BattleResultTrial : BattleResultController
{
    public const string TrialCompleteKey = "battle_trial_complete";

    public Text? _trialTitleText;
    public GameObject? _trialLayoutObject;
    public Button? _trialExitButton;

    /// <summary>The title the screen shows.</summary>
    public string Title => _trialTitleText?.text ?? "";

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (_trialLayoutObject != null) _trialLayoutObject.SetActive(true);
    }

    protected override void LogicAfterLoadData()
    {
        ActiveQuest();
        SetText(_trialTitleText, GameSystems.Localize(TrialCompleteKey));
        if (_trialLayoutObject != null) _trialLayoutObject.SetActive(true);
        if (_trialExitButton != null)
        {
            _trialExitButton.onClick.RemoveListener(OnGoHome);
            _trialExitButton.onClick.AddListener(OnGoHome);
        }
    }
}
