using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>The stun gun: no projectile, a bolt from the muzzle and an immediate hit at the target.</summary>
public class Gun_Electric : HandOfWeapon
{
    public GameObject? objElectricLine;
    public Prefab? prefabElectricLine;
    public ElectricLine? line_renderer;
    public Vector3 vPosStart;
    public Vector3 vTargetOfBullet;

    // The bolt is built with the hand; the first switch to it in a battle then builds nothing.
    GameObject? _lineAhead;

    protected override void Awake()
    {
        base.Awake();
        if (prefabElectricLine != null) _lineAhead = prefabElectricLine.InstantiateParked(Vector3.zero);
    }

    public override void Init()
    {
        if (prefabElectricLine == null) return;
        if (_lineAhead != null)
        {
            objElectricLine = _lineAhead;
            _lineAhead = null;
            objElectricLine.ActivateAsNew();
        }
        else objElectricLine = Instantiate(prefabElectricLine, Vector3.zero);
        line_renderer = objElectricLine.GetComponent<ElectricLine>();
    }

    public override void Shot()
    {
        if (!IsStatus(MainCode_Gameplay.GAME_STATUS.playing)) return;
        if (!BeginShot(false, WEAPON.stun_gun, true)) return;
        // One scattered point serves both the bolt's end and the hit, so they agree.
        Vector2 target = vInputPos + Random.insideUnitCircle * 1.3f;
        Vector2 muzzle = MuzzlePos();
        vPosStart = new Vector3(muzzle.x, muzzle.y, -40f);
        vTargetOfBullet = new Vector3(target.x, target.y, -40f);
        line_renderer?.Shot(vPosStart, vTargetOfBullet);
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.stun_gun, target, fRangeOfGBullet, iDamageOfGun);
        EndShot();
    }
}
