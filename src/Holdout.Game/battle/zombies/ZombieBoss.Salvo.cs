using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

public partial class ZombieBoss
{
    /// <summary>
    /// The salvo as steps: wait 2 s; (F) aim and call the shot; wait 0.3 s; (F) fire the kind's
    /// shots 0.1 s apart, (F) before each after the first; wait 0.5 s; (F) idle; wait 2 s; walk.
    /// At every (F) a frozen boss goes back to walking and the salvo ends. Written out by hand,
    /// not as an iterator method, so that one object serves every salvo of the boss.
    /// </summary>
    public sealed class Salvo : IEnumerator
    {
        readonly ZombieBoss _boss;
        int _step = -1;
        int _shots;
        int _fired;
        bool _waited;

        public Salvo(ZombieBoss _owner) => _boss = _owner;

        public object? Current { get; private set; }

        /// <summary>Back to the first step, for a new salvo.</summary>
        public Salvo Begin()
        {
            _step = 0;
            _shots = _fired = 0;
            _waited = false;
            Current = null;
            return this;
        }

        public void Reset() => Begin();

        public bool MoveNext()
        {
            ZombieBoss b = _boss;
            switch (_step)
            {
                case 0:
                    if (!b.ALIVE) return End();
                    return Wait(b._waitToAttack, 1);
                case 1:
                    if (b.Frozen()) return End();
                    b.ebossStatus = Status.attack;
                    b.PlayClip(b.aniAttack, 0f);
                    Transform muzzle = b.Muzzle;
                    b._targetposofbullet = new Vector2(Random.Range(-8f, -5f), muzzle.position.y);
                    switch (b.DATA.eZombie)
                    {
                        case ZOMBIE.boss_frog: BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_boss_shot_stone); break;
                        case ZOMBIE.boss_soldier: BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_boss_shot_fire); break;
                        case ZOMBIE.boss_mug: BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zom_bullet_explosion); break;
                    }
                    return Wait(b._waitToShot, 2);
                case 2:
                    if (b.Frozen()) return End();
                    _shots = b.DATA.eZombie switch
                    {
                        ZOMBIE.boss_mug => 2,
                        ZOMBIE.boss_frog => 3,
                        ZOMBIE.boss_soldier => 1,
                        _ => 0,
                    };
                    _fired = 0;
                    _waited = false;
                    return Fire();
                case 3:
                    if (b.Frozen()) return End();
                    return Fire();
                case 4:
                    if (b.Frozen()) return End();
                    b.PlayClip(b.aniIdie);
                    return Wait(b._waitToWalk, 5);
                case 5:
                    b.ebossStatus = Status.walk;
                    return End();
                default:
                    return false;
            }
        }

        // The shots left: each after the first waits 0.1 s (and its freeze check) before it goes.
        bool Fire()
        {
            while (_fired < _shots)
            {
                if (_fired > 0 && !_waited)
                {
                    _waited = true;
                    return Wait(_boss._waitToShot2, 3);
                }
                _waited = false;
                _boss.FireOne();
                _fired++;
            }
            return Wait(_boss._waitToIdie, 4);
        }

        bool Wait(object _wait, int _next)
        {
            Current = _wait;
            _step = _next;
            return true;
        }

        bool End()
        {
            Current = null;
            _step = -1;
            return false;
        }
    }
}
