/*
 * Checks that ScriptedInput holds presses back until Feed passes them to the static Input class.
 * Each Feed acts as one frame of a device: a down edge lasts for one feed, while the held state
 * lasts until a release is fed. xUnit builds a new instance per test, so the host and hands start
 * fresh each time.
 */
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Runtime;

/// <summary>A scripted player's hands: what it presses shows in Input the next time it is fed, like a device.</summary>
[Collection("World")]
public sealed class ScriptedInputTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly ScriptedInput _hands = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Presses_and_keys_reach_input_with_their_edges_and_a_release_clears_them()
    {
        _hands.PointerDown(new Vector2(100f, 200f));
        _hands.KeyDown(KeyCode.Q);
        _hands.Feed();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetKeyDown(KeyCode.Q));
        Assert.Equal(new Vector3(100f, 200f, 0f), Input.mousePosition);

        // Only the pointer moves here, so button and Q stay held while their down edges lapse.
        _hands.PointerMove(new Vector2(300f, 50f));
        _hands.Feed();
        Assert.True(Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0));
        Assert.True(Input.GetKey(KeyCode.Q) && !Input.GetKeyDown(KeyCode.Q));
        Assert.Equal(new Vector3(300f, 50f, 0f), Input.mousePosition);

        _hands.ReleaseAll();
        _hands.Feed();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.True(Input.GetKeyUp(KeyCode.Q));
    }

    [Fact]
    public void The_world_forgets_the_scripted_source_when_it_is_reset()
    {
        Input.scripted = _hands;
        World.Reset();
        Assert.Null(Input.scripted);
    }
}
