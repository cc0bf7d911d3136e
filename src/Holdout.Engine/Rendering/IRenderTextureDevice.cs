namespace Holdout.Engine;

/// <summary>
/// Optional device capability: drawing into a texture kept on the device, and drawing that
/// texture back as one quad. <see cref="BakedLayer"/> draws what does not move this way once
/// instead of every frame.
/// </summary>
public interface IRenderTextureDevice
{
    /// <summary>
    /// Between frames only: clears the texture (made on first use) and sends every draw up to
    /// <see cref="EndTexture"/> into it, with the texture's top-left pixel at device (0, 0).
    /// </summary>
    void BeginTexture(RenderTexture target, Color clear);
    void EndTexture();
    /// <summary>The whole texture as a quad (corners as in DrawQuad); opaque draws it without blending.</summary>
    void DrawTexture(RenderTexture texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, bool opaque);
    /// <summary>Frees the texture's memory on the device; a texture it does not hold is ignored.</summary>
    void Release(RenderTexture texture);
}
