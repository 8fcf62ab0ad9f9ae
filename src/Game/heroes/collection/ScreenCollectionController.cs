using Game.Core.UI.Screens;

namespace Game.Heroes.Collection;

/// <summary>The collection book's screen: its logic shows the Armory or the Bestiary.</summary>
/// <remarks>Opened from home without data, so the logic's set-up also runs once at the start.</remarks>
public sealed class ScreenCollectionController : ScreenWithLogicController
{
    [NonSerialized] private bool hadData;

    public override void LoadData(object data)
    {
        hadData = true;
        base.LoadData(data);
    }

    public override void LoadData()
    {
        base.LoadData();
        if (!hadData) ScreenLogic?.SetData(null);
    }
}
