using Game.Core.UI.Screens;

namespace Game.Data.Saves;

/// <summary>The language screen: the standard open and close, with its buttons run by <see cref="ScreenSelectLanguageLogic"/>.</summary>
public sealed class ScreenSelectLanguageController : FeatureBaseController
{
    [NonSerialized] private ScreenSelectLanguageLogic? _logic;

    /// <summary>The screen's logic component, found among its children on first read and kept.</summary>
    public ScreenSelectLanguageLogic? ScreenLogic => _logic != null ? _logic : _logic = GetComponentInChildren<ScreenSelectLanguageLogic>(true);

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
