/*
 * Runs one throw as a hand-written coroutine: each MoveNext does the work of one step, and the two
 * waits between them reuse the manager's _wait.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

public partial class TheSupportManager
{
    /// <summary>One throw: the soldier's throw, 0.05 s, the item released, 0.05 s, aiming over.</summary>
    sealed class Throw : RoutineSteps
    {
        readonly TheSupportManager _manager;
        SUPPORT _support;
        Vector2 _aim;

        public Throw(TheSupportManager _owner) => _manager = _owner;

        /// <summary>
        /// Must be set before each run, since the manager reuses finished instances.
        /// </summary>
        public Throw Aim(SUPPORT _what, Vector2 _at)
        {
            _support = _what;
            _aim = _at;
            return this;
        }

        public override bool MoveNext()
        {
            TheSupportManager m = _manager;
            switch (step)
            {
                case 0:
                    // Stays set until AfterRelease, so a release of the pointer meanwhile is
                    // queued.
                    m.bSupporting = true;
                    if (m.MAIN_SOLDIER != null) m.MAIN_SOLDIER.PlayerAnimationThrow(_support);
                    Current = m._wait;
                    step = 1;
                    return true;
                case 1:
                    m.Release(_support, _aim);
                    Current = m._wait;
                    step = 2;
                    return true;
                case 2:
                    // Ended before AfterRelease, which may start a queued throw at once; resetting
                    // later could overwrite a reused instance's new state.
                    step = -1;
                    Current = null;
                    m.AfterRelease();
                    return false;
            }
            step = -1;
            Current = null;
            return false;
        }
    }
}
