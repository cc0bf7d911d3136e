namespace Holdout.Game.Popups;

/// <summary>
/// The free-gem video button (video icon, gem, "+N"). It hides itself unless a rewarded video
/// is ready, so screens may place it freely: FreeGemBuilder.Build(canvas).At(...).
/// </summary>
public static class FreeGemBuilder
{
    public static FreeGem Build(Component parent, Vector2 position = default)
    {
        var b = UiLook.Button("FreeGem", parent, new Vector2(200f, 70f), "", UiSprites.Button("yellow", "medium", "normal"), position);
        var video = UiLook.Panel("Video", b, new Vector2(44f, 44f), UiSprites.IconVideo).At(0f, 0.5f, 14f, 4f);
        video.raycastTarget = false;
        var gem = UiLook.Panel("Gem", b, new Vector2(40f, 40f), UiSprites.Gem).At(0f, 0.5f, 64f, 4f);
        gem.raycastTarget = false;
        var free = b.gameObject.AddComponent<FreeGem>();
        free.txtValue = UiLook.Label("txtValue", b, new Vector2(90f, 44f), "", 28, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 106f, 4f);
        return free;
    }
}
