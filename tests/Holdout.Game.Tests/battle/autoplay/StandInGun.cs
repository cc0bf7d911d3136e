using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>
/// A hand gun for battles built before the real weapons exist: fires at the held touch with
/// the same cadence rules (a held touch every two cooldowns, taps every cooldown), a
/// magazine with a two-second reload and the HUD gauge, and an endless stock.
/// </summary>
public sealed class StandInGun : MonoBehaviour
{
    public float cooldown = 0.35f;
    public int magazine = 8;
    public float range = 1.0f;
    public int damage = 20;
    public int shots;

    int _rounds;
    float _countdown, _lockout, _reload;

    protected override void Start() => _rounds = magazine;

    protected override void Update()
    {
        MainCode_Gameplay? hud = MainCode_Gameplay.Instance;
        if (hud == null || hud.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) return;
        float dt = Time.deltaTime;
        if (_reload > 0f)
        {
            _reload -= dt;
            if (_reload <= 0f) { _rounds = magazine; hud.m_WeaponShell.ShowBar(1f); }
        }
        if (_lockout > 0f) _lockout -= dt;
        if (Input.GetMouseButton(0))
        {
            if (hud.eInputType != MainCode_Gameplay.INPUT_TYPE.shooting || _lockout > 0f || _reload > 0f) return;
            Vector3 w = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
            if (w.x < -6f) return;
            if (_countdown >= 0f)
            {
                _countdown -= dt;
                if (_countdown <= 0f)
                {
                    Shoot(hud, new Vector2(w.x, w.y));
                    _countdown = cooldown;
                }
            }
        }
        else if (Input.GetMouseButtonUp(0)) _countdown = 0f;
    }

    void Shoot(MainCode_Gameplay _hud, Vector2 _at)
    {
        _lockout = cooldown;
        _rounds--;
        shots++;
        if (_rounds == 0) _reload = 2f;
        _hud.m_WeaponShell.ShowBar(_rounds / (float)magazine);
        Vector2 target = _at + Holdout.Engine.Random.insideUnitCircle * 1.3f;
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.colt_python, target, range, damage);
    }
}
