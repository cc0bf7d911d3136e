/*
 * Turns save text into a ThePlayerData or refuses it with a FormatException. Read checks the
 * length, lets CheckDepth stream through the text once, loads the tree and then sends each child
 * of the root, by name, to a value converter or to the reader of its list entries. The converters
 * report bad text through Bad, so one unreadable value rejects the whole record instead of falling
 * back to a default. Element names here have to stay equal to those Write puts out.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

// Reading: elements by name, unknown ones skipped, missing fields at their new-record values.
public static partial class PlayerDataXml
{
    /// <summary>
    /// Deepest element a record has: ThePlayerData (0) / LIST_WEAPON (1) / WeData (2) / eWeapon (3).
    /// Anything deeper is refused before the tree is built, so a hostile file costs one pass.
    /// </summary>
    public const int MAX_DEPTH = 3;

    /// <summary>Most characters of record text read; a real record is a few thousand.</summary>
    public const int MAX_CHARS = SaveFile.MAX_BYTES;

    /// <summary>Throws <see cref="FormatException"/> for text that is not a player record.</summary>
    public static TheDataManager.ThePlayerData Read(string _xml)
    {
        // The limit is a byte count applied to characters. UTF-8 text never decodes to more
        // characters than it has bytes, so a file within the byte limit also passes here.
        if (_xml.Length > MAX_CHARS)
            throw new FormatException("record text of " + _xml.Length + " characters, more than a save holds (" + MAX_CHARS + ")");
        XElement root;
        try
        {
            // Prohibit makes a DOCTYPE raise an XmlException, which rules out entity expansion,
            // and the null resolver keeps the parser from fetching external resources. The same
            // settings serve both passes, so they accept the same text.
            var settings = new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = MAX_CHARS,
            };
            // Writers that put a byte-order mark before the declaration are read as well.
            string text = _xml.Length > 0 && _xml[0] == '\uFEFF' ? _xml.Substring(1) : _xml;
            // Must run before XElement.Load, which would otherwise build the whole tree first. It
            // opens its own reader because an XmlReader only moves forward and could not be reused
            // for loading.
            CheckDepth(text, settings);
            using var reader = XmlReader.Create(new StringReader(text), settings);
            root = XElement.Load(reader);
        }
        catch (XmlException e)
        {
            // Only parser errors are translated here; the FormatException from CheckDepth passes
            // through this catch unchanged. Callers therefore have one exception type to handle
            // for bad text.
            throw new FormatException("not well-formed XML: " + e.Message, e);
        }
        if (root.Name.LocalName != "ThePlayerData")
            throw new FormatException("root element is <" + root.Name.LocalName + ">, not <ThePlayerData>");

        var data = new TheDataManager.ThePlayerData();
        // Elements may come in any order. If a single-value element is repeated the last one wins,
        // while a repeated list element adds its entries to those already read.
        foreach (XElement e in root.Elements())
        {
            switch (e.Name.LocalName)
            {
                case "CURRENT_DIFFICUFT": data.CURRENT_DIFFICUFT = ToEnum<DIFFICUFT>(e); break;
                case "bFirstGame": data.bFirstGame = ToBool(e); break;
                case "iCurrentLevel": data.iCurrentLevel = ToInt(e); break;
                case "iGem": data.iGem = ToInt(e); break;
                case "LIST_STAR":
                    foreach (XElement x in Entries(e, "int")) data.LIST_STAR.Add(ToInt(x));
                    break;
                case "LIST_WEAPON":
                    foreach (XElement x in Entries(e, "WeData")) data.LIST_WEAPON.Add(ReadWeapon(x));
                    break;
                case "LIST_DEFENSE":
                    foreach (XElement x in Entries(e, "DeData")) data.LIST_DEFENSE.Add(ReadDefense(x));
                    break;
                case "LIST_UPGRADE":
                    foreach (XElement x in Entries(e, "Updata")) data.LIST_UPGRADE.Add(ReadUpgrade(x));
                    break;
                case "LIST_SUPPORT":
                    foreach (XElement x in Entries(e, "SuData")) data.LIST_SUPPORT.Add(ReadSupport(x));
                    break;
                case "iCurrentDay": data.iCurrentDay = ToInt(e); break;
                case "iCheckInDay": data.iCheckInDay = ToInt(e); break;
                case "iCheckInMonth": data.iCheckInMonth = ToInt(e); break;
                case "iCheckInYear": data.iCheckInYear = ToInt(e); break;
            }
        }
        return data;
    }

    // One streaming pass: the tree builder and the value readers recurse, so depth is judged first.
    static void CheckDepth(string _text, XmlReaderSettings _settings)
    {
        using var reader = XmlReader.Create(new StringReader(_text), _settings);
        while (reader.Read())
        {
            // The root has depth 0, so eWeapon inside WeData inside LIST_WEAPON sits at 3 and
            // passes, while an element inside eWeapon would be at 4 and is refused. Only elements
            // are judged, because the text within eWeapon is itself reported at depth 4.
            if (reader.NodeType == XmlNodeType.Element && reader.Depth > MAX_DEPTH)
                throw new FormatException("<" + reader.LocalName + "> is nested deeper than a record has (" + MAX_DEPTH + " levels)");
        }
    }

    static GunData.WeData ReadWeapon(XElement _e)
    {
        // Starting from a new object is what gives absent fields their defaults; an entry without
        // any children still yields a weapon in the list.
        var w = new GunData.WeData();
        foreach (XElement f in _e.Elements())
        {
            switch (f.Name.LocalName)
            {
                case "eWeapon": w.eWeapon = ToEnum<WEAPON>(f); break;
                case "eLevel": w.eLevel = ToEnum<ITEM_LEVEL>(f); break;
                case "bUnlocked": w.bUnlocked = ToBool(f); break;
                case "bEquiped": w.bEquiped = ToBool(f); break;
                case "iCurrentAmmo": w.iCurrentAmmo = ToInt(f); break;
                case "iCurrentAmmoInMagazin": w.iCurrentAmmoInMagazin = ToInt(f); break;
                case "bIsDefaultGun": w.bIsDefaultGun = ToBool(f); break;
            }
        }
        return w;
    }

    static DefenseData.DeData ReadDefense(XElement _e)
    {
        var d = new DefenseData.DeData();
        foreach (XElement f in _e.Elements())
        {
            switch (f.Name.LocalName)
            {
                case "eDefense": d.eDefense = ToEnum<DEFENSE>(f); break;
                case "eLevel": d.eLevel = ToEnum<ITEM_LEVEL>(f); break;
                case "bDefault": d.bDefault = ToBool(f); break;
                case "bUnlocked": d.bUnlocked = ToBool(f); break;
                case "bEquiped": d.bEquiped = ToBool(f); break;
            }
        }
        return d;
    }

    static UpgradeData.Updata ReadUpgrade(XElement _e)
    {
        var u = new UpgradeData.Updata();
        foreach (XElement f in _e.Elements())
        {
            switch (f.Name.LocalName)
            {
                case "eUpgrade": u.eUpgrade = ToEnum<KIND_OF_UPGRADE>(f); break;
                case "bEquiped": u.bEquiped = ToBool(f); break;
            }
        }
        return u;
    }

    /// <summary>
    /// The field name _support keeps its leading underscore in the XML, so the case label must
    /// carry it too.
    /// </summary>
    static SupportData.SuData ReadSupport(XElement _e)
    {
        var s = new SupportData.SuData();
        foreach (XElement f in _e.Elements())
        {
            switch (f.Name.LocalName)
            {
                case "_support": s._support = ToEnum<SUPPORT>(f); break;
                case "iCurrentValue": s.iCurrentValue = ToInt(f); break;
            }
        }
        return s;
    }

    /// <summary>
    /// Takes direct children with exactly this name and no namespace; anything else in the list is
    /// passed over without an error.
    /// </summary>
    static IEnumerable<XElement> Entries(XElement _list, string _entry) => _list.Elements(_entry);

    static int ToInt(XElement _e)
    {
        // Accepts surrounding blanks and a leading sign, so "-5" and " 12 " are read. Empty text,
        // "1.0", "1,000" and numbers outside the int range are refused.
        if (int.TryParse(_e.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) return v;
        throw Bad(_e, "a whole number");
    }

    static bool ToBool(XElement _e)
    {
        // These are the four spellings XML Schema allows for a boolean. The match is
        // case-sensitive, so "True" is refused.
        switch (_e.Value.Trim())
        {
            case "true": case "1": return true;
            case "false": case "0": return false;
        }
        throw Bad(_e, "true or false");
    }

    static T ToEnum<T>(XElement _e) where T : struct, Enum
    {
        // Goes through EnumText, the helper Write also uses to produce the names, so both
        // directions share one spelling.
        if (EnumText<T>.TryParse(_e.Value.Trim(), out T v)) return v;
        throw Bad(_e, "a " + typeof(T).Name + " member name");
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that the converters can write "throw
    /// Bad(...)" and the compiler sees that the path ends there.
    /// </summary>
    static FormatException Bad(XElement _e, string _expected) =>
        new("<" + _e.Name.LocalName + "> holds '" + _e.Value + "', expected " + _expected);
}
