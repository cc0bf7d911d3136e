/*
 * Stores a condition delegate as given and never calls it.
 */
namespace Holdout.Engine;

public sealed class WaitWhile
{
    public readonly Func<bool> predicate;
    public WaitWhile(Func<bool> predicate) { this.predicate = predicate; }
}
