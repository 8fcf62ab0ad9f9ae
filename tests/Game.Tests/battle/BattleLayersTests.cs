/*
 * Pins the physics layers that battles rely on: the number behind each layer name, which pairs of
 * layers collide, and the layers BattleLayers picks for a character's tag. The first two theories
 * configure a new headless host for each row and read the result through LayerMask and Physics2D.
 * The last one calls BattleLayers directly and needs no host.
 */
using Engine.Hosting;
using Engine.Physics;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle;

public sealed class BattleLayersTests
{
    [Theory]
    [InlineData("Map", 6)]
    [InlineData("MapObject", 7)]
    [InlineData("Attack", 8)]
    [InlineData("Magnet", 9)]
    [InlineData("Character", 10)]
    [InlineData("OutScreen", 11)]
    [InlineData("Hero", 12)]
    [InlineData("EnemyAttack", 13)]
    [InlineData("PowerUp", 14)]
    [InlineData("PowerUpOpened", 15)]
    public void TheGameNamesEveryBattleLayer(string name, int layer)
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // A mask has one bit per layer, so Map at 6 must give 1 << 6 = 64.
        Assert.Equal(1 << layer, LayerMask.GetMask(name));
    }

    [Theory]
    [InlineData(GameLayers.Attack, GameLayers.Character, true)]
    [InlineData(GameLayers.Character, GameLayers.Character, true)]
    [InlineData(GameLayers.Character, GameLayers.Map, true)]
    [InlineData(GameLayers.Magnet, GameLayers.MapObject, true)]
    [InlineData(GameLayers.Attack, GameLayers.Attack, false)]
    [InlineData(GameLayers.Magnet, GameLayers.Character, false)]
    [InlineData(GameLayers.Character, GameLayers.Magnet, false)]
    [InlineData(GameLayers.Magnet, GameLayers.Attack, false)]
    [InlineData(GameLayers.Hero, GameLayers.Character, true)]
    [InlineData(GameLayers.Hero, GameLayers.Attack, true)]
    [InlineData(GameLayers.Hero, GameLayers.Map, true)]
    [InlineData(GameLayers.Hero, GameLayers.Magnet, false)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.Hero, true)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.MapObject, true)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.Character, false)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.Attack, false)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.EnemyAttack, false)]
    [InlineData(GameLayers.EnemyAttack, GameLayers.Magnet, false)]
    public void TheCollisionMatrixIsSetOnceAtStart(GameLayers a, GameLayers b, bool meet)
    {
        using var host = new HeadlessHost();
        // On a new host the pair still collides, so an ignored pair seen after Configure was set
        // by Configure and not left from an earlier row.
        Assert.False(Physics2D.GetIgnoreLayerCollision((int)a, (int)b));

        GameSetup.Configure(host.Context);

        // The engine stores which pairs to ignore, the opposite of meet, hence the negation.
        // Magnet with Character has meet false, so its ignore flag must be true; that pair is
        // listed in both orders to show that order does not matter.
        Assert.Equal(meet, !Physics2D.GetIgnoreLayerCollision((int)a, (int)b));
    }

    /// <summary>
    /// AttackEnemy mixes the two sides: its attacks use the same layer as MainHero's, while its
    /// body sits on Character as an Enemy's does.
    /// </summary>
    [Theory]
    [InlineData("Enemy", GameLayers.EnemyAttack, GameLayers.Character)]
    [InlineData("MainHero", GameLayers.Attack, GameLayers.Hero)]
    [InlineData("AttackEnemy", GameLayers.Attack, GameLayers.Character)]
    public void APieceAndABodyTakeTheLayersOfTheirSide(string tag, GameLayers attack, GameLayers body)
    {
        Assert.Equal((int)attack, BattleLayers.AttackLayerOf(tag));
        Assert.Equal((int)body, BattleLayers.BodyLayerOf(tag));
    }
}
