namespace Holdout.Game.Battle;

/// <summary>
/// Where the waves and the zombies reach the battle controller's operations without holding
/// it. The controller sets these when it starts; an unset hook falls back as noted.
/// </summary>
public static class BattleHooks
{
    /// <summary>MainCode_Gameplay.SetGameStartus; unset, the status is stored on the controller as is.</summary>
    public static Action<MainCode_Gameplay.GAME_STATUS>? SetGameStartus;

    /// <summary>The wave progress slider (m_ZombieWaveBar.UpdateBar).</summary>
    public static Action<float>? UpdateWaveBar;

    /// <summary>The boss hit-point bar (m_BossHpBar.ShowBar).</summary>
    public static Action<float>? ShowBossHpBar;

    public static bool IsPlaying()
    {
        MainCode_Gameplay? controller = MainCode_Gameplay.Instance;
        return controller != null && controller.eGameStatus == MainCode_Gameplay.GAME_STATUS.playing;
    }

    /// <summary>The battle is won: its result and the home's hit points stay as they are.</summary>
    public static bool IsWon()
    {
        MainCode_Gameplay? controller = MainCode_Gameplay.Instance;
        return controller != null && (controller.bWon || controller.eGameStatus == MainCode_Gameplay.GAME_STATUS.victory);
    }

    public static void SetStatus(MainCode_Gameplay.GAME_STATUS _status)
    {
        if (SetGameStartus != null)
        {
            SetGameStartus(_status);
            return;
        }
        MainCode_Gameplay? controller = MainCode_Gameplay.Instance;
        if (controller == null) return;
        if (IsWon() && _status == MainCode_Gameplay.GAME_STATUS.gameover) return;
        if (_status == MainCode_Gameplay.GAME_STATUS.victory) controller.bWon = true;
        controller.eGameStatus = _status == MainCode_Gameplay.GAME_STATUS.resume ? MainCode_Gameplay.GAME_STATUS.playing : _status;
    }

    public static void PlaySound(TheSoundManager.SOUND _sound) => DataHooks.PlaySound?.Invoke(_sound);

    public static void Reset()
    {
        SetGameStartus = null;
        UpdateWaveBar = null;
        ShowBossHpBar = null;
    }
}
