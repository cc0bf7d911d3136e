namespace Holdout.Game.Battle;

/// <summary>
/// Waits a game-time delay, then calls its action: the steps of a one-off "later" routine,
/// made once and run again without allocating (the level report after a victory). A subclass
/// may set the wait and the action per run instead.
/// </summary>
public class AfterDelay : RoutineSteps
{
    protected WaitForSeconds? wait;
    readonly Action? _then;

    public AfterDelay(WaitForSeconds _delay, Action _action)
    {
        wait = _delay;
        _then = _action;
    }

    protected AfterDelay() { }

    /// <summary>What runs once the wait is over.</summary>
    protected virtual void Then() => _then?.Invoke();

    public override bool MoveNext()
    {
        if (step == 0)
        {
            Current = wait;
            step = 1;
            return true;
        }
        if (step == 1)
        {
            step = 2;
            Current = null;
            Then();
        }
        return false;
    }
}
