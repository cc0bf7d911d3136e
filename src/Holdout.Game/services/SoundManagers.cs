namespace Holdout.Game.Services;

/// <summary>Puts the two sound managers on the application object, each on its own child with its own source.</summary>
public static class SoundManagers
{
    public static void AddTo(GameObject app)
    {
        // Separate objects: the effects and the music must not share one source's mute and volume.
        var sfx = new GameObject("TheSoundManager");
        sfx.transform.SetParent(app.transform, false);
        sfx.AddComponent<AudioSource>();
        sfx.AddComponent<TheSoundManager>();

        var music = new GameObject("MusicManager");
        music.transform.SetParent(app.transform, false);
        music.AddComponent<AudioSource>().loop = true;
        music.AddComponent<MusicManager>();
    }
}
