namespace Holdout.Game.Services;

/// <summary>
/// The two buses, music and effects: each has a fixed mix gain and a player level (0–100 %,
/// kept in the settings). What a source sends to the device is level × gain, silenced while
/// an ad shows and, for the music, lowered while the window is in the background.
/// </summary>
public static class SoundMix
{
    public const string KEY_MUSIC_VOLUME = "MusicVolume";
    public const string KEY_SOUND_VOLUME = "SoundVolume";

    /// <summary>
    /// The loops are mastered some 13 dB louder (RMS) than the shots; at the default level the
    /// music bus sits 22 dB down so the quietest shot still stands 6 dB above the loudest loop.
    /// </summary>
    public const float MUSIC_GAIN = 0.16f;
    public const float EFFECTS_GAIN = 1f;
    public const int DEFAULT_MUSIC_LEVEL = 50;
    public const int DEFAULT_SOUND_LEVEL = 100;
    /// <summary>Music in the background window: about 12 dB down.</summary>
    public const float UNFOCUSED_MUSIC = 0.25f;

    public static int MusicLevel => Level(KEY_MUSIC_VOLUME, DEFAULT_MUSIC_LEVEL);
    public static int SoundLevel => Level(KEY_SOUND_VOLUME, DEFAULT_SOUND_LEVEL);

    static int Level(string key, int fallback) => Math.Clamp(PlayerPrefs.GetInt(key, fallback), 0, 100);

    /// <summary>Stores a level (clamped to 0–100) and flushes the settings.</summary>
    public static void Store(string key, int percent)
    {
        PlayerPrefs.SetInt(key, Math.Clamp(percent, 0, 100));
        PlayerPrefs.Save();
    }

    public static float MusicVolume(bool adShowing, bool focused) =>
        adShowing ? 0f : MusicLevel / 100f * MUSIC_GAIN * (focused ? 1f : UNFOCUSED_MUSIC);

    public static float SoundVolume(bool adShowing) => adShowing ? 0f : SoundLevel / 100f * EFFECTS_GAIN;
}
