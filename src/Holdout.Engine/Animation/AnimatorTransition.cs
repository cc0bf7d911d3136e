namespace Holdout.Engine;

/// <summary>
/// Moves from a state (or from any state when <see cref="from"/> is null) to another when
/// its condition holds; with <see cref="hasExitTime"/> only once the source clip has played
/// through <see cref="exitTime"/>.
/// </summary>
public sealed class AnimatorTransition
{
    public string? from;
    public string to = "";
    public Func<Animator, bool>? condition;
    public bool hasExitTime;
    public float exitTime = 1f;
}
