namespace Game.Core.UI.Screens;

/// <summary>A screen that hands its data and its close request to the first <see cref="IScreenLogic"/> of its template.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The logic is looked up once, on this object or below it; a logic added later is not seen.</item>
/// <item>Override <see cref="LoadData(object)"/> only to add to it: the base passes the data on to the logic.</item>
/// </list>
/// </remarks>
public class ScreenWithLogicController : FeatureBaseController, IScreen
{
    [NonSerialized] private IScreenLogic? logic;
    [NonSerialized] private bool logicLooked;

    public IScreenLogic? ScreenLogic
    {
        get
        {
            if (!logicLooked)
            {
                logicLooked = true;
                logic = GetComponentInChildren<IScreenLogic>(true);
            }
            return logic;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (ScreenLogic is { } found) found.OnClose += CloseRequested;
    }

    private void CloseRequested(Action? completeAction) => CloseMe(completeAction);

    public override void LoadData(object data)
    {
        base.LoadData(data);
        ScreenLogic?.SetData(data);
    }

    protected override void OnDestroy()
    {
        if (logic != null) logic.OnClose -= CloseRequested;
        base.OnDestroy();
    }
}
