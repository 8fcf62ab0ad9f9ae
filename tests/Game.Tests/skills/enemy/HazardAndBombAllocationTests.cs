using Engine.Objects;
using Engine.Physics;
using Engine.UI.Controls;
using Game.Battle;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Enemy;

/// <summary>
/// Steady frames of a renewing field of twenty hazards about a hero walking a circle, with rings of ten cluster bombs
/// landing, exploding and scattering mini bombs three times a second, allocate nothing.
/// </summary>
/// <remarks>Nothing here touches a character: the frames measure the pieces' own steps, renewals, landings and scatters.</remarks>
[Collection(AllocationChecks.Name)]
public sealed class HazardAndBombAllocationTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void FramesOfRenewingHazardsAndScatteringBombsAllocateNothing()
    {
        Engine.Randomness.Random.InitState(3);
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        battle.Hero.GetComponent<CircleCollider2D>()!.enabled = false;
        var stick = new GameObject("MoveJoystick").AddComponent<Joystick>();
        stick.keyboardAxes = false;
        BattleManager.MoveJoystick = stick;

        var field = battle.Skill<Skill901>(901);
        ShotTestHost.SetRow(field, MechanicTypes.custom_values_1, 30f); // the warm-up field is larger than the measured one
        field.ActiveSkill();
        var bombs = battle.Skill<Skill106>(106, level: 5);
        ShotTestHost.SetRow(bombs, MechanicTypes.target_from, (float)TargetFrom.Custom);
        ShotTestHost.SetRow(bombs, MechanicTypes.target_to, (float)TargetTo.Custom);
        var sounds = bombs.GetComponent<Skill106SoundController>()!;
        sounds.StartFireSounds = new();
        sounds.HitedSounds = new();
        var load = new GameObject("Load").AddComponent<HazardAndBombLoad>();
        load.ClusterBombs = bombs;
        load.Stick = stick;

        // Warm-up: heavier than the measured frames, then two laps of the measured load itself.
        load.RingsPerThrow = 3;
        battle.Host.StepSeconds(24f);
        load.RingsPerThrow = 1;
        ShotTestHost.SetRow(field, MechanicTypes.custom_values_1, 20f);
        battle.Host.StepSeconds(24f);
        int hazards = field.Hazards.Count;
        int throws = load.Throws;

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Host.StepSeconds(12f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.InRange(field.TotalInMap, 1, 20);
        Assert.Equal(field.TotalInMap, field.Hazards.Count(t => t.gameObject.activeSelf)); // every hazard shown is counted, once
        Assert.Equal(throws + 12 * 20 / HazardAndBombLoad.ThrowEveryFrames, load.Throws);
        Assert.Equal(hazards, field.Hazards.Count); // renewals reuse the pooled hazards
    }
}
