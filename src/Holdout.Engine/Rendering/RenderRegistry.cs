namespace Holdout.Engine;

/// <summary>The renderers and overlays that are enabled right now.</summary>
public static class RenderRegistry
{
    internal static readonly List<Renderer> renderers = new(1024);
    internal static readonly List<IOverlay> overlays = new(16);
    private static int s_counter;

    internal static void Add(Renderer r)
    {
        if (r.registered) return;
        r.registered = true;
        r.registrationIndex = s_counter++;
        renderers.Add(r);
    }

    internal static void Remove(Renderer r)
    {
        if (!r.registered) return;
        r.registered = false;
        renderers.Remove(r);
    }

    public static void AddOverlay(IOverlay o)
    {
        if (!overlays.Contains(o)) overlays.Add(o);
    }

    public static void RemoveOverlay(IOverlay o) => overlays.Remove(o);

    public static int rendererCount => renderers.Count;

    internal static void Reset()
    {
        renderers.Clear();
        overlays.Clear();
        s_counter = 0;
    }
}
