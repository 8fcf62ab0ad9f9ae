using Game.Data.Config.Features.LunarNewYear;
using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>The Lunar New Year exchange's quantity dialog; it takes a LunarExchangeModel row or its shared form.</summary>
public sealed class LunarExchangeBuyConfirmController : SeasonalExchangeDialog
{
    internal override SeasonalEvent Rules => LunarEvent.Instance;

    protected override SeasonalExchangeRow? Row(object data) => data is LunarExchangeModel row ? LunarManager.Row(row) : base.Row(data);
}
