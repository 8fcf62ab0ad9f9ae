using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using Game.Core.Services;

namespace Game.Shell.Home;

/// <summary>Run-wide state of the home scene: the live home screen, the rating offer and the shop shortcut.</summary>
public static class HomeSceneManager
{
    /// <summary>Stage from which the rating popup may be offered (highest selectable normal stage).</summary>
    public const int RatingMinStage = 5;

    /// <summary>Real seconds the game must have run before the rating popup is offered.</summary>
    public const float RatingMinSeconds = 300;

    internal static HomeState State => HostServices.State<HomeState>();

    /// <summary>The home screen now alive; absent once that screen is destroyed, so no caller reaches a dead screen.</summary>
    public static HomeScreenController? Controller
    {
        get => EngineObject.IsAliveRef(State.Controller) ? State.Controller : null;
        set => State.Controller = value;
    }

    /// <summary>True once the rating popup was offered in this run.</summary>
    public static bool _isShowRatingInDay => State._isShowRatingInDay;

    /// <summary>Opens the shop on the tab <paramref name="index"/>.</summary>
    public static void OpenShopAndSnapTo(int index) =>
        _ = UIManager.Instance.Show(Features.Shop, UIManager.UIGroupName.Modal_Container, false, index);

    /// <summary>Offers the rating popup once per run, from normal stage 5, after five minutes, unless the player rated.</summary>
    public static bool TriggerShowRatingPopup()
    {
        if (PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal) < RatingMinStage) return false;
        if (State._isShowRatingInDay) return false;
        if (PlayerDataManager.Settings.dataBase.IsRating) return false;
        if (Time.realtimeSinceStartup < RatingMinSeconds) return false;
        _ = UIManager.Instance.Show(Features.Rating, UIManager.UIGroupName.Modal_Container, true);
        State._isShowRatingInDay = true;
        return true;
    }
}
