using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config.Features.Travel;

namespace Game.Modes.Travel.Events;

/// <summary>One NPC of the NPC event's screen: its picture "TravelNpc/travel_npc_&lt;id&gt;" and the points it gives.</summary>
public sealed class TravelEventNpcItemPreviewController : Behaviour
{
    public Image? _eventImg;
    public Text? _pointText;

    public void InitData(TravelEventDetailModel detail)
    {
        if (_eventImg != null) _eventImg.sprite = Resources.Load<Sprite>(TravelArt.NpcPath + detail.id.ToString(CultureInfo.InvariantCulture));
        if (_pointText != null) _pointText.text = "+" + detail.eventPoints.ToString(CultureInfo.InvariantCulture);
    }
}
