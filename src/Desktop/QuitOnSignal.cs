using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Desktop;

/// <summary>Turns Ctrl+C and a termination request into the game's own quit, so the run ends as a closed window does:
/// saved, then the in-process server stopped.</summary>
public sealed class QuitOnSignal : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    public QuitOnSignal(IHostControl host)
    {
        registrations = [Register(PosixSignal.SIGINT, host), Register(PosixSignal.SIGTERM, host)];
    }

    private static PosixSignalRegistration Register(PosixSignal signal, IHostControl host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal while the quit is under way ends the process at once.
            if (host.QuitRequested) return;
            context.Cancel = true;
            host.RequestQuit();
        });

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
