using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Tests.Data.Config;

namespace Game.Tests.Battle.Characters;

/// <summary>A headless host over the shipped data with the battle's layers and templates, a movement joystick and heroes made from their templates.</summary>
internal sealed class HeroTestHost : IDisposable
{
    private readonly ConfigTestHost config = new(ShippedData.Assets);

    public HeroTestHost()
    {
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        Stick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        Stick.keyboardAxes = false;
        BattleManager.MoveJoystick = Stick;
        Host.DeltaTime = 0.1f;
    }

    public HeadlessHost Host => config.Host;

    public MemoryLogSink Log => config.Log;

    public Joystick Stick { get; }

    /// <summary>The hero of <paramref name="heroId"/> from its template, started.</summary>
    public PlayerController Hero(int heroId = 1)
    {
        var hero = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Hero(heroId))!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<PlayerController>()!;
        Host.Step(1);
        return hero;
    }

    /// <summary>Hero 1 at the saved <paramref name="heroLevel"/>, started, its skills stopped so only what a test starts fires.</summary>
    public PlayerController QuietHero(int heroLevel = 1)
    {
        var levels = Game.Data.Saves.PlayerDataManager.PlayerResource.dataBase.HeroesLevel ??= new();
        levels[1] = heroLevel;
        var hero = Hero(1);
        StopSkills(hero);
        return hero;
    }

    /// <summary>Stops every skill the hero holds.</summary>
    public static void StopSkills(PlayerController hero)
    {
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
    }

    /// <summary>Gives the hero skill <paramref name="id"/> at level 1, as a battle grants one, and returns it.</summary>
    public static T Grant<T>(PlayerController hero, int id, bool active = false) where T : Game.Skills.Framework.SkillBaseController
    {
        hero.Skills.AddSkill(id, false, 1, false, active, null, false);
        return Assert.IsAssignableFrom<T>(hero.Skills.SkillsController[id]);
    }

    public void Dispose() => config.Dispose();
}
