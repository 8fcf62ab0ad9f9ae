/*
 * Checks how SkillManager picks a spot for an environment skill from the map size in the shared
 * BattleInfo. Each case installs its own BattleInfo before calling, and the host made for the test
 * is disposed afterwards.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Battle;
using Game.Skills.Framework;

namespace Game.Tests.Skills.Framework;

public sealed class EnvironmentSkillPlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABoundedAxisTakesARandomPointWithinItsHalfExtentAndAnUnboundedOneKeepsItsValue()
    {
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo { MapSize = [0f, 40f] };
        var ys = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            var position = new Vector3(3f, 7f, -2f);
            // The x size of 0 leaves x alone, while the y size of 40 lets y land between -100 and
            // 100.
            SkillManager.SetEnvironmentSkillPos(ref position);
            Assert.Equal((3f, -2f), (position.X, position.Z));
            Assert.InRange(position.Y, -100f, 100f);
            ys.Add(position.Y);
        }
        Assert.True(ys.Min() < -50f && ys.Max() > 50f, "the points spread over the map");

        // A new record has a null MapSize, which must leave the whole position unchanged.
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        var unbounded = new Vector3(3f, 7f, -2f);
        SkillManager.SetEnvironmentSkillPos(ref unbounded);
        Assert.Equal(new Vector3(3f, 7f, -2f), unbounded);
    }
}
