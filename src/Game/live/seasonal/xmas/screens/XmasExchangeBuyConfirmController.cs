using Game.Data.Config.Features.Xmas;
using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>The Xmas exchange's quantity dialog; it takes a XmasExchangeModel row or its shared form.</summary>
public sealed class XmasExchangeBuyConfirmController : SeasonalExchangeDialog
{
    internal override SeasonalEvent Rules => XmasEvent.Instance;

    protected override SeasonalExchangeRow? Row(object data) => data is XmasExchangeModel row ? XmasManager.Row(row) : base.Row(data);
}
