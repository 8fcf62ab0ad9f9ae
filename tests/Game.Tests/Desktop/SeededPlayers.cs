using Engine.Hosting;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Data folders for window runs, made through the game's own save code on a headless game.</summary>
public static class SeededPlayers
{
    /// <summary>
    /// A player who has cleared stages 1 to <paramref name="highestCleared"/>, with the next one selected, every tutorial
    /// step done and every opened feature announced; <paramref name="more"/> runs on that game before the folder is handed
    /// over (stored changes are its own to save).
    /// </summary>
    public static string PastStage(int highestCleared, Action<GameTestHost>? more = null)
    {
        var data = DesktopProcess.NewTempFolder();
        using var game = new GameTestHost(data);
        game.BootToHomeWithStagesCleared(highestCleared);
        DataPlayer.SaveTogether(() =>
        {
            var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
            tutorial.SetCompleteAllTut();
            tutorial.Save();
            UnlockFeatureService.QueueUnlockFeature();
            PlayerDataManager.UnlockFeature.ClearAllShowed();
            PlayerDataManager.UnlockFeature.Save();
        });
        more?.Invoke(game);
        return data;
    }

    /// <summary>
    /// A player who has cleared stages 1 to <paramref name="highestCleared"/>, with the next one selected, every feature
    /// announced and every tutorial step done, written by the save code on a bare headless host without booting the game;
    /// <paramref name="more"/> sets the rest of the player before everything is saved.
    /// </summary>
    public static string Stored(int highestCleared, Action<PlayerResource> more)
    {
        var data = DesktopProcess.NewTempFolder();
        Write(data, highestCleared, () =>
        {
            PlayerDataManager.BattleData.SetStageIdSelected(highestCleared + 1);
            more(PlayerDataManager.PlayerResource);
            foreach (var feature in Enum.GetValues<Features>()) PlayerDataManager.UnlockFeature.AddFeatureShowed(feature);
            DataPlayer.GetModule<PlayerTutorial>()!.SynchroTutorial();
            TutorialContainer.DoneAllTutorial();
        });
        return data;
    }

    /// <summary>
    /// Writes into <paramref name="data"/>, through the save code on a bare headless host, a started account past its new
    /// account's start that has cleared stages 1 to <paramref name="highestCleared"/>; <paramref name="more"/> sets the
    /// rest of the player before everything is saved.
    /// </summary>
    public static void Write(string data, int highestCleared, Action more)
    {
        using var host = new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data });
        DataManager.LoadAllData();
        DataPlayer.Init();
        GameSystems.SetupNewAccount();
        PlayerDataManager.Settings.RemoveNewAccount();
        PlayerDataManager.BattleData.SetStageHighestId(highestCleared);
        more();
        DataPlayer.SaveAllData();
    }
}
