namespace Holdout.Game.Data;

/// <summary>A broken content file: names the file, the field and what was expected.</summary>
public sealed class ContentException : Exception
{
    public readonly string strFile;
    public readonly string strField;

    public ContentException(string _file, string _field, string _expected)
        : base("Content file '" + _file + "', field '" + _field + "': expected " + _expected + ".")
    {
        strFile = _file;
        strField = _field;
    }
}
