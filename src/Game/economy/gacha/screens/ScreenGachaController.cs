using Game.Core.UI.Screens;

namespace Game.Economy.Gacha.Screens;

/// <summary>The reveal screen of chest opens and jewel crafts; its reveal is run by <see cref="ScreenGachaLogic"/>.</summary>
public sealed class ScreenGachaController : FeatureBaseController
{
    [NonSerialized] private ScreenGachaLogic? _logic;

    /// <summary>The screen's logic component, found among its children on first read and kept.</summary>
    public ScreenGachaLogic? ScreenLogic => _logic != null ? _logic : _logic = GetComponentInChildren<ScreenGachaLogic>(true);

    protected override void Awake()
    {
        base.Awake();
        if (ScreenLogic is { } logic) logic.OnClose += CloseMe;
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        ScreenLogic?.SetData(data);
    }

    protected override void OnDestroy()
    {
        if (_logic != null) _logic.OnClose -= CloseMe;
        base.OnDestroy();
    }
}
