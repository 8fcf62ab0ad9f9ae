using Engine.Logging;
using Game.Battle.Controllers;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// The battle scene's own side of the hub: its controller, the stage it plays, its result screen and its start tracking.
public static partial class BattleManager
{
    public const string BattleStartEvent = "battle_start";
    public const string DevBattleStartEvent = "dev_battle_start";

    /// <summary>The battle controller of the running scene; owner of the battle's timed routines.</summary>
    public static BattleBaseController? Controller { get => Hub.Controller; set => Hub.Controller = value; }

    /// <summary>The stage the battle is played on: the campaign's selected stage, 1 in a trial, the league in a dungeon, the ladder's current stage in the arena, else 0.</summary>
    public static int GetStageSelected() => BattleMode switch
    {
        BattleModes.Campaign => PlayerDataManager.BattleData.GetStageIdSelected(),
        BattleModes.Trial => 1,
        BattleModes.Adventure => Modes.Adventure.AdventureManager.GetStageSelected(),
        BattleModes.Dungeon => DungeonBattle.Service.League,
        BattleModes.Arena => Modes.Arena.ArenaManager.GetCurrentStage(),
        _ => 0,
    };

    /// <summary>The mode's name for tracking: the campaign adds its Normal or Hard mode ("CampaignNormal").</summary>
    public static string TrackingModeName() => BattleMode == BattleModes.Campaign
        ? "Campaign" + PlayerDataManager.BattleData.dataBase.CampaignModeSelected
        : BattleMode.ToString();

    /// <summary>Opens the mode's result screen with a <see cref="BattleResultTypes"/> value.</summary>
    public static void ShowBattleResult(BattleResultTypes result)
    {
        var feature = BattleMode switch
        {
            BattleModes.Adventure => Features.BattleResultAdventure,
            BattleModes.Trial => Features.BattleResultTrial,
            BattleModes.Dungeon => Features.BattleResultDungeon,
            BattleModes.Arena => Features.BattleResultArena,
            _ => Features.BattleResultCampaign,
        };
        _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container, false, result);
    }

    /// <summary>Sends "battle_start", then "dev_battle_start", for the run that just began.</summary>
    public static void TrackingStartBattle()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        string mode = TrackingModeName();
        string wave = info.CurrentWave.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string stage = info.StageId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string installer = Engine.Device.DeviceInfo.installerName;
        TrackingService.Send(BattleStartEvent, new Dictionary<string, object>
        {
            ["mode"] = mode,
            ["battle_id"] = info.BattleId ?? "",
            ["hero_id"] = PlayerDataManager.BattleData.GetHeroIdSelected().ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["wave_id"] = wave,
            ["battle_number"] = stage,
            ["wave_number"] = wave,
            ["dev_install_from"] = installer,
        });
        TrackingService.Send(DevBattleStartEvent, new Dictionary<string, object>
        {
            ["mode"] = mode,
            ["wave_id"] = wave,
            ["battle_number"] = stage,
            ["dev_install_from"] = installer,
        });
    }
}
