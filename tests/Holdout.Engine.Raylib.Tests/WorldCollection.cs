namespace Holdout.Engine.Raylib.Tests;

/// <summary>Tests that drive the engine's process-wide world run one at a time.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}
