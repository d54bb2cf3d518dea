using System.Runtime.InteropServices;

namespace Lumivale;

/// <summary>
/// On Windows the program is a windowed one, so that playing opens no console window beside the game. Started from a
/// terminal, it borrows that terminal for what it prints, as <c>serve</c> and a failure to start do.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1;
    const int OutputHandle = -11;
    const int ErrorHandle = -12;

    public static void Attach()
    {
        // Output the terminal sent elsewhere, to a file or a pipe, already has somewhere to go.
        if (OperatingSystem.IsWindows() && (GetStdHandle(OutputHandle) == 0 || GetStdHandle(ErrorHandle) == 0)) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
