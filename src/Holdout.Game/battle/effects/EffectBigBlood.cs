using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Effects;

/// <summary>A dying boss bursts: a few blood bursts around it, 0.2 s apart, then this object goes.</summary>
public class EffectBigBlood : MonoBehaviour
{
    public const float SPREAD = 2f;

    public Vector2 vCurrentPos;
    public Vector2 vTempPos;
    public int NumberOfBlood = 4;
    public WaitForSeconds _time = null!;
    public GameObject? _blood;
    bool _started;
    Bursts _bursts = null!;

    // Made when it is built (a boss builds it ahead, at its park), so the fall allocates nothing.
    protected override void Awake()
    {
        _time = new WaitForSeconds(0.2f);
        _bursts = new Bursts(this);
        _bursts.Prepare(this);
    }

    // Where it shows is where the bursts go.
    protected override void OnEnable() => vCurrentPos = transform.position;

    protected override void Update()
    {
        if (_started) return;
        _started = true;
        _bursts.Run(this);
    }

    /// <summary>Bursts one by one, 0.2 s apart; a miss of the pool skips that one without a wait; then the object goes.</summary>
    sealed class Bursts : RoutineSteps
    {
        readonly EffectBigBlood _e;
        int _i;

        public Bursts(EffectBigBlood _owner) => _e = _owner;

        public override bool MoveNext()
        {
            if (step == 0) _i = 0;
            else _i++;
            step = 1;
            for (; _i < _e.NumberOfBlood; _i++)
            {
                _e._blood = BattleEffects.Take(POOLING_OBJECT.zombie_blood_exploison);
                if (_e._blood == null) continue;
                _e.vTempPos = _e.vCurrentPos + Random.insideUnitCircle * SPREAD;
                _e._blood.transform.position = new Vector3(_e.vTempPos.x, _e.vTempPos.y, 0f);
                _e._blood.SetActive(true);
                TheSoundManager.Instance?.ZombieExplosion();
                Current = _e._time;
                return true;
            }
            Current = null;
            Destroy(_e.gameObject);
            return false;
        }
    }
}
