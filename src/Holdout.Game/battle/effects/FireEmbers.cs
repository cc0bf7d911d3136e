/*
 * Plays a burst of embers above its object about every period seconds of game time, and does
 * nothing without a burst.
 */
using Holdout.Engine;

namespace Holdout.Game.Battle.Effects;

/// <summary>Keeps a fire spitting embers now and then.</summary>
public sealed class FireEmbers : MonoBehaviour
{
    public ParticleBurst? burst;
    public float period = 0.35f;
    public Vector2 offset = new(0f, 0.9f);
    private float _wait;

    protected override void Awake() => burst?.Warm(ParticleRecipes.BurningEmbers);

    protected override void Update()
    {
        if (burst == null) return;
        _wait -= Time.deltaTime;
        if (_wait > 0f) return;
        // The wait starts at zero, so the first embers come on the first Update.
        _wait = period;
        var p = transform.position;
        burst.Play(ParticleRecipes.BurningEmbers, new Vector2(p.x + offset.x, p.y + offset.y));
    }
}
