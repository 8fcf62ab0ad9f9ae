using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using Game.Tests.Shell.Boot;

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
}
