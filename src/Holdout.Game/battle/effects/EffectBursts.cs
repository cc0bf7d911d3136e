using Holdout.Engine;

namespace Holdout.Game.Battle.Effects;

/// <summary>
/// Particle bursts that go with a one-shot flipbook: fired when the effect is enabled; the
/// effect puts itself away once the frames and the particles are all done.
/// </summary>
public sealed class EffectBursts : MonoBehaviour
{
    private ParticleRecipe[] _recipes = Array.Empty<ParticleRecipe>();
    private ParticleBurst? _burst;
    private SpriteFlipbook? _flip;
    private float _age;

    public void Setup(ParticleRecipe[] recipes, SpriteFlipbook flip)
    {
        _recipes = recipes;
        _flip = flip;
        _burst = gameObject.AddComponent<ParticleBurst>();
        int n = 0;
        foreach (var r in recipes) n += r.count;
        _burst.capacity = n;
        _burst.playOnEnable = false;
        foreach (var r in recipes) _burst.Warm(r);
    }

    protected override void OnEnable()
    {
        _age = 0f;
        if (_burst == null) return;
        _burst.Clear();
        foreach (var r in _recipes) _burst.Play(r);
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        bool framesDone = _flip == null || _flip.frames.Length == 0 || _age * _flip.framesPerSecond >= _flip.frames.Length;
        if (framesDone && _flip != null && _flip.target != null) _flip.target.sprite = null;
        if (framesDone && (_burst == null || !_burst.isPlaying)) gameObject.SetActive(false);
    }
}
