/*
 * Simulates short-lived sprites in a pool of slots, where one index ties together a particle's
 * state, its renderer and its recipe. Play fills free slots and adds to whatever is still flying,
 * Update ages and moves the live ones, and both hand over to Apply to put the state on screen.
 * Disabling the object clears the pool. Positions are kept in world space, so particles do not
 * follow the object once launched.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// Plays particle recipes with a fixed pool of child sprite renderers made once in Awake:
/// nothing is allocated per frame. Visual randomness comes from its own generator so
/// effects never shift the battle's seeded random sequence.
/// </summary>
public sealed class ParticleBurst : MonoBehaviour
{
    public ParticleRecipe? recipe;
    /// <summary>
    /// Read when the pool is built; changing it after that does not resize the pool.
    /// </summary>
    public int capacity = 40;
    public bool playOnEnable = true;
    /// <summary>Hide the whole object when the last particle is gone (pooled effects).</summary>
    public bool deactivateWhenDone;
    /// <summary>Multiplies the recipe's particle count (bigger blasts reuse a recipe).</summary>
    public float countScale = 1f;

    /// <summary>
    /// size0 and size1 are the scales at birth and death; angle and spin are in degrees.
    /// </summary>
    private struct Particle
    {
        public float x, y, vx, vy, age, life, size0, size1, angle, spin;
        public bool alive;
    }

    private Particle[] _parts = Array.Empty<Particle>();
    private SpriteRenderer[] _renderers = Array.Empty<SpriteRenderer>();
    /// <summary>
    /// The recipe each slot was launched with, so bursts of different recipes can overlap. It is
    /// only meaningful while the slot is alive.
    /// </summary>
    private ParticleRecipe?[] _recipeOf = Array.Empty<ParticleRecipe?>();
    private readonly Dictionary<ParticleRecipe, Sprite?[]> _sprites = new();
    /// <summary>
    /// Xorshift state, started from a non-zero constant because zero would yield zero forever.
    /// </summary>
    private uint _rng = 0x9E3779B9u;
    /// <summary>
    /// Must equal the number of slots marked alive; Play, Update and Clear keep the two in step.
    /// </summary>
    private int _alive;

    public int aliveCount => _alive;
    public bool isPlaying => _alive > 0;

    protected override void Awake()
    {
        EnsurePool();
        if (recipe != null) Warm(recipe);
    }

    /// <summary>Looks up the recipe's sprites now, as the effect is built, not at its first burst in a battle.</summary>
    public void Warm(ParticleRecipe r) => SpritesOf(r);

    private void EnsurePool()
    {
        // Play calls this too, so a burst asked for before Awake still finds a pool. With no
        // capacity the arrays stay empty and Play launches nothing.
        if (_parts.Length > 0 || capacity <= 0) return;
        _parts = new Particle[capacity];
        _renderers = new SpriteRenderer[capacity];
        _recipeOf = new ParticleRecipe?[capacity];
        for (int i = 0; i < capacity; i++)
        {
            var go = new GameObject("particle");
            go.transform.SetParent(transform, false);
            _renderers[i] = go.AddComponent<SpriteRenderer>();
            go.SetActive(false);
        }
        // Mixes in the object's hash so that separate effects playing one recipe do not look
        // alike.
        _rng ^= (uint)GetHashCode() * 2654435761u;
    }

    protected override void OnEnable()
    {
        if (playOnEnable && recipe != null) Play(recipe);
    }

    // A pooled effect put away mid-burst comes back clean.
    protected override void OnDisable() => Clear();

    /// <summary>Bursts at this object's position.</summary>
    public void Play(ParticleRecipe r) => Play(r, transform.position);

    public void Play(ParticleRecipe r, Vector2 at)
    {
        EnsurePool();
        var sprites = SpritesOf(r);
        // Rounds to the nearest whole: a count of 10 scaled by 0.25 gives 2.5, so 3 particles.
        int n = (int)(r.count * countScale + 0.5f);
        for (int k = 0; k < n; k++)
        {
            int slot = FreeSlot();
            // A full pool drops the rest of the burst instead of cutting live particles short:
            // with 40 slots and 30 alive, a burst of 16 launches 10.
            if (slot < 0) break;
            ref var p = ref _parts[slot];
            // Spread is the full width of the cone in degrees: direction 90 with spread 60 gives
            // 60 to 120.
            float a = (r.direction + (Next() - 0.5f) * r.spread) * (MathF.PI / 180f);
            float sp = r.speedMin + (r.speedMax - r.speedMin) * Next();
            // The square root spreads starts evenly over the disc; without it they would crowd the
            // centre. A draw of 0.25 lands at half the radius, which encloses a quarter of the
            // area.
            float ra = Next() * MathF.PI * 2f, rd = MathF.Sqrt(Next()) * r.radius;
            p.x = at.x + MathF.Cos(ra) * rd;
            p.y = at.y + MathF.Sin(ra) * rd;
            p.vx = MathF.Cos(a) * sp;
            p.vy = MathF.Sin(a) * sp;
            p.age = 0f;
            // The floor keeps Apply from dividing by a zero life.
            p.life = MathF.Max(0.01f, r.lifeMin + (r.lifeMax - r.lifeMin) * Next());
            // One factor scales both sizes, so a jitter of 0.2 gives 0.8 to 1.2 without changing
            // how the particle grows.
            float jitter = 1f + (Next() - 0.5f) * 2f * r.sizeJitter;
            p.size0 = r.sizeStart * jitter;
            p.size1 = r.sizeEnd * jitter;
            p.angle = Next() * 360f;
            p.spin = r.spinMin + (r.spinMax - r.spinMin) * Next();
            p.alive = true;
            _recipeOf[slot] = r;
            var sr = _renderers[slot];
            sr.sprite = sprites.Length > 0 ? sprites[(int)(Next() * sprites.Length) % sprites.Length] : null;
            sr.blend = r.additive ? BlendMode.Additive : BlendMode.Alpha;
            sr.sortingOrder = r.sortingOrder;
            _alive++;
            // Placed, sized and coloured before it is switched on, so the slot's previous particle
            // never flashes up.
            Apply(slot, r);
            sr.gameObject.SetActive(true);
        }
    }

    /// <summary>Kills every particle at once.</summary>
    public void Clear()
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            if (!_parts[i].alive) continue;
            _parts[i].alive = false;
            _renderers[i].gameObject.SetActive(false);
        }
        _alive = 0;
    }

    protected override void Update()
    {
        if (_alive == 0) return;
        float dt = Time.deltaTime;
        for (int i = 0; i < _parts.Length; i++)
        {
            ref var p = ref _parts[i];
            if (!p.alive) continue;
            var r = _recipeOf[i]!;
            p.age += dt;
            // Expired particles leave before Apply, so its age fraction stays below 1.
            if (p.age >= p.life)
            {
                p.alive = false;
                _alive--;
                _renderers[i].gameObject.SetActive(false);
                continue;
            }
            // Clamped at zero so that strong drag on a long frame stops the particle instead of
            // reversing it: drag 20 over 0.1 s would give -1.
            float keep = r.drag > 0f ? MathF.Max(0f, 1f - r.drag * dt) : 1f;
            p.vx *= keep;
            // Gravity is added after drag, and the new velocity then moves the particle in the
            // same frame.
            p.vy = p.vy * keep - r.gravity * dt;
            p.x += p.vx * dt;
            p.y += p.vy * dt;
            p.angle += p.spin * dt;
            Apply(i, r);
        }
        // Reached only in a frame that began with live particles, so the object hides as the last
        // one dies.
        if (_alive == 0 && deactivateWhenDone) gameObject.SetActive(false);
    }

    private void Apply(int i, ParticleRecipe r)
    {
        ref var p = ref _parts[i];
        float t = p.age / p.life;
        var tr = _renderers[i].transform;
        tr.position = new Vector3(p.x, p.y, 0f);
        float s = p.size0 + (p.size1 - p.size0) * t;
        tr.localScale = new Vector3(s, s, 1f);
        // Aligned particles point along their current velocity and ignore their own spin angle.
        float angle = r.alignToVelocity ? MathF.Atan2(p.vy, p.vx) * (180f / MathF.PI) : p.angle;
        tr.localEulerAngles = new Vector3(0f, 0f, angle);
        _renderers[i].color = r.ColorAt(t);
    }

    private int FreeSlot()
    {
        // Takes the lowest dead slot; -1 means the pool is full or empty of slots.
        for (int i = 0; i < _parts.Length; i++) if (!_parts[i].alive) return i;
        return -1;
    }

    private Sprite?[] SpritesOf(ParticleRecipe r)
    {
        // Loaded once per recipe and kept, so later edits to the recipe's sprite names are not
        // picked up.
        if (_sprites.TryGetValue(r, out var s)) return s;
        s = new Sprite?[r.sprites.Length];
        for (int i = 0; i < s.Length; i++) s[i] = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, r.sprites[i]));
        _sprites[r] = s;
        return s;
    }

    private float Next()
    {
        _rng ^= _rng << 13;
        _rng ^= _rng >> 17;
        _rng ^= _rng << 5;
        // The low 24 bits over 2^24 give a value from 0 up to but not including 1, which keeps the
        // sprite index in range.
        return (_rng & 0xFFFFFF) / 16777216f;
    }
}
