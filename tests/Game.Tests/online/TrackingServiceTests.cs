/*
 * Checks which parameters of an event survive TrackingService.Send, in what order, and where the
 * event goes. Sent events land in the in-memory Events list, and the tests read its end. Once
 * IsInitCloud is set, analytics events also reach the log and the upload queue, while attribution
 * events reach only the log. The last test covers the button tracker, which feeds the same list.
 */
using Engine.Device;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Online;
using Game.Tests.Data.Saves;

namespace Game.Tests.Online;

public sealed class TrackingServiceTests
{
    /// <summary>
    /// Reads the last recorded event, so it relies on Send recording the event before it returns.
    /// </summary>
    private static IReadOnlyDictionary<string, object> Sent(string name, Dictionary<string, object>? fields)
    {
        TrackingService.Send(name, fields);
        return TrackingService.Events[^1].Parameters;
    }

    [Fact]
    public void AFreshRecordCarriesTheThreeAmountsAtZeroAndANullOneSendsTheBareName()
    {
        using var host = new ResourceHost();

        // An empty dictionary is not the same as null: the empty one is filled up with the three
        // amounts as long zeros, null skips the filling.
        Assert.Equal(["item_value", "remaining_value", "item_id"], Sent("fresh", new()).Keys);
        Assert.All(Sent("fresh", new()).Values, v => Assert.Equal(0L, v));
        Assert.Empty(Sent("bare", null));
    }

    [Fact]
    public void UnsetValuesAndUnsupportedTypesStayOutAndNumbersWiden()
    {
        using var host = new ResourceHost();

        // A value of -1 counts as unset for whole and fractional numbers alike, and a given -1 is
        // not replaced by the default 0. Empty text, null, the list and the bool are dropped as
        // well. A real 0 stays, the int 7 leaves as a long and the float 2.5 as a double.
        var sent = Sent("rules", new()
        {
            ["item_value"] = -1L, // unset: it goes, unlike its two siblings, nowhere
            ["remaining_value"] = 0L,
            ["item_id"] = 7,
            ["source"] = "",
            ["placement"] = null!,
            ["booster_selected"] = new List<string> { "s_1" },
            ["is_win"] = true,
            ["value"] = -1d,
            ["play_time"] = "12",
            ["custom_rate"] = 2.5f,
        });

        Assert.Equal(new Dictionary<string, object> { ["play_time"] = "12", ["remaining_value"] = 0L, ["item_id"] = 7L, ["custom_rate"] = 2.5d }, sent);
    }

    [Fact]
    public void ParametersGoOutInTheFixedFieldOrderWhateverOrderTheSenderUsed()
    {
        using var host = new ResourceHost();

        var sent = Sent("ordered", new() { ["zz_extra"] = "x", ["placement"] = "p", ["source"] = "s", ["item_earn"] = "gem", ["mode"] = "Arena" });

        // The three amounts were not given, yet they take their own places in the order. A key
        // outside the fixed order, such as zz_extra, comes last.
        Assert.Equal(["mode", "item_value", "item_earn", "remaining_value", "item_id", "source", "placement", "zz_extra"], sent.Keys);
    }

    [Fact]
    public void BeforeTheCloudIsReadyNothingIsSentOrLoggedButMemoryKeepsBothOutlets()
    {
        using var host = new ResourceHost();

        TrackingService.Send("early", new Dictionary<string, object> { ["source"] = "Home" });
        TrackingService.Send(AttributionEvent.af_pass_stage_2);

        Assert.Equal(["early", "af_pass_stage_2"], TrackingService.Events.Select(e => e.Name));
        Assert.Equal(0, AnalyticsUploader.WaitingCount);
        Assert.False(host.Log.Contains(TrackingService.PropertyLinePrefix));
        Assert.False(host.Log.Contains("Attribution:"));
    }

    [Fact]
    public void OnceReadyEachAnalyticsEventLogsThePlayersPropertiesAndAttributionKeepsOnlyFilledTexts()
    {
        using var host = new ResourceHost();
        TrackingService.IsInitCloud = true;

        TrackingService.Send("ready", new Dictionary<string, object> { ["source"] = "Home" });
        TrackingService.Send(AttributionEvent.af_purchase, new AttributionEventConfig { af_revenue = "4.99", af_content_id = "gem_pack_1", af_currency = "" });
        TrackingService.Send(AttributionEvent.af_first_open, null);

        Assert.True(host.Log.Contains("SET PROPERTY: player_id|-----------|" + DeviceInfo.deviceUniqueIdentifier)); // signed out: the device
        Assert.True(host.Log.Contains("SET PROPERTY: iap_revenue|-----------|0.00000000000000000000"));
        Assert.Equal(1, AnalyticsUploader.WaitingCount); // attribution events never join the analytics upload
        Assert.True(host.Log.Contains("Attribution: af_purchase af_revenue=4.99 af_content_id=gem_pack_1"));
        // The purchase is second from the end because the first-open event followed it. Its empty
        // af_currency is left out.
        Assert.Equal(["af_revenue", "af_content_id"], TrackingService.Events[^2].Parameters.Keys);
        Assert.Empty(TrackingService.Events[^1].Parameters);
    }

    [Fact]
    public void AButtonTrackerReportsEachTapWithTheButtonsNameAndDoesNothingWithoutAButton()
    {
        using var host = new ResourceHost();
        var tracked = new GameObject("ButtonShop");
        var button = tracked.AddComponent<Button>();
        tracked.AddComponent<TrackingButtonController>();
        new GameObject("PlainLabel").AddComponent<TrackingButtonController>();
        // A frame passes before the taps so that both trackers start up, including the one that
        // finds no button.
        host.Host.Step();

        button.onClick.Invoke();
        button.onClick.Invoke();

        // Exactly two events for two taps also shows that the tracker listens to its button only
        // once.
        var clicks = TrackingService.Events.Where(e => e.Name == TrackingButtonController.ButtonClickEvent).ToList();
        Assert.Equal(2, clicks.Count);
        Assert.Equal("ButtonShop", clicks[0].Parameters["sourceId"]);
        Assert.Equal("none", clicks[0].Parameters["source"]); // no screen shown yet
    }
}
