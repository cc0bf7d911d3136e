using Holdout.Engine;
using Holdout.Game.Tests.Screens;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Services;

/// <summary>The focus steered with the controller's stick, into the part of a list scrolled out of view.</summary>
[Collection("World")]
public sealed class UiFocusTests : IDisposable
{
    private readonly ArsenalWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_stick_steps_the_focus_down_the_weapon_list_and_the_list_scrolls_to_show_it()
    {
        MainCode_Weapon.TutorialCompleted = _ => true;
        _w.Enter(0);
        var last = ArsenalWorld.Row(WEAPON.bazoka).buThis!;
        Assert.NotSame(last.gameObject, UiTest.TopmostAt(last.rectTransform)); // below the view at first

        // a push steps once; held, it waits, then repeats
        _w.host.Stick(new Vector2(0f, -1f));
        _w.host.Step();
        var first = UiFocus.Instance!.current;
        Assert.NotNull(first);
        _w.host.RunForRealtime(UiFocus.StickFirstRepeat * 0.5f);
        Assert.Same(first, UiFocus.Instance.current);

        bool shown = false;
        for (int i = 0; i < 300 && !shown; i++)
        {
            _w.host.Step();
            shown = UiFocus.Instance.current == last;
        }
        Assert.True(shown, "the held stick never brought the focus to the last weapon (at " + UiFocus.Instance.current?.name + ")");
        _w.host.Stick(Vector2.zero);
        _w.host.RunForRealtime(0.5f);
        Assert.Same(last.gameObject, UiTest.TopmostAt(last.rectTransform));
    }
}
