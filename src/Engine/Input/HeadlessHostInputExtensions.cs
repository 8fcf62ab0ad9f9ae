using Engine.Hosting;

namespace Engine.Input;

/// <summary>Test access to a headless host's input: <c>host.Input().Tap(point)</c>.</summary>
public static class HeadlessHostInputExtensions
{
    public static HeadlessInputDriver Input(this HeadlessHost host) => new(host);
}
