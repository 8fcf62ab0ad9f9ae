using Engine.Storage;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Seams;
using Game.Tests.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

/// <summary>The shell host with a stored tutorial text, fake progress and overlay, and the director started as boot starts it.</summary>
public sealed class TutorialTestHost : IDisposable
{
    public TutorialTestHost(string? storedText = null, bool start = true)
    {
        Shell = new ShellTestHost();
        if (storedText != null)
        {
            PlayerPrefs.SetString(SaveKeys.PlayerTutorial, storedText);
            PlayerPrefs.Save();
        }
        if (start) Boot();
    }

    public ShellTestHost Shell { get; }

    public FakeTutorialProgress Progress { get; } = new();

    public RecordingOverlay Overlay { get; private set; } = new();

    public FakeStepScreens? Screens { get; private set; }

    public PlayerTutorial Module => DataPlayer.GetModule<PlayerTutorial>()!;

    public string Stored => PlayerPrefs.GetString(SaveKeys.PlayerTutorial, "");

    public int ShowTutorialCount => Shell.Events.Count(e => e.Name == TutorialContainer.ShowTutorialEvent);

    /// <summary>The boot steps that matter here: modules loaded again, then the director's start.</summary>
    public void Boot()
    {
        TutorialServices.Progress = Progress;
        TutorialServices.Overlay = Overlay;
        if (Screens != null) TutorialServices.Screens = Screens;
        DataPlayer.LoadAllData();
        TutorialContainer.Init();
    }

    public void Restart()
    {
        Shell.Restart();
        Overlay = new RecordingOverlay();
        Boot();
    }

    public FakeStepScreens UseFakeScreens()
    {
        Screens = new FakeStepScreens();
        TutorialServices.Screens = Screens;
        return Screens;
    }

    /// <summary>A player past the first battle with talents announced: <c>home1</c> can open.</summary>
    public void PastFirstBattleWithTalentsAnnounced()
    {
        TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);
    }

    /// <summary>Each step's status in step order: L, O or P.</summary>
    public string Statuses() => string.Concat(TutorialService.TutorialStepList.Select(step =>
        Module.dataBase.stepDict.TryGetValue(step, out var data) ? "LOP"[(int)data.status] : '-'));

    public void Dispose() => Shell.Dispose();
}
