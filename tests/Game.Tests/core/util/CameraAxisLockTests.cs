/*
 * Tests a lock that overwrites chosen coordinates of a camera's position. The two theories call
 * the pipeline callback directly on a hand-made rig state, so stage and input are fully
 * controlled. The last test instead lets the host step frames with a CameraFollow on the same
 * object, which shows the two components working together. Each test gets its camera from the Lock
 * helper.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class CameraAxisLockTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The helper pins 10, 20 and 30, so locking only z turns (1, 2, 3) into (1, 2, 30).
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 1f, 2f, 30f)]
    [InlineData(true, false, false, 10f, 2f, 3f)]
    [InlineData(true, true, true, 10f, 20f, 30f)]
    [InlineData(false, false, false, 1f, 2f, 3f)]
    public void TheBodyStagePinsOnlyTheLockedAxes(bool x, bool y, bool z, float ex, float ey, float ez)
    {
        var axisLock = Lock(x, y, z);
        var state = new CameraRigState(new Vector3(1, 2, 3));

        axisLock.PostPipelineStageCallback(null, CameraRigStage.Body, ref state, 1 / 60f);

        Assert.Equal(new Vector3(ex, ey, ez), state.RawPosition);
    }

    [Theory]
    [InlineData(CameraRigStage.Aim)]
    [InlineData(CameraRigStage.Noise)]
    [InlineData(CameraRigStage.Finalize)]
    public void OtherStagesAreLeftAlone(CameraRigStage stage)
    {
        var axisLock = Lock(true, true, true);
        var state = new CameraRigState(new Vector3(1, 2, 3));

        axisLock.PostPipelineStageCallback(null, stage, ref state, 1 / 60f);

        Assert.Equal(new Vector3(1, 2, 3), state.RawPosition);
    }

    [Fact]
    public void TheLockHoldsAgainstTheFollowEveryFrameAndLetsGoWhenDisabled()
    {
        var target = new GameObject("Hero");
        target.transform.position = new Vector3(4, 7, 0);
        var axisLock = Lock(false, true, false, pinnedY: 10);
        var follow = axisLock.gameObject.AddComponent<CameraFollow>();
        follow.target = target.transform;

        host.Step();
        // The follow supplies x = 4, the lock replaces the target's y of 7 with 10, and z keeps
        // the camera's starting -10.
        Assert.Equal(new Vector3(4, 10, -10), axisLock.transform.position);
        target.transform.position = new Vector3(6, 9, 0);
        host.Step();
        Assert.Equal(new Vector3(6, 10, -10), axisLock.transform.position);

        // Disabling must release the axis by the next step, where y becomes the target's 9.
        axisLock.enabled = false;
        host.Step();
        Assert.Equal(new Vector3(6, 9, -10), axisLock.transform.position);
    }

    /// <summary>
    /// Pinned values are set even for unlocked axes, so an axis applied by mistake changes the
    /// result and fails the test.
    /// </summary>
    private static CameraAxisLock Lock(bool x, bool y, bool z, float pinnedY = 20)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 0, -10);
        var axisLock = camera.AddComponent<CameraAxisLock>();
        (axisLock.IsLock_X, axisLock.IsLock_Y, axisLock.IsLock_Z) = (x, y, z);
        (axisLock.m_XPosition, axisLock.m_YPosition, axisLock.m_ZPosition) = (10, pinnedY, 30);
        return axisLock;
    }
}
