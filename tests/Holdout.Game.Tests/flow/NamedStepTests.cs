/*
 * Runs the Step helper against a headless world, once with steps that return normally and once
 * with one that fails, to pin the value handed back and the shape of the exception.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.TestSupport.Steps;

namespace Holdout.Game.Tests.Flow;

/// <summary>The named-step helper on a real scene: a failing step names itself above the failure.</summary>
[Collection("World")]
public sealed class NamedStepTests
{
    [Fact]
    public void A_failing_step_names_itself_and_a_passing_one_hands_back_its_value()
    {
        GameBoot.Register(withSounds: false);
        using var host = new HeadlessHost(seed: 2);
        Step("load the menu", () => World.LoadSceneNow(nameof(TheUiManager.SCENE.Menu)));
        int frames = Step("run half a second", () => { host.RunForRealtime(0.5f); return Time.frameCount; });
        // frameCount is a running total, so loading frames count too; 30 in half a second equals
        // 60 a second.
        Assert.True(frames >= 30);

        var e = Assert.Throws<StepFailedException>(() => Step("find the arsenal", () => Assert.NotNull(GameObject.Find("no such object"))));
        Assert.StartsWith("step \"find the arsenal\" failed:", e.Message);
        Assert.IsAssignableFrom<Xunit.Sdk.XunitException>(e.InnerException);
    }
}
