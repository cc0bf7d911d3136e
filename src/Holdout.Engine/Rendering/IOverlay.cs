namespace Holdout.Engine;

/// <summary>Drawn after the world, in ascending <see cref="overlayOrder"/> (UI canvases).</summary>
public interface IOverlay
{
    int overlayOrder { get; }
    void DrawOverlay(RenderContext ctx);
}
