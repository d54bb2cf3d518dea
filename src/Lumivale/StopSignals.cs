using System.Runtime.InteropServices;

namespace Lumivale;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly stop, so that settings and the database are saved.</summary>
sealed class StopSignals(Action stop) : IDisposable
{
    readonly PosixSignalRegistration interrupt = Catch(PosixSignal.SIGINT, stop);
    readonly PosixSignalRegistration terminate = Catch(PosixSignal.SIGTERM, stop);

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    static PosixSignalRegistration Catch(PosixSignal signal, Action stop) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        stop();
    });
}
