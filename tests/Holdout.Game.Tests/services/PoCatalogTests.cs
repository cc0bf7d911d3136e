/*
 * Tests the path from PO text through PoCatalog.Parse and PoCatalog.ToMo to a catalogue that
 * NGettext loads. Reading the result back with NGettext's own MoLoader checks the written MO bytes
 * against an independent reader. A small fixture covers the PO syntax, broken inputs cover the
 * refusals, and the English catalogue embedded in the game assembly is checked entry by entry.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Holdout.Game.Services;
using NGettext;
using NGettext.Loaders;

namespace Holdout.Game.Tests.Services;

/// <summary>The PO reader and MO writer the build relies on instead of gettext's tools.</summary>
public sealed class PoCatalogTests
{
    private static Catalog Load(string po) =>
        new(new MoLoader(new MemoryStream(PoCatalog.ToMo(PoCatalog.Parse(po)))), new CultureInfo("en"));

    /// <summary>
    /// In this raw string the backslashes reach the parser as written, so \n and \" are PO escapes
    /// and not C# ones. The last entry follows the plural directly, to show that a new msgid ends
    /// an entry without a blank line.
    /// </summary>
    private const string Fixture = """
        # a translator's comment
        msgid ""
        msgstr ""
        "Content-Type: text/plain; charset=UTF-8\n"
        "Plural-Forms: nplurals=2; plural=(n != 1);\n"

        msgid "开始"
        msgstr "Start"

        #: a reference
        msgid "两行"
        "文字"
        msgstr "Two\n"
        "lines \"quoted\" \\ here"

        msgctxt "battle"
        msgid "开始"
        msgstr "Go"

        #, fuzzy
        msgid "暂停"
        msgstr "Pause?"

        #~ msgid "旧"
        #~ msgstr "Old"

        msgid "一个僵尸"
        msgid_plural "{0}个僵尸"
        msgstr[0] "one zombie"
        msgstr[1] "{0} zombies"
        msgid "紧接"
        msgstr "No blank line before"
        """;

    [Fact]
    public void Strings_contexts_plurals_and_escapes_are_found_and_fuzzy_or_obsolete_entries_are_not()
    {
        var c = Load(Fixture);
        Assert.Equal("Start", c.GetString("开始"));
        Assert.Equal("Go", c.GetParticularString("battle", "开始"));
        Assert.Equal("Two\nlines \"quoted\" \\ here", c.GetString("两行文字"));
        // gettext returns the id itself when it finds no translation, so getting the Chinese back
        // proves that the entry was dropped.
        Assert.Equal("暂停", c.GetString("暂停"));   // fuzzy: left out
        Assert.Equal("旧", c.GetString("旧"));       // obsolete: left out
        // The header's rule plural=(n != 1) gives index 0 for 1 and index 1 for 3, which select
        // msgstr[0] and msgstr[1].
        Assert.Equal("one zombie", c.GetPluralString("一个僵尸", "{0}个僵尸", 1));
        Assert.Equal("{0} zombies", c.GetPluralString("一个僵尸", "{0}个僵尸", 3));
        Assert.Equal("No blank line before", c.GetString("紧接"));
    }

    /// <summary>
    /// The three cases are a string left open on the second line, an unknown escape \q, and a
    /// misspelt keyword. Each must raise a FormatException whose message holds the given word.
    /// </summary>
    [Theory]
    [InlineData("msgid \"a\"\nmsgstr \"b", "line 2")]
    [InlineData("msgid \"a\"\nmsgstr \"b\\q\"", "escape")]
    [InlineData("msgid \"a\"\nmsgtxt \"b\"", "keyword")]
    public void A_broken_file_is_refused_naming_the_line(string po, string said)
    {
        var e = Assert.Throws<FormatException>(() => PoCatalog.Parse(po));
        Assert.Contains(said, e.Message);
    }

    [Fact]
    public void The_shipped_english_catalogue_reads_whole_and_every_translation_keeps_its_placeholders()
    {
        using var po = typeof(Lang).Assembly.GetManifestResourceStream("Holdout.lang.en.po");
        Assert.NotNull(po);
        var entries = PoCatalog.Parse(new StreamReader(po).ReadToEnd());
        // Guards against a parser that stops early and would let the loop below pass on a handful
        // of entries.
        Assert.True(entries.Count > 100, $"only {entries.Count} entries read from en.po");
        var catalog = new Catalog(new MoLoader(new MemoryStream(PoCatalog.ToMo(entries))), new CultureInfo("en"));
        // The header has an empty id, and plural entries hold several strings, so neither fits the
        // one-to-one comparison.
        foreach (var e in entries.Where(e => e.id.Length > 0 && e.idPlural is null))
        {
            Assert.Equal(e.strings[0], e.context is null ? catalog.GetString(e.id) : catalog.GetParticularString(e.context, e.id));
            // Placeholders are sorted before comparing, so a translation may reorder them:
            // "{0}/{1}" may become "{1} of {0}", but losing or doubling one fails.
            var wanted = Regex.Matches(e.id, @"\{\d+\}").Select(m => m.Value).OrderBy(v => v);
            var given = Regex.Matches(e.strings[0], @"\{\d+\}").Select(m => m.Value).OrderBy(v => v);
            Assert.True(wanted.SequenceEqual(given), $"'{e.id}' → '{e.strings[0]}' changes its placeholders");
        }
    }
}
