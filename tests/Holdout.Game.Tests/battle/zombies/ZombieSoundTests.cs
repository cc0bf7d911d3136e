/*
 * Checks which clip names reach the audio device when zombies spawn, strike and die. The
 * constructor installs a fake device and registers the sound library before it adds the sound
 * manager, then steps one frame so that the managers have started. Each test notes how many clips
 * have been played, triggers one event and looks only at the clips added since. The expected name
 * is built from the variant index the sound manager holds at that moment.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Audio;
using Holdout.Game.Tests.Services;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Zombies;

/// <summary>Zombies in play pick their growl, blow and death through the sound manager.</summary>
[Collection("World")]
public sealed class ZombieSoundTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly FakeAudioDevice _audio = new();
    readonly TheSoundManager _sound;

    public ZombieSoundTests()
    {
        AudioListener.device = _audio;
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.DeleteAll();
        Sounds.Library.Register();
        var go = new GameObject("TheSoundManager");
        go.AddComponent<AudioSource>();
        _sound = go.AddComponent<TheSoundManager>();
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.ruoi, _flying: true));
        _w.host.Step();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The index counts from zero and the clip names from one, so index 0 gives a name ending in 1.
    /// Call it right after the sound, before another draw can change the index.
    /// </summary>
    string Drawn(string _prefix) => _prefix + (_sound._indexOfZombie + 1);

    [Fact]
    public void Growl_blow_and_death_play_the_variant_the_manager_drew()
    {
        int growls = 0;
        var variants = new HashSet<string>();
        for (int i = 0; i < 40; i++)
        {
            int before = _audio.played.Count;
            Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -1f));
            // A spawn may stay silent, so the growl is checked only when the played list has
            // grown.
            if (_audio.played.Count > before)
            {
                growls++;
                Assert.Equal(Drawn("sfx_zombie_gruzz_"), Assert.Single(_audio.played.Skip(before)));
                variants.Add(_audio.played[^1]);
            }

            zombie.SetStatus(ZOMBIE_STATUS.attack);
            before = _audio.played.Count;
            _w.host.RunFor(1.02f);
            Assert.Equal(Drawn("sfx_zom_attack_"), Assert.Single(_audio.played.Skip(before)));

            before = _audio.played.Count;
            _w.Kill(zombie);
            Assert.Equal(Drawn("sfx_zombie_die"), Assert.Single(_audio.played.Skip(before)));
        }
        Assert.InRange(growls, 10, 30); // about half the spawns growl
        Assert.True(variants.Count > 2);
    }

    [Fact]
    public void A_flyer_strikes_without_the_walkers_blow_sound()
    {
        Zombie flyer = _w.Spawn(ZOMBIE.ruoi, new Vector2(3f, 1f));
        flyer.SetStatus(ZOMBIE_STATUS.attack);
        int before = _audio.played.Count;
        _w.host.RunFor(1.02f);
        // The recorded attack proves the blow landed, so the missing walker sound is not just a
        // strike that never happened.
        Assert.Single(_w.attacks);
        Assert.DoesNotContain(_audio.played.Skip(before), n => n.StartsWith("sfx_zom_attack_"));
    }
}
