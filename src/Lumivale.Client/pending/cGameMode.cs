/*
 * Reports that no auto spin waits to resume; pausing changes no state.
 */
namespace Lumivale.Client;

public static class cGameMode
{
    public static bool IsWaitingResumeAutoSpin() => false;

    public static void PauseAutoSpin() { }

    public static void ResumeAutoSpin() { }
}
