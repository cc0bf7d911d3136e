/*
 * Parses translation text line by line into Entry records, and packs such records into one MO byte
 * array. The two halves share only the Entry type, so the list Parse returns can go straight to
 * ToMo. While reading, Parse keeps the unfinished entry in local variables; its nested functions
 * EndField and EndEntry move a finished string, then a finished entry, out of them. Malformed
 * lines stop the parse with a FormatException that carries the line number, counted from 1.
 */
using System.Text;

namespace Holdout.Game.Services;

/// <summary>
/// Reads a gettext PO file (what translators' tools write) and turns it into the binary MO
/// form the gettext library loads, so the build needs no gettext tools. Fuzzy and obsolete
/// entries are left out, as msgfmt leaves them out.
/// </summary>
public static class PoCatalog
{
    /// <summary>
    /// The strings are in ascending plural index. A null context means none was given, and ToMo
    /// then writes no context prefix.
    /// </summary>
    public sealed record Entry(string? context, string id, string? idPlural, string[] strings);

    public static List<Entry> Parse(string text)
    {
        var entries = new List<Entry>();
        string? ctxt = null, id = null, plural = null;
        // Sorted so that Values come out by plural index even if msgstr[1] is read before
        // msgstr[0]; a repeated index keeps the last string.
        var strs = new SortedDictionary<int, string>();
        bool fuzzy = false;
        string? field = null;
        int index = 0;
        var value = new StringBuilder();

        void EndField()
        {
            if (field is null) return;
            string v = value.ToString();
            switch (field)
            {
                case "msgctxt": ctxt = v; break;
                case "msgid": id = v; break;
                case "msgid_plural": plural = v; break;
                case "msgstr": strs[index] = v; break;
            }
            field = null;
            value.Clear();
        }

        void EndEntry()
        {
            EndField();
            // The test is for null, not empty, so the header entry with msgid "" is kept. Empty
            // translations are kept too; Lang.TryGet rejects them by their zero length.
            if (id is not null && !fuzzy && strs.Count > 0)
                entries.Add(new Entry(ctxt, id, plural, strs.Values.ToArray()));
            ctxt = id = plural = null;
            strs.Clear();
            fuzzy = false;
        }

        int lineNo = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNo++;
            string line = raw.Trim();
            if (line.Length == 0) { EndEntry(); continue; }
            if (line.StartsWith("#~", StringComparison.Ordinal)) continue; // obsolete
            if (line.StartsWith('#'))
            {
                if (line.StartsWith("#,", StringComparison.Ordinal) && line.Contains("fuzzy", StringComparison.Ordinal)) fuzzy = true;
                continue;
            }
            // A continuation line adds to the open string with no separator: msgid "" followed by
            // "ab" and "cd" gives "abcd".
            if (line.StartsWith('"')) { value.Append(Unquote(line, lineNo)); continue; }

            int space = line.IndexOf(' ');
            if (space < 0) throw new FormatException($"line {lineNo}: expected a keyword and a string");
            string keyword = line[..space];
            // a new msgid (or context) after a msgstr starts the next entry even without a blank line
            if ((keyword == "msgid" || keyword == "msgctxt") && strs.Count > 0) EndEntry();
            // Must run before index changes below, because EndField stores under index: on
            // reaching msgstr[1], the text of msgstr[0] still has to land at 0.
            EndField();
            if (keyword.StartsWith("msgstr[", StringComparison.Ordinal) && keyword.EndsWith(']'))
            {
                if (!int.TryParse(keyword[7..^1], out index) || index < 0) throw new FormatException($"line {lineNo}: bad plural index");
                field = "msgstr";
            }
            else if (keyword is "msgctxt" or "msgid" or "msgid_plural" or "msgstr")
            {
                field = keyword;
                index = 0;
            }
            else throw new FormatException($"line {lineNo}: unknown keyword '{keyword}'");
            value.Append(Unquote(line[(space + 1)..].Trim(), lineNo));
        }
        // The last entry may have no blank line after it.
        EndEntry();
        return entries;
    }

    private static string Unquote(string s, int lineNo)
    {
        if (s.Length < 2 || s[0] != '"' || s[^1] != '"') throw new FormatException($"line {lineNo}: expected a quoted string");
        var sb = new StringBuilder(s.Length);
        for (int i = 1; i < s.Length - 1; i++)
        {
            char c = s[i];
            if (c != '\\') { sb.Append(c); continue; }
            // The closing quote cannot serve as the escaped character, so "a\" is refused.
            if (++i >= s.Length - 1) throw new FormatException($"line {lineNo}: a string ends in a backslash");
            sb.Append(s[i] switch
            {
                'n' => '\n', 't' => '\t', 'r' => '\r', '"' => '"', '\\' => '\\', 'a' => '\a', 'b' => '\b', 'f' => '\f', 'v' => '\v',
                _ => throw new FormatException($"line {lineNo}: unknown escape '\\{s[i]}'"),
            });
        }
        return sb.ToString();
    }

    /// <summary>The entries as an MO file (little-endian, no hash table), keys sorted as gettext expects.</summary>
    public static byte[] ToMo(IEnumerable<Entry> entries)
    {
        var pairs = entries
            .Select(e => (key: Encoding.UTF8.GetBytes((e.context is null ? "" : e.context + "\u0004") + e.id + (e.idPlural is null ? "" : "\0" + e.idPlural)),
                          value: Encoding.UTF8.GetBytes(string.Join("\0", e.strings))))
            .ToList();
        // Compares raw UTF-8 bytes, since a reader may binary-search the keys; a culture-aware
        // string sort could order them differently.
        pairs.Sort((a, b) => a.key.AsSpan().SequenceCompareTo(b.key));

        int n = pairs.Count;
        const int headerSize = 28;
        // Each table row is two 4-byte ints, length and offset. With n = 1 the tables start at 28
        // and 36, and the data at 44.
        int keysTable = headerSize, valuesTable = keysTable + n * 8, data = valuesTable + n * 8;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(0x950412de);
        w.Write(0);            // revision
        w.Write(n);
        w.Write(keysTable);
        w.Write(valuesTable);
        w.Write(0);            // no hash table
        w.Write(data);
        int at = data;
        // The stored length omits the closing zero byte, but the offset steps over it: a 3-byte
        // key at 44 puts the next string at 48. Values follow all the keys, so the writes below
        // must keep this order.
        foreach (var (key, _) in pairs) { w.Write(key.Length); w.Write(at); at += key.Length + 1; }
        foreach (var (_, value) in pairs) { w.Write(value.Length); w.Write(at); at += value.Length + 1; }
        foreach (var (key, _) in pairs) { w.Write(key); w.Write((byte)0); }
        foreach (var (_, value) in pairs) { w.Write(value); w.Write((byte)0); }
        w.Flush();
        return ms.ToArray();
    }
}
