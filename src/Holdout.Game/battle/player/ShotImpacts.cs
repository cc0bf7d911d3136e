using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// Shows where player shots land: a spray of five sparks for a shotgun, an explosion for a
/// rocket, one spark for the rest (flames show on the burning zombies instead). A stand-in
/// that goes once the battle's effect manager handles OnBulletCompleted itself.
/// </summary>
public class ShotImpacts : MonoBehaviour
{
    protected override void OnEnable() => TheEventManager.OnBulletCompleted += HandleBullet;

    protected override void OnDisable() => TheEventManager.OnBulletCompleted -= HandleBullet;

    public void HandleBullet(WEAPON _weapon, Vector2 _pos, float _range, int _damage)
    {
        switch (_weapon)
        {
            case WEAPON.shotgun:
            case WEAPON.shotgun2barrel:
                for (int i = 0; i < 5; i++) Show(POOLING_OBJECT.exploison_bullet, _pos + Random.insideUnitCircle);
                break;
            case WEAPON.firegun:
                break;
            case WEAPON.bazoka:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
                Show(POOLING_OBJECT.main_exploison, _pos);
                break;
            default:
                Show(POOLING_OBJECT.exploison_bullet, _pos);
                break;
        }
    }

    private static void Show(POOLING_OBJECT _kind, Vector2 _at) => BattleEffects.Show(_kind, new Vector3(_at.x, _at.y, 0f));
}
