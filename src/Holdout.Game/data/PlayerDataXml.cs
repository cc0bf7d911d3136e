using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// The save file's XML text. Writing is done by hand so the bytes never drift: declaration,
/// the xsd/xsi namespace declarations, one element per field in record order, two-space
/// indentation, "\n" line ends, enumerations by member name, lists as wrapper elements.
/// Reading matches elements by name, skips unknown ones and leaves missing fields at their
/// new-record values, so files from other writers of the same layout load too.
/// </summary>
public static class PlayerDataXml
{
    public const string XSD = "http://www.w3.org/2001/XMLSchema";
    public const string XSI = "http://www.w3.org/2001/XMLSchema-instance";

    public static string Write(TheDataManager.ThePlayerData _data)
    {
        var sb = new StringBuilder(4096);
        sb.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n");
        sb.Append("<ThePlayerData xmlns:xsd=\"").Append(XSD).Append("\" xmlns:xsi=\"").Append(XSI).Append("\">\n");
        Field(sb, 1, "CURRENT_DIFFICUFT", EnumText<DIFFICUFT>.Name(_data.CURRENT_DIFFICUFT));
        Field(sb, 1, "bFirstGame", _data.bFirstGame);
        Field(sb, 1, "iCurrentLevel", _data.iCurrentLevel);
        Field(sb, 1, "iGem", _data.iGem);

        if (Open(sb, "LIST_STAR", _data.LIST_STAR.Count))
        {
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
        sb.Append("</ThePlayerData>");
        return sb.ToString();
    }

    /// <summary>Throws <see cref="FormatException"/> for text that is not a player record.</summary>
    public static TheDataManager.ThePlayerData Read(string _xml)
    {
        XElement root;
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            // Writers that put a byte-order mark before the declaration are read as well.
            string text = _xml.Length > 0 && _xml[0] == '\uFEFF' ? _xml.Substring(1) : _xml;
            using var reader = XmlReader.Create(new StringReader(text), settings);
            root = XElement.Load(reader);
        }
        catch (XmlException e)
        {
            throw new FormatException("not well-formed XML: " + e.Message, e);
        }
        if (root.Name.LocalName != "ThePlayerData")
            throw new FormatException("root element is <" + root.Name.LocalName + ">, not <ThePlayerData>");

        var data = new TheDataManager.ThePlayerData();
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

    static GunData.WeData ReadWeapon(XElement _e)
    {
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

    static IEnumerable<XElement> Entries(XElement _list, string _entry) => _list.Elements(_entry);

    static int ToInt(XElement _e)
    {
        if (int.TryParse(_e.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) return v;
        throw Bad(_e, "a whole number");
    }

    static bool ToBool(XElement _e)
    {
        switch (_e.Value.Trim())
        {
            case "true": case "1": return true;
            case "false": case "0": return false;
        }
        throw Bad(_e, "true or false");
    }

    static T ToEnum<T>(XElement _e) where T : struct, Enum
    {
        if (EnumText<T>.TryParse(_e.Value.Trim(), out T v)) return v;
        throw Bad(_e, "a " + typeof(T).Name + " member name");
    }

    static FormatException Bad(XElement _e, string _expected) =>
        new("<" + _e.Name.LocalName + "> holds '" + _e.Value + "', expected " + _expected);

    static void Field(StringBuilder _sb, int _depth, string _name, string _value) =>
        Indent(_sb, _depth).Append('<').Append(_name).Append('>').Append(_value).Append("</").Append(_name).Append(">\n");

    static void Field(StringBuilder _sb, int _depth, string _name, int _value) =>
        Field(_sb, _depth, _name, _value.ToString(CultureInfo.InvariantCulture));

    static void Field(StringBuilder _sb, int _depth, string _name, bool _value) =>
        Field(_sb, _depth, _name, _value ? "true" : "false");

    /// <summary>Writes the list's start tag, or the empty element when it has no entries.</summary>
    static bool Open(StringBuilder _sb, string _name, int _count)
    {
        Indent(_sb, 1).Append('<').Append(_name);
        if (_count == 0)
        {
            _sb.Append(" />\n");
            return false;
        }
        _sb.Append(">\n");
        return true;
    }

    static void Close(StringBuilder _sb, int _depth, string _name) =>
        Indent(_sb, _depth).Append("</").Append(_name).Append(">\n");

    static StringBuilder Indent(StringBuilder _sb, int _depth) => _sb.Append(' ', _depth * 2);
}
