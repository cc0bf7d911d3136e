namespace Holdout.Game.Tests.Foundation;

/// <summary>Tests that touch the event bus or the pool's Instance run alone, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class FoundationStaticsCollection
{
    public const string Name = "Foundation statics";
}
