using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>
/// Start-up entry point for pictures drawn by code: queues every recipe book, draws them onto
/// the atlas pages and registers the sprites with Resources.
/// </summary>
public static class GameArt
{
    /// <summary>Every recipe book of the game, in one place.</summary>
    public static void AddAll(ArtLibrary lib)
    {
        BattlefieldArt.AddTo(lib);
        EffectsArt.AddTo(lib);
        UiKit.AddTo(lib);
    }

    public static ArtLibrary BuildAndRegister(bool parallel = true)
    {
        var lib = new ArtLibrary();
        AddAll(lib);
        lib.Build(parallel);
        UiKit.ApplyBorders(lib);
        lib.RegisterResources();
        Debug.Log("Art: " + lib.Entries.Count + " sprites on " + lib.Pages.Count + " pages in " + ((int)lib.BuildMilliseconds) + " ms");
        return lib;
    }
}
