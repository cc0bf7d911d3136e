namespace Holdout.Engine;

/// <summary>Master volume and the device sources play through.</summary>
public static class AudioListener
{
    public static IAudioDevice device = new NullAudioDevice();
    private static float s_volume = 1f;
    public static bool pause;

    public static float volume
    {
        get => s_volume;
        set => s_volume = Mathf.Clamp01(value);
    }
}
