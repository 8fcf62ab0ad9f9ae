/*
 * Holds the checked-in map art to two sources: the config tables and the generator. One test loads
 * each picture path built from the tables and enum values, and the other has MapArt draw into a
 * temporary folder and compares the results with the shipped assets. A change to the drawing code
 * therefore needs the shipped pictures written again.
 */
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Map;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Map;

/// <summary>The shipped map list and overview art: every picture the tables name exists, as the generator draws it.</summary>
public sealed class MapArtTests : IDisposable
{
    private readonly string folder = TempFolder.NewPath();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        TempFolder.Delete(folder);
    }

    [Fact]
    public void EveryMapWaveKindAndEnemyOfTheShippedTablesHasItsPicture()
    {
        var paths = new List<string>();
        foreach (var map in DataManager.MapStages.GetAll()) paths.Add(PlayerResource.MapImagePath + map.prefabId + "_" + map.iconId);
        foreach (var type in Enum.GetValues<MapWaveTypes>()) paths.Add(ResLoader.WaveTypesImgPath + type);
        foreach (var frame in new[] { MapArt.PassedFrame, MapArt.CurrentFrame, MapArt.UnpassedFrame }) paths.Add(MapArt.WaveFramePath + frame);
        foreach (var enemy in DataManager.Enemies.GetAll())
        {
            // Single throws unless the enemy has exactly one overview row, so a missing or doubled
            // row fails here.
            var row = DataManager.EnemiesOverview.dataGroups.Single(r => r.id == enemy.id);
            paths.Add(row.icon!);
        }

        // A loaded sprite can be a placeholder, so being non-null is not enough; a null counts as
        // a placeholder too.
        Assert.All(paths, path => Assert.False(Resources.Load<Sprite>(path)?.IsPlaceholder ?? true, path));
    }

    [Fact]
    public void TheCheckedInPicturesAreWhatTheGeneratorDraws()
    {
        var written = MapArt.WriteAll(folder);

        Assert.All(written, file =>
        {
            string relative = Path.GetRelativePath(folder, file);
            Assert.Equal(File.ReadAllBytes(Path.Combine(ShippedData.Assets, relative)), File.ReadAllBytes(file));
        });
        // Assert.All passes on an empty list, so the total of 15 catches a generator that writes
        // too little.
        Assert.Equal(2 + 4 + 3 + 6, written.Count);
    }
}
