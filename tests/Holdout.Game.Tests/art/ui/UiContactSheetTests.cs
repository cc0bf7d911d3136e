/*
 * Renders the chosen UI recipes directly, without building an ArtLibrary, and writes them to one
 * PNG that a person can look over.
 */
namespace Holdout.Game.Tests.Art.Ui;

public class UiContactSheetTests
{
    [Fact]
    public void Writes_a_sheet_of_every_ui_sprite()
    {
        // HOLDOUT_UI_SHEET_FILTER narrows the sheet to names containing any of its comma-separated words.
        var words = (Environment.GetEnvironmentVariable("HOLDOUT_UI_SHEET_FILTER") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        var textures = UiKit.Recipes().Where(r => words.Length == 0 || words.Any(w => r.name.Contains(w))).Select(UiKit.Render).ToList();
        string dir = Environment.GetEnvironmentVariable("HOLDOUT_UI_SHEET_DIR") ?? Path.GetTempPath();
        string path = Path.Combine(dir, "holdout-ui-sheet.png");
        UiContactSheet.Write(path, textures);
        // The size only shows that a file of some substance was written; how the sprites look is
        // left to the viewer.
        Assert.True(new FileInfo(path).Length > 1000);
    }
}
