using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Core;

/// <summary>The scene test the engine's README shows, kept here so it stays true.</summary>
[Collection("World")]
public class GuideExampleTests
{
    sealed class Counter : MonoBehaviour
    {
        public int ticks;
        protected override void Start() => InvokeRepeating(() => ticks++, 1f, 1f);
    }

    [Fact]
    public void A_repeating_call_ticks_once_a_game_second()
    {
        using var host = new HeadlessHost(seed: 1);
        var counter = new GameObject("c").AddComponent<Counter>();
        host.RunFor(3.5f);
        Assert.Equal(3, counter.ticks);
    }
}
