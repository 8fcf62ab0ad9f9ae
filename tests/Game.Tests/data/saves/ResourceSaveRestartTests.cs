/*
 * Checks that inventory and battle state survive a restart, and how a jewel missing from the
 * tables is saved. The restart test fills the modules of a first host, disposes it, opens a second
 * host on the same folder and compares the stored text, then the loaded objects. FillInventory
 * needs an explicit Save afterwards, whereas FillSnapshot ends with a call that stores the battle
 * itself. Modules are reached through statics, so they belong to whichever host was created last.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>Saves written to the durable settings store, read back by a new host as the next run of the game would.</summary>
public sealed class ResourceSaveRestartTests
{
    /// <summary>
    /// Fixed ids let the test recognise the same helmet and jewel after the reload.
    /// </summary>
    private static readonly Guid HelmetId = Guid.Parse("5e1f0000-0000-4000-8000-000000000001");
    private static readonly Guid JewelId = Guid.Parse("5e1f0000-0000-4000-8000-000000000002");

    [Fact]
    public void TheInventoryAndARunSnapshotComeBackIntactAfterARestart()
    {
        using var folder = new TempFolder();
        string resourceText, battleText;
        // The block disposes the first host before the second opens the same folder, so the data
        // has to come from disk.
        using (var first = new ResourceHost(folder.Path))
        {
            FillInventory(ResourceHost.Resource);
            ResourceHost.Resource.Save();
            FillSnapshot(PlayerDataManager.BattleData);
            resourceText = first.Store.GetString(SaveKeys.PlayerResource);
            battleText = first.Store.GetString(SaveKeys.PlayerBattle);
        }

        using var second = new ResourceHost(folder.Path);

        var resource = ResourceHost.Resource;
        // Equal text shows the round trip neither lost nor added anything; the type checks below
        // show that the entries return as their concrete classes.
        Assert.Equal(resourceText, resource.GetDataJson());
        Assert.Equal(battleText, PlayerDataManager.BattleData.GetDataJson());
        var items = resource.dataBase.Items!;
        var helmet = Assert.IsType<ItemEquipmentResource>(items[0]);
        // The slot type was not set when the piece was built, so it must be derived from the item.
        // The same holds for the jewel's rarity and the booster's item type below.
        Assert.Equal((1, ItemRarities.Rare, HelmetId, EquipmentTypes.Helmet), (helmet.resId, helmet.Rarity, helmet.InventoryId, helmet.equipmentType));
        var jewel = Assert.IsType<ItemJewelResource>(items[1]);
        Assert.Equal((100, 2L, 7, ItemRarities.Rare), (jewel.resId, jewel.resNumber, jewel.Level, jewel.Rarity));
        var booster = Assert.IsType<ItemResource>(items[2]);
        Assert.Equal((213, 3L, ItemTypes.Booster), (booster.resId, booster.resNumber, booster.ItemType));
        // Requires the same object, so the saved slot id must resolve to the piece in the loaded
        // list and not to a second copy.
        Assert.Same(helmet, resource.GetItemEquipment(EquipmentTypes.Helmet));
        Assert.Equal(JewelId, resource.dataBase.JewelEquipments![EquipmentTypes.Helmet][1]);
        Assert.Equal(1234, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));

        var battle = PlayerDataManager.BattleData;
        var playing = battle.dataBase.PlayingData;
        Assert.False(playing.IsFirstWave);
        Assert.Equal((BattleModes.Campaign, 4, 3, 7, 640f, 12.5f), (playing.BattleMode, playing.StageIdProcessing, playing.WaveIdProcessing, battle.GetLevel(), battle.GetExp(), battle.GetUltimatePoint()));
        Assert.Equal((90f, 150f), (battle.GetPlayingHealth(), battle.GetPlayingMaxHealth()));
        Assert.Equal([new PlayerBattleSkill(101, 3, true, false), new PlayerBattleSkill(123, 1, false, false)], battle.GetSkills());
        Assert.Equal(new Dictionary<int, int> { [201] = 2 }, battle.GetSkillsEvol());
        Assert.Equal(new Dictionary<int, int> { [5] = 1, [9] = 4 }, battle.GetPassives());
        var (index, position) = Assert.Single(playing.MapObstacles!);
        Assert.Equal(2, index);
        Assert.Equal([1.5f, -3f], position!);
        Assert.Equal([4f, 5f], playing.PlayerPos!);
        Assert.Equal((33, 40, 2), (playing.TotalEnemyKilled, playing.EnemySpawned, playing.ReshufflesBonus));
        Assert.Equal(12.25f, playing.SkillTotalDamage[101]);
        Assert.Equal([213], playing.BoosterSelected);

        var stats = battle.GetStats()!;
        var health = Assert.IsType<RPGVital>(stats.GetStat(RPGStatType.Health));
        // Base 100 plus the flat modifier of 50 gives 150, while the current value stays at the 90
        // that was saved.
        Assert.Equal((150f, 90f), (health.StatValue, health.StatCurrentValue));
        var damage = Assert.IsType<RPGAttribute>(stats.GetStat(RPGStatType.Damage));
        // The 0.5 modifier adds half of the base: 47 * 1.5 = 70.5. The last argument is the number
        // of decimal places compared.
        Assert.Equal(47f * 1.5f, damage.StatValue, 3);
        var percent = Assert.IsType<RPGStatModBasePercent>(Assert.Single(damage.GetStatModifiers()));
        // Changing the loaded modifier must still reach its stat, 47 * 2 = 94, which shows that
        // the link between them was rebuilt and not just the numbers.
        percent.Value = 1f;
        Assert.Equal(94f, damage.StatValue, 3);
        Assert.IsType<RPGStatModTotalAdd>(Assert.Single(stats.GetStatModifiers(RPGStatType.Health)));
        // The original stats are kept apart from the modified ones, so health is still 100 here
        // and not 150.
        Assert.Equal(100f, battle.GetOriginalStats()!.GetStat(RPGStatType.Health)!.StatValue);
    }

    [Fact]
    public void AJewelWithoutAJewelRowIsSavedWithNoRarityAndLoggedOnce()
    {
        using var host = new ResourceHost();
        ResourceHost.Resource.dataBase.Items!.Add(new ItemJewelResource(ResourceTypes.Item, 3999, 1));

        ResourceHost.Resource.Save();
        // The second save would repeat the log entry if the missing row were reported on each
        // save; the last check allows one.
        ResourceHost.Resource.Save();

        string stored = host.Store.GetString(SaveKeys.PlayerResource);
        Assert.Contains("\"id\":3999", stored);
        // A new account has no other items, so this rarity can only belong to the added jewel.
        Assert.Contains("\"Rarity\":0", stored);
        Assert.Single(host.Log.Entries, entry => entry.Message.Contains("Jewel 3999 has no row"));
    }

    private static void FillInventory(PlayerResource resource)
    {
        resource.SetCurrency(MoneyTypes.Coin, 1234);
        var helmet = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Rare, InventoryId = HelmetId };
        // Rarity is left unset on purpose for the round trip: the test expects Rare for id 100 at
        // level 7.
        var jewel = new ItemJewelResource(ResourceTypes.Item, 100, 2) { Level = 7, InventoryId = JewelId };
        var booster = new ItemResource(ResourceTypes.Item, 213, 3);
        resource.dataBase.Items!.AddRange([helmet, jewel, booster]);
        resource.SetEquipment(EquipmentTypes.Helmet, HelmetId);
        resource.dataBase.JewelEquipments![EquipmentTypes.Helmet][1] = JewelId;
    }

    private static void FillSnapshot(PlayerBattle battle)
    {
        // The ultimate points are not passed to the battle module; it has to read them from this
        // hub, which must therefore be in place before the snapshot is taken.
        var hub = new FakeBattleHub { UltimatePoint = 12.5f };
        Game.Data.Saves.Services.DataServices.BattleHub = hub;
        var origin = new RPGStatCollection();
        origin.CreateStat<RPGVital>(RPGStatType.Health).StatBaseValue = 100f;
        var stats = new RPGStatCollection();
        var health = stats.CreateStat<RPGVital>(RPGStatType.Health);
        health.StatType = RPGStatType.Health;
        health.StatBaseValue = 100f;
        stats.AddStatModifier(RPGStatType.Health, new RPGStatModTotalAdd(50f), true);
        // Set after the modifier has raised the maximum to 150, and equal to the health passed in
        // the final call.
        health.StatCurrentValue = 90f;
        var damage = stats.CreateStat<RPGAttribute>(RPGStatType.Damage);
        damage.StatType = RPGStatType.Damage;
        damage.StatBaseValue = 47f;
        stats.AddStatModifier(RPGStatType.Damage, new RPGStatModBasePercent(0.5f), true);

        var playing = battle.dataBase.PlayingData;
        playing.BattleMode = BattleModes.Campaign;
        battle.SetStageProcessing(4);
        battle.SetWaveIdProcessing(3);
        battle.BonusReshufflesBonus(2);
        playing.MapObstacles = [(2, new[] { 1.5f, -3f })];
        playing.PlayerPos = [4f, 5f];
        playing.TotalEnemyKilled = 33;
        playing.EnemySpawned = 40;
        playing.SkillEnemyKilled[101] = 20;
        playing.SkillTotalDamage[101] = 12.25f;
        playing.SkillInitTime[101] = 0.5f;
        playing.BoosterSelected = [213];
        playing.PowerUpItemUseWithAds = [];
        playing.TotalPlayingTime = 61f;
        // Has to come last: this call stores the snapshot, so fields set on PlayingData after it
        // would be missing from the text the test reads.
        battle.SetBattleDataPlaying(false, origin, stats, [(101, 3, true, false), (123, 1, false, false)],
            new Dictionary<int, int> { [201] = 2 }, new Dictionary<int, int> { [5] = 1, [9] = 4 }, 7, 640f, 90f);
    }
}
