/*
 * Builds the save text for a player record in a single StringBuilder. Write sets the order of the
 * elements, while Field, Open, Close and Indent produce tags, indentation and line ends. Depth 1
 * is for record fields and lists, 2 for list entries and 3 for the fields of an entry. Read looks
 * the elements up by the same names, so renaming one here without changing its case label there
 * would make the value be skipped on loading.
 */
using System.Globalization;
using System.Text;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>
/// The save file's XML text. Writing is done by hand so the bytes never drift: declaration,
/// the xsd/xsi namespace declarations, one element per field in record order, two-space
/// indentation, "\n" line ends, enumerations by member name, lists as wrapper elements.
/// Reading matches elements by name, skips unknown ones and leaves missing fields at their
/// new-record values, so files from other writers of the same layout load too.
/// </summary>
public static partial class PlayerDataXml
{
    public const string XSD = "http://www.w3.org/2001/XMLSchema";
    public const string XSI = "http://www.w3.org/2001/XMLSchema-instance";

    public static string Write(TheDataManager.ThePlayerData _data)
    {
        var sb = new StringBuilder(4096);
        sb.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n");
        sb.Append("<ThePlayerData xmlns:xsd=\"").Append(XSD).Append("\" xmlns:xsi=\"").Append(XSI).Append("\">\n");
        // Storing the member name rather than its number means enum members can be reordered
        // without changing the meaning of old saves, but renaming one makes its saved text
        // unknown.
        Field(sb, 1, "CURRENT_DIFFICUFT", EnumText<DIFFICUFT>.Name(_data.CURRENT_DIFFICUFT));
        Field(sb, 1, "bFirstGame", _data.bFirstGame);
        Field(sb, 1, "iCurrentLevel", _data.iCurrentLevel);
        Field(sb, 1, "iGem", _data.iGem);

        // Open returns false after it has written a complete empty element, so the entries and the
        // closing tag must stay inside the if; a Close outside it would leave an unmatched end
        // tag.
        if (Open(sb, "LIST_STAR", _data.LIST_STAR.Count))
        {
            // Stars are bare numbers with no key, so their position in the list is all that tells
            // them apart and the order must be kept.
            for (int i = 0; i < _data.LIST_STAR.Count; i++) Field(sb, 2, "int", _data.LIST_STAR[i]);
            Close(sb, 1, "LIST_STAR");
        }

        if (Open(sb, "LIST_WEAPON", _data.LIST_WEAPON.Count))
        {
            foreach (GunData.WeData w in _data.LIST_WEAPON)
            {
                Indent(sb, 2).Append("<WeData>\n");
                Field(sb, 3, "eWeapon", EnumText<WEAPON>.Name(w.eWeapon));
                Field(sb, 3, "eLevel", EnumText<ITEM_LEVEL>.Name(w.eLevel));
                Field(sb, 3, "bUnlocked", w.bUnlocked);
                Field(sb, 3, "bEquiped", w.bEquiped);
                Field(sb, 3, "iCurrentAmmo", w.iCurrentAmmo);
                Field(sb, 3, "iCurrentAmmoInMagazin", w.iCurrentAmmoInMagazin);
                Field(sb, 3, "bIsDefaultGun", w.bIsDefaultGun);
                Close(sb, 2, "WeData");
            }
            Close(sb, 1, "LIST_WEAPON");
        }

        if (Open(sb, "LIST_DEFENSE", _data.LIST_DEFENSE.Count))
        {
            foreach (DefenseData.DeData d in _data.LIST_DEFENSE)
            {
                Indent(sb, 2).Append("<DeData>\n");
                Field(sb, 3, "eDefense", EnumText<DEFENSE>.Name(d.eDefense));
                Field(sb, 3, "eLevel", EnumText<ITEM_LEVEL>.Name(d.eLevel));
                Field(sb, 3, "bDefault", d.bDefault);
                Field(sb, 3, "bUnlocked", d.bUnlocked);
                Field(sb, 3, "bEquiped", d.bEquiped);
                Close(sb, 2, "DeData");
            }
            Close(sb, 1, "LIST_DEFENSE");
        }

        if (Open(sb, "LIST_UPGRADE", _data.LIST_UPGRADE.Count))
        {
            foreach (UpgradeData.Updata u in _data.LIST_UPGRADE)
            {
                Indent(sb, 2).Append("<Updata>\n");
                Field(sb, 3, "eUpgrade", EnumText<KIND_OF_UPGRADE>.Name(u.eUpgrade));
                Field(sb, 3, "bEquiped", u.bEquiped);
                Close(sb, 2, "Updata");
            }
            Close(sb, 1, "LIST_UPGRADE");
        }

        if (Open(sb, "LIST_SUPPORT", _data.LIST_SUPPORT.Count))
        {
            foreach (SupportData.SuData s in _data.LIST_SUPPORT)
            {
                Indent(sb, 2).Append("<SuData>\n");
                Field(sb, 3, "_support", EnumText<SUPPORT>.Name(s._support));
                Field(sb, 3, "iCurrentValue", s.iCurrentValue);
                Close(sb, 2, "SuData");
            }
            Close(sb, 1, "LIST_SUPPORT");
        }

        Field(sb, 1, "iCurrentDay", _data.iCurrentDay);
        Field(sb, 1, "iCheckInDay", _data.iCheckInDay);
        Field(sb, 1, "iCheckInMonth", _data.iCheckInMonth);
        Field(sb, 1, "iCheckInYear", _data.iCheckInYear);
        // No line end follows the closing root tag, unlike every line before it.
        sb.Append("</ThePlayerData>");
        return sb.ToString();
    }

    /// <summary>
    /// The value is written without XML escaping. That holds for the numbers, true/false words and
    /// enum names passed here; free text containing an ampersand or angle bracket would have to be
    /// escaped first.
    /// </summary>
    static void Field(StringBuilder _sb, int _depth, string _name, string _value) =>
        Indent(_sb, _depth).Append('<').Append(_name).Append('>').Append(_value).Append("</").Append(_name).Append(">\n");

    /// <summary>
    /// The invariant culture keeps the minus sign the same on every device, matching how ToInt
    /// parses it.
    /// </summary>
    static void Field(StringBuilder _sb, int _depth, string _name, int _value) =>
        Field(_sb, _depth, _name, _value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Spelled out because bool.ToString gives "True" and "False", which ToBool refuses.
    /// </summary>
    static void Field(StringBuilder _sb, int _depth, string _name, bool _value) =>
        Field(_sb, _depth, _name, _value ? "true" : "false");

    /// <summary>Writes the list's start tag, or the empty element when it has no entries.</summary>
    static bool Open(StringBuilder _sb, string _name, int _count)
    {
        // The start tag is left unfinished until the count decides between the self-closing end
        // and a plain one. The depth is fixed at 1 because lists sit directly under the root.
        Indent(_sb, 1).Append('<').Append(_name);
        if (_count == 0)
        {
            _sb.Append(" />\n");
            return false;
        }
        _sb.Append(">\n");
        return true;
    }

    /// <summary>
    /// The depth must equal that of the matching start tag: 1 for a list, 2 for an entry.
    /// </summary>
    static void Close(StringBuilder _sb, int _depth, string _name) =>
        Indent(_sb, _depth).Append("</").Append(_name).Append(">\n");

    /// <summary>
    /// Two spaces per level, so depth 3 gives six. Returns the same builder so that calls can be
    /// chained.
    /// </summary>
    static StringBuilder Indent(StringBuilder _sb, int _depth) => _sb.Append(' ', _depth * 2);
}
