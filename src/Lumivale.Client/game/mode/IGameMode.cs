namespace Lumivale.Client;

/// <summary>What the rest of the game asks of a theme's game mode, whichever theme it is.</summary>
public interface IGameMode
{
    GAME_STATE State { get; }
    bool isPause { get; }
    bool isWaitingResumeAutoSpin { get; }

    void Init();

    void OnStart();

    bool PlaySpin();

    void GamePause();

    void GameResume();

    void PauseAutoSpin();

    void ResumeAutoSpin();

    /// <summary>The game screen is being left: from now on no answer or popup may move the game on.</summary>
    void Leave();
}
