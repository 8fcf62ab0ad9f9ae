using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config.Features.Travel;

namespace Game.Modes.Travel.Events;

/// <summary>One outcome of the gacha event's screen, a machine's or a wheel's, with the points it gives.</summary>
public sealed class TravelEventGachaItemPreviewController : Behaviour
{
    public Image? _eventImg;
    public Text? _pointText;

    public void InitDataGacha(TravelEventDetailModel detail) => Show(detail, TravelArt.MachinePath);

    public void InitDataSpin(TravelEventDetailModel detail) => Show(detail, TravelArt.WheelPath);

    private void Show(TravelEventDetailModel detail, string art)
    {
        if (_eventImg != null) _eventImg.sprite = Resources.Load<Sprite>(art);
        if (_pointText != null) _pointText.text = "+" + detail.eventPoints.ToString(CultureInfo.InvariantCulture);
    }
}
