/*
 * Builds the environment the reward tests share: a screen host with saves in memory, onto which
 * recorded audio and the sound manager are added. Tests open or find the popup through the static
 * helpers and advance frames through Host.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Core.UI.Screens;
using Game.Shell.Rewards;
using Game.Shell.Sound;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using Game.Tests.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Rewards;

/// <summary>A started host with the save modules, the screen containers, the reward templates and a counting audio backend.</summary>
internal sealed class RewardScreenHost : IDisposable
{
    private readonly ScreenTestHost screens;

    public RewardScreenHost()
    {
        screens = new ScreenTestHost(RewardTemplates.Register, store: new MemorySettingsStore(), withSaves: true);
        // The backend is installed before the sound manager is initialised, and both need the
        // context that the screen host has just created.
        AudioSystem.Install(Host.Context, Audio);
        SoundManager.Initialize();
    }

    public HeadlessHost Host => screens.Host;

    public RecordingAudioBackend Audio { get; } = new();

    public static RewardPopupController? OpenPopup(object data)
    {
        // Reading Result blocks the test thread, so the show has to complete without another host
        // step.
        var screen = UIManager.Instance.Show(Features.RewardPopup, UIManager.UIGroupName.Modal_Container, false, data).Result;
        return screen != null ? screen.GetComponent<RewardPopupController>() : null;
    }

    public static RewardPopupController? FindPopup() => EngineObject.FindObjectOfType<RewardPopupController>();

    public void Dispose() => screens.Dispose();
}
