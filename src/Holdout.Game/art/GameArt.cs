using Holdout.Engine;
namespace Holdout.Game.Art;

/// <summary>
/// Every picture drawn by code in one library (the same set the game's start-up builds), for
/// tools, benchmarks and tests: queues every recipe book, draws the atlas, registers the sprites.
/// </summary>
public static class GameArt
{
    /// <summary>Every recipe book of the game, in one place; the order lays out the atlas.</summary>
    public static void AddAll(ArtLibrary lib)
    {
        UiKit.AddTo(lib);
        CastLibrary.AddTo(lib);
        BattlefieldArt.AddTo(lib);
        EffectsArt.AddTo(lib);
        SupportMarkerArt.AddTo(lib);
        TutorialArt.AddTo(lib);
    }

    public static ArtLibrary BuildAndRegister(bool parallel = true)
    {
        var lib = new ArtLibrary();
        AddAll(lib);
        lib.Build(parallel);
        UiKit.ApplyBorders(lib);
        CastLibrary.Bind(lib);
        lib.RegisterResources();
        Debug.Log("Art: " + lib.Entries.Count + " sprites on " + lib.Pages.Count + " pages in " + ((int)lib.BuildMilliseconds) + " ms");
        return lib;
    }
}
