namespace Holdout.Game.Battle;

/// <summary>
/// Waits a game-time delay, then calls its action: the steps of a one-off "later" routine,
/// made once and run again without allocating (the level report after a victory).
/// </summary>
public sealed class AfterDelay : RoutineSteps
{
    readonly WaitForSeconds _wait;
    readonly Action _then;

    public AfterDelay(WaitForSeconds _delay, Action _action)
    {
        _wait = _delay;
        _then = _action;
    }

    public override bool MoveNext()
    {
        if (step == 0)
        {
            Current = _wait;
            step = 1;
            return true;
        }
        if (step == 1)
        {
            step = 2;
            Current = null;
            _then();
        }
        return false;
    }
}
