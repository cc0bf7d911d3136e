/*
 * Holds a caller's condition, fixed at construction, without evaluating it.
 */
namespace Holdout.Engine;

public sealed class WaitUntil
{
    public readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
}
