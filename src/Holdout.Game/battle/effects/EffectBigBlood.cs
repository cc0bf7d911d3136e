using System.Collections;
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

    protected override void Awake()
    {
        _time = new WaitForSeconds(0.2f);
        vCurrentPos = transform.position;
    }

    protected override void Update()
    {
        if (_started) return;
        _started = true;
        StartCoroutine(IeBlood(NumberOfBlood));
    }

    IEnumerator IeBlood(int _count)
    {
        for (int i = 0; i < _count; i++)
        {
            _blood = BattleEffects.Take(POOLING_OBJECT.zombie_blood_exploison);
            if (_blood == null) continue;
            vTempPos = vCurrentPos + Random.insideUnitCircle * SPREAD;
            _blood.transform.position = new Vector3(vTempPos.x, vTempPos.y, 0f);
            _blood.SetActive(true);
            TheSoundManager.Instance?.ZombieExplosion();
            yield return _time;
        }
        Destroy(gameObject);
    }
}
