using Engine.Hosting;
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>Toggles the campaign between Normal and Hard; shown once the player is past the hard-mode stage.</summary>
public sealed class CampaignChangeModeButton : Behaviour
{
    public const string ChangeModeEvent = "BattleCampaignChangeMode";

    protected override void Start()
    {
        int unlockHard = DataManager.BattleConfig?.GetData().unlockHardStage ?? int.MaxValue;
        gameObject.SetActive(PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal) > unlockHard);
    }

    /// <summary>Next mode, wrapping after the last; saved, then announced so the home screen reloads its stage.</summary>
    public void OnChangeMode()
    {
        var battle = PlayerDataManager.BattleData;
        int next = (int)battle.dataBase.CampaignModeSelected + 1;
        if (next >= Enum.GetValues<CampaignModes>().Length) next = 0;
        battle.dataBase.CampaignModeSelected = (CampaignModes)next;
        battle.Save();
        EngineContext.Current.Events.Emit(ChangeModeEvent);
    }
}
