using Engine.Objects;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

/// <summary>The group of battle item buttons: the potions in an adventure battle, the magnet, regeneration and shockwave elsewhere.</summary>
public sealed class PowerUpUseBattleController : Behaviour
{
    public const string RefreshEvent = "UpdateResource";

    // Template state
    public List<GameObject> _adventurePowerUp = new();
    public List<GameObject> _normalPowerUp = new();

    [NonSerialized] private Action? _onResource;

    protected override void Awake() => _onResource = Refresh;

    protected override void OnEnable() => Engine.Hosting.EngineContext.Current.Events.Subscribe(RefreshEvent, _onResource!);

    protected override void OnDisable() => Engine.Hosting.EngineContext.Current.Events.Unsubscribe(RefreshEvent, _onResource!);

    protected override void Start()
    {
        bool adventure = BattleManager.BattleMode == BattleModes.Adventure;
        foreach (var button in _adventurePowerUp) button?.SetActive(adventure);
        foreach (var button in _normalPowerUp) button?.SetActive(!adventure);
    }

    // A grant elsewhere (a purchase, a reward) changes the counts the buttons show.
    private void Refresh()
    {
        foreach (var list in new[] { _adventurePowerUp, _normalPowerUp })
            foreach (var button in list)
                if (button != null && button.activeSelf) button.GetComponent<PowerUpItemUseController>()?.FillDataToView();
    }
}
