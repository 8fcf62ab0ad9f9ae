/*
 * Checks how the battle copes with table rows whose template cannot be loaded. The constructor
 * registers the battle templates, puts in a drop table with one missing path, one path leading
 * outside and one good path, and only then runs ExpDropManager.InitData, so that the gem setup
 * works from this table. The tests read the outcome from the config host's log and from the active
 * scene.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Drops;

/// <summary>Templates named by table cells load only inside the asset folder; a bad one is named by table, row and path and the battle goes on.</summary>
public sealed class DropTemplateSafetyTests : IDisposable
{
    private readonly ConfigTestHost config = new();

    public DropTemplateSafetyTests()
    {
        BattleTemplates.Register(TemplateRegistry.Current);
        config.Put(CsvAssetDir.ItemBattleDrop, new ItemBattleDropCollection
        {
            dataGroups =
            [
                new ItemBattleDropModel { id = 1, value = 1, itemType = ItemDropTypes.Exp1, prefab = "Prefabs/Drops/none" },
                new ItemBattleDropModel { id = 9, value = 1, itemType = ItemDropTypes.Gold1, prefab = "../../outside/gold" },
                new ItemBattleDropModel { id = 10, value = 5, itemType = ItemDropTypes.Gold2, prefab = "Prefabs/Drops/gold2" },
            ],
        });
        ExpDropManager.InitData();
    }

    public void Dispose() => config.Dispose();

    [Theory]
    [InlineData(ItemDropTypes.Gold1, "row 9 (Gold1) prefab: no template at \"../../outside/gold\"")]
    [InlineData(ItemDropTypes.Exp1, "row 1 (Exp1) prefab: no template at \"Prefabs/Drops/none\"")]
    public void ABadTemplateIsLoggedOnceWithItsRowAndNothingDrops(ItemDropTypes kind, string named)
    {
        // Three drops of the bad kind may leave only one error between them, and the good Gold2
        // drop afterwards shows that later drops still work.
        for (int i = 0; i < 3; i++) BattleManager.DropItem(Vector3.Zero, kind);
        BattleManager.DropItem(Vector3.Zero, ItemDropTypes.Gold2);

        // The number after "row" is the id here, not the position: Gold1 is second in the list but
        // is reported as row 9.
        Assert.Single(config.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(CsvAssetDir.ItemBattleDrop + " " + named, StringComparison.Ordinal));
        Assert.Equal(1, Engine.Scenes.SceneManager.GetActiveScene().GetRootGameObjects().Count(go => go.GetComponent<ItemDropController>() != null));
    }

    [Fact]
    public void ARefusedEnemyTemplateIsNamedByTableRowAndPath()
    {
        var row = new EnemiesModel { id = 7, prefab = "/abs/enemy" };

        // The second argument is a zero-based index, so 2 is logged as row 3, with the enemy's id
        // 7 beside it.
        Assert.Null(EnemyTemplates.LoadFor(row, 2));

        Assert.Contains(config.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message.StartsWith(CsvAssetDir.Enemies + " row 3 (enemy 7) prefab: no template at \"/abs/enemy\"", StringComparison.Ordinal));
        Assert.True(config.Log.Contains("ResLoader refused the asset path \"/abs/enemy\""));
    }
}
