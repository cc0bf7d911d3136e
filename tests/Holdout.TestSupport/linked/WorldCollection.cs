namespace Holdout.TestSupport.Linked;

/// <summary>
/// Tests that drive the engine's process-wide world (and the console) run one at a time.
/// xUnit finds a collection only in the test assembly itself, so each test project compiles
/// this one file in (see its project file) instead of keeping a copy.
/// </summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}
