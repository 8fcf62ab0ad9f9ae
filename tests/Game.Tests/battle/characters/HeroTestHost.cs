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

    public void Dispose() => config.Dispose();
}
