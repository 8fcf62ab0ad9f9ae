using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Core.UI;
using Game.Shell.Settings;

namespace Game.Online.Staff;

/// <summary>Shows its object only in cheat mode: objects that exist only for testing carry it.</summary>
/// <remarks>
/// It listens from its first frame until it is destroyed, not only while shown: a hidden object must still hear
/// that cheat mode came on. Leave the object active in its template, or it never starts listening.
/// </remarks>
public sealed class GameCheatObjectController : Behaviour
{
    public const string CheatChangedEvent = SettingController.ChangedCheatEvent;
    public const string BattleCheatUpdateEvent = "BattleCheatUpdateUI";

    /// <summary>Shown in cheat mode whatever the battle's cheat-controls switch says.</summary>
    public bool IsBattleCheatUI;

    /// <summary>Always hidden.</summary>
    public bool IsOnlyEditor;

    [NonSerialized] private Action? apply;

    /// <summary>The visibility rule: cheat mode on (never while the developer switch is off), and either this object
    /// ignores the battle switch or the battle's cheat controls are on; an editor-only object never shows.</summary>
    public static bool IsShown(bool isBattleCheatUI, bool isOnlyEditor) =>
        CheatGate.IsDeveloperBuild && GameSystems.isCheat && (isBattleCheatUI || BattleManager.Cheat.BattleUI) && !isOnlyEditor;

    protected override void Start()
    {
        apply = Apply;
        var events = EngineContext.Current.Events;
        events.Subscribe(CheatChangedEvent, apply);
        events.Subscribe(BattleCheatUpdateEvent, apply);
        Apply();
    }

    public void Apply() => gameObject.SetActive(IsShown(IsBattleCheatUI, IsOnlyEditor));

    protected override void OnDestroy()
    {
        if (apply == null) return;
        var events = EngineContext.Current.Events;
        events.Unsubscribe(CheatChangedEvent, apply);
        events.Unsubscribe(BattleCheatUpdateEvent, apply);
    }
}
