using Engine.Objects;
using Game.Core.UI.Overlay;

namespace Game.Core.UI;

/// <summary>The facade's shared fields, one set per engine host so a soft restart or a test starts clean.</summary>
public sealed class GameSystemsState
{
    public readonly GameCheatModel Cheat = new();
    public bool isCheat;
    public CancellationTokenSource? BattleCancelToken;
    public CancellationTokenSource? HomeCancelToken;
    public GameObject? _tooltipObject;
    public OverviewCanvas? OverviewCanvasController;
    public GameObject? SimpleMessageTemplate;
    public bool IsShowingSimpleNotif;
    public Queue<string> SimpleNotifWaitLine = new();
}
