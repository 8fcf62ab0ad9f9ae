/*
 * Checks that the rating module stores its defaults, saves on each change and accepts only its own
 * payload type; the last test covers the loading of map decorations by SelectMapService. The
 * rating tests read the JSON from the store and not the module's memory, so they see what was
 * really saved. Each test creates its own ResourceHost, which has to exist before the static
 * accessors are used.
 */
using Engine.Assets;
using Engine.Objects;
using Game.Data.Saves;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Data.Saves;

public sealed class PlayerRatingTests
{
    [Fact]
    public void ANewAccountStoresTheRatingEntryAtZeroAndFalse()
    {
        using var host = new ResourceHost();

        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerRating));

        Assert.Equal("PlayerRatingData, Assembly-CSharp", (string)stored["$type"]!);
        Assert.Equal((0, false, false), ((int)stored["CountLoop"]!, (bool)stored["IsRating"]!, (bool)stored["IsTriggerLoop"]!));
    }

    [Fact]
    public void EverySetterSavesAtOnce()
    {
        using var host = new ResourceHost();
        var rating = PlayerDataManager.Rating;
        // Parses the store anew on each call, so every check below proves that the setter just
        // before it has saved.
        int Stored() => (int)JObject.Parse(host.Store.GetString(SaveKeys.PlayerRating))["CountLoop"]!;

        rating.SetCountLoop();
        Assert.Equal(1, Stored());
        rating.SetCountLoop();
        Assert.Equal(2, Stored());
        rating.ResetCountLoop();
        Assert.Equal(0, Stored());

        rating.SetRating();
        rating.ActiveTriggerLoop();
        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerRating));
        Assert.True((bool)stored["IsRating"]! && (bool)stored["IsTriggerLoop"]!);
        // The player settings have an IsRating field of their own, which rating through this
        // module leaves false.
        Assert.False(PlayerDataManager.Settings.dataBase.IsRating);
    }

    /// <summary>
    /// The first row is a valid payload and keeps its count of 4. The others name a different type
    /// under the rating key, so they are refused and the module starts from its defaults.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"PlayerRatingData, Assembly-CSharp\",\"CountLoop\":4,\"IsRating\":true}", 4, true)]
    [InlineData("{\"$type\":\"PlayerSettingData, Assembly-CSharp\",\"IsRating\":true}", 0, false)]
    [InlineData("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"OriginalPath\":\"/etc/passwd\"}", 0, false)]
    public void OnlyTheRatingPayloadIsReadUnderItsKey(string stored, int countLoop, bool isRating)
    {
        // The text has to be in place before the modules are initialised, since that is when it is
        // read.
        using var host = new ResourceHost(beforeInit: () => Engine.Storage.PlayerPrefs.SetString(SaveKeys.PlayerRating, stored));

        var rating = PlayerDataManager.Rating;

        Assert.Equal((countLoop, isRating), (rating.GetCountLoop(), rating.IsRating));
        // A count of 0 marks the refused rows here. They must log an error that names the key, and
        // the valid row must not.
        Assert.Equal(countLoop == 0, host.Log.Contains(SaveKeys.PlayerRating, Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void ADecorationTemplateLoadsOncePerMapAMissIncluded()
    {
        using var host = new ResourceHost();
        var loads = new Dictionary<string, int>();
        var deco = new GameObject("deco_map_3");
        // The loader counts each path it is asked for and answers null for all but map 3, so
        // repeated loads of a hit or a miss would show up in the counts.
        Resources.Database.RegisterLoader<GameObject>(path =>
        {
            loads[path] = loads.GetValueOrDefault(path) + 1;
            return path == "DecoMaps/deco_map_3" ? deco : null;
        });

        Assert.Same(deco, SelectMapService.GetDecoMap(3));
        Assert.Same(deco, SelectMapService.GetDecoMap(3));
        Assert.Null(SelectMapService.GetDecoMap(7));
        Assert.Null(SelectMapService.GetDecoMap(7));

        // Map 7 has no template, yet it is asked for once only, so a miss is remembered like a
        // hit. Map 0 is counted as well, although the test never requests it: GetDecoMap loads it
        // on its own, and also just once.
        Assert.Equal(new Dictionary<string, int> { ["DecoMaps/deco_map_0"] = 1, ["DecoMaps/deco_map_3"] = 1, ["DecoMaps/deco_map_7"] = 1 }, loads);
    }
}
