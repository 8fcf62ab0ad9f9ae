/*
 * Checks that creating a headless host makes its context current on the calling thread.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    [Fact]
    public void HostBindsItsContextToTheThread()
    {
        using var host = new HeadlessHost();
        Assert.Same(host.Context, EngineContext.Current);
    }
}
