using System.Globalization;
using System.Text;
using NGettext;
using NGettext.Loaders;

namespace Holdout.Game.Services;

/// <summary>
/// The player's language. The game writes its texts in Chinese, as designed; in English each
/// shown text is looked up in the gettext catalogue (lang/en.po, compiled to a .mo at build
/// and embedded). A text with numbers in it is looked up with them as {0}, {1}, … so
/// "波数: 3/10" finds "波数: {0}/{1}". Saved in the settings; switching needs no restart.
/// </summary>
public static class Lang
{
    public const string KEY_LANGUAGE = "Language";
    public const string ZH = "zh";
    public const string EN = "en";
    public static readonly string[] All = { ZH, EN };

    static string s_current = ZH;
    [ProcessWide] static Catalog? s_en;
    static readonly Dictionary<string, string> s_cache = new();
    const int CacheLimit = 4096;

    public static string current => s_current;

    /// <summary>Heard after every change of language.</summary>
    public static event Action? changed;

    public static bool IsKnown(string? _lang) => _lang == ZH || _lang == EN;

    /// <summary>Each language's own name, as the switch shows it; never translated.</summary>
    public static string NameOf(string _lang) => _lang == EN ? "English" : "中文";

    /// <summary>The language the settings switch leads to.</summary>
    public static string Other => s_current == ZH ? EN : ZH;

    /// <summary>Back to Chinese with no translator (tests; a new run).</summary>
    public static void Reset()
    {
        s_current = ZH;
        lock (s_cache) s_cache.Clear();
        Text.SetTranslator(null);
        changed = null;
    }

    /// <summary>The saved choice (Chinese when none).</summary>
    public static void LoadSaved()
    {
        string saved = PlayerPrefs.GetString(KEY_LANGUAGE, ZH);
        Set(IsKnown(saved) ? saved : ZH, save: false);
    }

    public static void Set(string _lang, bool save = true)
    {
        if (!IsKnown(_lang)) throw new ArgumentException("unknown language " + _lang, nameof(_lang));
        if (save)
        {
            PlayerPrefs.SetString(KEY_LANGUAGE, _lang);
            PlayerPrefs.Save();
        }
        if (_lang == s_current && Text.translate != null) return;
        s_current = _lang;
        lock (s_cache) s_cache.Clear();
        Text.SetTranslator(Translate);
        changed?.Invoke();
    }

    /// <summary>The text as shown in the current language; Chinese and text without Chinese pass as they are.</summary>
    public static string Translate(string _zh)
    {
        if (s_current == ZH || !HasChinese(_zh) || _zh == NameOf(ZH)) return _zh;
        lock (s_cache)
        {
            if (s_cache.TryGetValue(_zh, out string? hit)) return hit;
            string en = Lookup(_zh);
            if (s_cache.Count >= CacheLimit) s_cache.Clear();
            s_cache[_zh] = en;
            return en;
        }
    }

    /// <summary>Whether the catalogue has the text (directly or as a numbered pattern).</summary>
    public static bool Has(string _zh) => !ReferenceEquals(Lookup(_zh), _zh) || !HasChinese(_zh);

    static string Lookup(string _zh)
    {
        Catalog en = English;
        if (TryGet(en, _zh, out string found)) return found;
        // numbers become {0}, {1}, … and go back in after the lookup
        var numbers = new List<string>(2);
        var pattern = new StringBuilder(_zh.Length + 4);
        for (int i = 0; i < _zh.Length;)
        {
            if (char.IsAsciiDigit(_zh[i]))
            {
                int start = i;
                while (i < _zh.Length && char.IsAsciiDigit(_zh[i])) i++;
                pattern.Append('{').Append(numbers.Count).Append('}');
                numbers.Add(_zh.Substring(start, i - start));
                continue;
            }
            pattern.Append(_zh[i]);
            i++;
        }
        if (numbers.Count > 0 && TryGet(en, pattern.ToString(), out string template))
        {
            var sb = new StringBuilder(template.Length + 8);
            for (int i = 0; i < template.Length; i++)
            {
                if (template[i] == '{' && i + 2 < template.Length && char.IsAsciiDigit(template[i + 1]) && template[i + 2] == '}')
                {
                    int n = template[i + 1] - '0';
                    sb.Append(n < numbers.Count ? numbers[n] : "");
                    i += 2;
                    continue;
                }
                sb.Append(template[i]);
            }
            return sb.ToString();
        }
        // a text of several lines may be known line by line
        if (_zh.Contains('\n'))
        {
            string[] lines = _zh.Split('\n');
            bool all = true;
            for (int i = 0; i < lines.Length; i++)
            {
                string t = lines[i].Trim();
                if (t.Length == 0 || !HasChinese(t)) continue;
                string l = Lookup(t);
                if (ReferenceEquals(l, t)) all = false;
                lines[i] = l;
            }
            if (all) return string.Join("\n", lines);
        }
        return _zh;
    }

    static bool TryGet(Catalog _catalog, string _id, out string _text)
    {
        string t = _catalog.GetStringDefault(_id, "\u0001");
        _text = t == "\u0001" ? _id : t;
        return t != "\u0001" && t.Length > 0;
    }

    public static bool HasChinese(string _s)
    {
        foreach (char c in _s)
            if (c >= '\u3000' && c <= '\u9fff' || c >= '\uff00' && c <= '\uffef') return true;
        return false;
    }

    static Catalog English => s_en ??= LoadCatalog(EN);

    static Catalog LoadCatalog(string _lang)
    {
        var asm = typeof(Lang).Assembly;
        using Stream? mo = asm.GetManifestResourceStream("Holdout.lang." + _lang + ".mo");
        if (mo == null)
        {
            Debug.LogError("LANG: no catalogue for " + _lang + " in the build");
            return new Catalog();
        }
        return new Catalog(new MoLoader(mo), new CultureInfo(_lang));
    }
}
