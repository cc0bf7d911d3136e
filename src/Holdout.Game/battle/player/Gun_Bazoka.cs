using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The rocket launcher: a shot launches 0.05 s later along one of three authored paths chosen
/// by how far the target is; the path's last point is the touch itself.
/// </summary>
public class Gun_Bazoka : HandOfWeapon
{
    public GameObject? objBullet;
    public Transform? GROUP_PATH_FAR;
    public Transform? GROUP_PATH_NEAR;
    public Transform? GROUP_PATH_CLOSER;
    public List<Vector2> LIST_PATH = new();
    public int iTotalFar;
    public int iTotalNear;
    public int iTotalCloser;

    private Action _deshot = null!;

    protected override void Awake()
    {
        base.Awake();
        _deshot = Deshot;
    }

    public override void Init()
    {
        // The paths belong to the soldier, not to the turning hand: aiming must not swing them.
        Transform? body = m_tranform.parent;
        if (body != null)
        {
            GROUP_PATH_FAR?.SetParent(body, true);
            GROUP_PATH_NEAR?.SetParent(body, true);
            GROUP_PATH_CLOSER?.SetParent(body, true);
        }
        iTotalFar = GROUP_PATH_FAR != null ? GROUP_PATH_FAR.childCount : 0;
        iTotalNear = GROUP_PATH_NEAR != null ? GROUP_PATH_NEAR.childCount : 0;
        iTotalCloser = GROUP_PATH_CLOSER != null ? GROUP_PATH_CLOSER.childCount : 0;
    }

    public override void Shot() => Invoke(_deshot, 0.05f);

    public void Deshot()
    {
        if (!IsStatus(MainCode_Gameplay.GAME_STATUS.playing)) return;
        if (!BeginShot(false, WEAPON.bazoka, true)) return;
        UpdateRoad(vInputPos);
        objBullet = BattleEffects.Take(POOLING_OBJECT.bullet_of_bazoka);
        if (objBullet != null)
        {
            objBullet.GetComponent<BulletBazoka>()?.Setup(LIST_PATH, fRangeOfGBullet, iDamageOfGun);
            objBullet.transform.rotation = m_tranform.rotation;
            objBullet.SetActive(true);
        }
        EndShot();
    }

    public void UpdateRoad(Vector2 _target)
    {
        LIST_PATH.Clear();
        Transform? group = _target.x > 5.7f ? GROUP_PATH_FAR : _target.x >= 0.5f ? GROUP_PATH_NEAR : GROUP_PATH_CLOSER;
        if (group != null)
        {
            for (int i = 0; i < group.childCount; i++)
            {
                Vector3 p = group.GetChild(i).position;
                LIST_PATH.Add(new Vector2(p.x, p.y));
            }
        }
        if (LIST_PATH.Count == 0) LIST_PATH.Add(MuzzlePos());
        if (LIST_PATH.Count == 1) LIST_PATH.Add(_target);
        else LIST_PATH[LIST_PATH.Count - 1] = _target;
    }
}
