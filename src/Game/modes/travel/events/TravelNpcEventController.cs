using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Live.Events;

namespace Game.Modes.Travel.Events;

/// <summary>The NPC event's screen: the NPCs a journey may meet with their points, the track's progress, the final rewards and the time left.</summary>
public sealed class TravelNpcEventController : TravelEventScreen
{
    public Slider? _eventNpcProgress;
    public Text? _eventNpcProgressText;
    public Transform? _eventItemParent;

    protected override TravelEvents Track => TravelEvents.Npc;

    protected override GameEvents Event => GameEvents.TravelNpc;

    public override void FillEventDetail()
    {
        foreach (var detail in Details(TravelEvents.Npc))
            NewCell<TravelEventNpcItemPreviewController>(_eventItemParent)?.InitData(detail);
    }

    public override void FillEventProgress() => TravelEventProgressView.Fill(Track, _eventNpcProgress, _eventNpcProgressText, _progressTotalText, _nextReward);

    /// <summary>The variants of one kind in table order.</summary>
    internal static TravelEventDetailModel[] Details(TravelEvents kind)
    {
        foreach (var row in DataManager.Get<TravelEventCollection>()?.GetData() ?? Array.Empty<TravelEventModel>())
            if (row?.eventType == kind) return row.details ?? Array.Empty<TravelEventDetailModel>();
        return Array.Empty<TravelEventDetailModel>();
    }
}
