/*
 * Swaps the weapon in hand for the throwing arm, waits, and swaps back, as a stepped routine that
 * Soldier keeps and reuses.
 */
namespace Holdout.Game.Battle.Player;

public partial class Soldier
{
    /// <summary>The throw: the throwing hand shows instead of the weapon for 0.2 s.</summary>
    sealed class Throw : RoutineSteps
    {
        readonly Soldier _soldier;

        public Throw(Soldier _owner) => _soldier = _owner;

        public override bool MoveNext()
        {
            Soldier s = _soldier;
            switch (step)
            {
                case 0:
                    BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_throw);
                    s.objHandToThrow?.SetActive(true);
                    s.CurrentHandObject()?.SetActive(false);
                    Current = s._throwWait;
                    step = 1;
                    return true;
                // The current hand is looked up again after the wait, so a weapon chosen during
                // the throw is the one shown.
                case 1:
                    s.objHandToThrow?.SetActive(false);
                    s.CurrentHandObject()?.SetActive(true);
                    break;
            }
            // Step -1 matches no case, so a further call just ends again.
            step = -1;
            Current = null;
            return false;
        }
    }
}
