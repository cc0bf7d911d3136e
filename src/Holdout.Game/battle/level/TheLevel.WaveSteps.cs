/*
 * Runs a wave as a hand-written state machine: each MoveNext does the work due, sets Current to
 * the next wait and stores in step where to resume. OpenWave supplies the manager and wave, then
 * NextGroup and NextZombie call each other until the groups run out and End closes the routine.
 */
namespace Holdout.Game.Battle.Level;

public partial class TheLevel
{
    /// <summary>
    /// One wave as steps: wait 0.5 s; open the wave (<see cref="OpenWave"/>); then for each group
    /// wait 1 s and send its zombies one a second.
    /// </summary>
    sealed class WaveSteps : RoutineSteps
    {
        readonly TheLevel _level;
        TheZombieManager? _manager;
        Wave? _wave;
        UnitWave? _group;
        bool _isLastWave;
        int _g, _j;

        public WaveSteps(TheLevel _owner) => _level = _owner;

        public override bool MoveNext()
        {
            TheLevel l = _level;
            switch (step)
            {
                case 0:
                    Current = l._waitBeforeWave;
                    step = 1;
                    return true;
                case 1:
                    if (!l.OpenWave(out _manager, out _wave)) return End();
                    _isLastWave = l.iCurrentWave == l.LIST_WAVE.Count - 1;
                    _g = 0;
                    return NextGroup();
                case 2:
                    _j = 0;
                    return NextZombie();
                case 3:
                    _j++;
                    return NextZombie();
            }
            return End();
        }

        bool NextGroup()
        {
            if (_g >= _wave!.LIST_UNIT_WAVE.Count) return End();
            _group = _wave.LIST_UNIT_WAVE[_g];
            Current = _level._wait;
            step = 2;
            return true;
        }

        /// <summary>
        /// The wait also follows a group's last zombie and NextGroup adds its own, so groups are 2
        /// s apart. An empty group spawns nothing and costs only its opening wait.
        /// </summary>
        bool NextZombie()
        {
            if (_j >= _group!.iNumber)
            {
                _g++;
                return NextGroup();
            }
            _level.SpawnOne(_manager!, _group, _j, _isLastWave);
            Current = _level._wait;
            step = 3;
            return true;
        }

        /// <summary>
        /// No case matches -1, so a further MoveNext ends here again. Clearing the fields lets go
        /// of the finished wave.
        /// </summary>
        bool End()
        {
            step = -1;
            Current = null;
            _manager = null;
            _wave = null;
            _group = null;
            return false;
        }
    }
}
