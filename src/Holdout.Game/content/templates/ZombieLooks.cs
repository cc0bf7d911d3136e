/*
 * Builds a block-shaped zombie body and animates it by formula instead of by drawn frames.
 * BuildBody returns a Body object with the sprite on a child; AddClips makes that Body the
 * animator's rig and registers the three states. From then on the sample methods pose the rig,
 * overwriting its local position and rotation.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// How a zombie template looks and moves: the body and its clips. Until the drawn cast is in,
/// a kind is an outlined block that bobs as it walks, leans into its blows and topples.
/// </summary>
public static class ZombieLooks
{
    public const int ORDER_BODY = 10;
    public const int ORDER_GEAR = 11;
    public const int ORDER_BAR = 12;
    public const string MOVE = "move";
    public const string ATTACK = "attack";
    public const string DIE = "die";

    /// <summary>
    /// These clips are shared by all zombies set up here, so a sampler must keep no state and reach
    /// its body only through the animator passed in.
    /// </summary>
    static readonly AnimationClip CLIP_MOVE = new(MOVE, 0.8f, true, SampleMove);
    static readonly AnimationClip CLIP_ATTACK = new(ATTACK, 0.6f, true, SampleAttack);
    static readonly AnimationClip CLIP_DIE = new(DIE, 0.5f, false, SampleDie);

    public static GameObject BuildBody(ZOMBIE _kind, ZombieShape _shape, Transform _root)
    {
        var body = new GameObject("Body");
        body.transform.SetParent(_root, false);
        var art = new GameObject("Art");
        art.transform.SetParent(body.transform, false);
        SpriteRenderer renderer = art.AddComponent<SpriteRenderer>();
        // The casts drop fractions: 0.8 by 1.7 units gives 51 by 108.
        renderer.sprite = PlaceholderArt.Block(_shape.colour, (int)(_shape.width * 64f), (int)(_shape.height * 64f), 0.5f, 0f);
        renderer.sortingOrder = ORDER_BODY;
        return body;
    }

    public static void AddClips(Animator _animator, Zombie _zombie, GameObject _body)
    {
        _animator.rig = _body.transform;
        _animator.AddState(MOVE, CLIP_MOVE);
        _animator.AddState(ATTACK, CLIP_ATTACK);
        _animator.AddState(DIE, CLIP_DIE);
        // A walker's own fields get the same clip objects as the animator states; other zombie
        // types get the states alone.
        if (_zombie is NormalZombie walker)
        {
            walker.aniMove = CLIP_MOVE;
            walker.aniAttack = CLIP_ATTACK;
            walker.aniDie = CLIP_DIE;
        }
    }

    static void SampleMove(Animator _animator, float _t)
    {
        if (_animator.rig is not Transform body) return;
        float wave = MathF.Sin(_t * MathF.PI * 2f);
        // Abs gives two hops per sine cycle while the tilt swings both ways: at _t 0.25 and 0.75
        // the height is 0.06, the tilt 5 and then -5 degrees.
        body.localPosition = new Vector3(0f, 0.06f * MathF.Abs(wave), 0f);
        body.localEulerAngles = new Vector3(0f, 0f, 5f * wave);
    }

    static void SampleAttack(Animator _animator, float _t)
    {
        if (_animator.rig is not Transform body) return;
        float swing = MathF.Sin(_t * MathF.PI * 2f);
        // Max cuts off the negative half of the sine, so the body lunges, then rests for the other
        // half of the cycle.
        body.localPosition = new Vector3(-0.08f * MathF.Max(0f, swing), 0f, 0f);
        body.localEulerAngles = new Vector3(0f, 0f, 12f * MathF.Max(0f, swing));
    }

    static void SampleDie(Animator _animator, float _t)
    {
        if (_animator.rig is not Transform body) return;
        // Clears any hop or lunge offset left by the previous clip.
        body.localPosition = Vector3.zero;
        // Squaring _t makes the fall speed up: about -21 degrees at 0.5, -85 at 1.
        body.localEulerAngles = new Vector3(0f, 0f, -85f * _t * _t);
    }
}
