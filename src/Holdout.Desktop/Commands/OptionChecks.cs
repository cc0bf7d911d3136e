using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Holdout.Engine;

namespace Holdout.Desktop.Commands;

/// <summary>
/// Checks the commands share: whole numbers said plainly (a usage error, exit 2) and folders
/// that can be written.
/// </summary>
public static class OptionChecks
{
    /// <summary>Every whole-number option of the tree answers "--level needs a whole number, not 'abc'."
    /// rather than the parser's own text about types.</summary>
    public static void PlainNumbers(Command command)
    {
        foreach (Option o in command.Options)
        {
            if (o is Option<int> i && i.CustomParser is null) i.CustomParser = r => Whole(r, i.Name) ?? 0;
            else if (o is Option<int?> n && n.CustomParser is null) n.CustomParser = r => Whole(r, n.Name);
        }
        foreach (Command sub in command.Subcommands) PlainNumbers(sub);
    }

    private static int? Whole(ArgumentResult r, string name)
    {
        if (r.Tokens.Count == 0) return null;
        string text = r.Tokens[^1].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) return v;
        r.AddError($"{name} needs a whole number, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Why a folder given with <paramref name="option"/> cannot hold what a command writes, or null;
    /// <paramref name="code"/> is 2 for a name that is no folder at all, 1 for one that cannot be written.
    /// </summary>
    public static string? FolderProblem(string path, string option, out int code)
    {
        code = Program.UsageError;
        if (path.Trim().Length == 0) return $"{option} needs a folder name.";
        if (File.Exists(path)) return $"{option} '{path}' is a file, not a folder.";
        code = 1;
        return Storage.CannotWriteIn(path) is string why ? $"{option} '{path}' cannot be written: {why}" : null;
    }
}
