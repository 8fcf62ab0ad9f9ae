using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Online.Staff;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Staff;

/// <summary>The settings host with the developer panel, plain reward-popup and account-data screens, cheat mode on and a still clock.</summary>
internal sealed class CheatHost : IDisposable
{
    public CheatHost()
    {
        Settings = new SettingsHost(moreTemplates: templates =>
        {
            GameCheatTemplate.Register(templates);
            ScreenTestHost.Register(templates, Features.RewardPopup);
            ScreenTestHost.Register(templates, Features.AdminGetData);
        });
        TimeManager.Clock = Clock;
        TimeManager.IsTestOffsetAllowed = true;
        GameSystems.isCheat = true;
    }

    public SettingsHost Settings { get; }

    public Engine.Hosting.HeadlessHost Host => Settings.Host;

    public FakeClock Clock { get; } = new(new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc));

    /// <summary>How many scene changes began.</summary>
    public int SceneChanges => Settings.Screens.Events.Count(e => e == OverviewCanvas.ChangeSceneEvent);

    public GameCheatController OpenPanel() => Settings.Open<GameCheatController>(Features.GameCheat);

    public static bool IsOpen(Features feature) => SettingsHost.IsOpen(feature);

    /// <summary>Lets a scene change run to its end.</summary>
    public void Settle() => Settings.Screens.Settle();

    public void Dispose() => Settings.Dispose();
}
