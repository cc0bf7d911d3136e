namespace Holdout.Engine.Raylib.Tests;

/// <summary>A test that opens the real sound output: skipped, saying why, where there is none.</summary>
public sealed class AudioFactAttribute : FactAttribute
{
    public AudioFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) return;
        // CI has no sound card and points ALSA at its null device instead
        bool nullDevice = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH"));
        bool card = Directory.Exists("/dev/snd");
        if (!nullDevice && !card)
            Skip = "No sound output on this machine (no /dev/snd); .ci/run provides a null ALSA device";
    }
}
