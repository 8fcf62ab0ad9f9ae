/*
 * Compares templates built in code with the data rows that refer to them. Enemy rows lead to a
 * template through their prefab path, and the template must carry the right tag, layer, solid
 * collider and controller type. Pick-ups are checked the other way round, from the list of looks
 * to the template and back to its row. EnemyTestHost must be created first, since it sets up the
 * data and the template registry used here.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Enemies;

/// <summary>The enemy and pick-up templates built in code, against the shipped rows that name them.</summary>
public sealed class EnemyTemplateTests : IDisposable
{
    private readonly EnemyTestHost t = new();

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(1, typeof(EnemyBaseController))]
    [InlineData(2, typeof(EnemyBaseController))]
    [InlineData(3, typeof(MiniBoss1Controller))]
    [InlineData(4, typeof(Boss1Controller))]
    public void EachEnemyRowsTemplateIsAnEnemyOnTheCharacterLayerWithItsController(int id, Type controller)
    {
        // The row's own prefab string is the key for Load, so renaming a path on one side only
        // breaks this lookup.
        var row = DataManager.Get<EnemiesCollection>()!.GetById(id);
        var template = TemplateRegistry.Current.Load(row.prefab!)!;

        Assert.Equal("Enemy", template.tag);
        Assert.Equal((int)GameLayers.Character, template.layer);
        Assert.False(template.GetComponent<Collider2D>()!.isTrigger);
        Assert.Equal(controller, template.GetComponent<EnemyBaseController>()!.GetType());
    }

    [Fact]
    public void CommonEnemiesAreSmallTheMiniBossLargerAndTheBossLargest()
    {
        float Size(int number) => EnemyTestHost.Template(number).GetComponent<EnemyBaseController>()!.Body!.Radius;

        // The larger of the two common enemies is compared, so both must be smaller than the mini
        // boss.
        Assert.True(MathF.Max(Size(1), Size(2)) < Size(3));
        Assert.True(Size(3) < Size(4));
    }

    [Fact]
    public void EachPickUpTemplateIsATriggerThePickUpCircleMeetsAndNamesTheRowOfItsPath()
    {
        var rows = DataManager.Get<ItemBattleDropCollection>()!;
        foreach (var look in PickUpTemplates.Looks)
        {
            var template = TemplateRegistry.Current.Load(PickUpTemplates.Path(look.Name))!;
            var trigger = template.GetComponent<Collider2D>()!;
            // The check goes full circle: path to template, template to _itemId, _itemId to row,
            // and the row's prefab must be the path it started from.
            var row = rows.GetById(template.GetComponent<ItemDropController>()!._itemId);

            Assert.True(trigger.isTrigger);
            // False means that collisions between these layers are not ignored. A trigger on an
            // ignored pair would never meet the magnet circle.
            Assert.False(Physics2D.GetIgnoreLayerCollision(template.layer, (int)GameLayers.Magnet));
            Assert.Equal(PickUpTemplates.Path(look.Name), row.prefab);
        }
    }
}
