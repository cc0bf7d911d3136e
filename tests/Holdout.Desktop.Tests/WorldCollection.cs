namespace Holdout.Desktop.Tests;

/// <summary>Tests that drive the engine's process-wide world (and the console) run one at a time.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}
