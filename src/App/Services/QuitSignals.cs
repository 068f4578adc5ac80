using System.Runtime.InteropServices;

namespace Gloomkin.App;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the game's thread can see.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [On(PosixSignal.SIGINT), On(PosixSignal.SIGTERM), On(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration On(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => received = context.Cancel = true);
}
