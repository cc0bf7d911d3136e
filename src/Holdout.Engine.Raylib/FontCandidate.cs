namespace Holdout.Engine.Raylib;

/// <summary>A font file (and face within it) that may draw Chinese.</summary>
public readonly record struct FontCandidate(string path, int faceIndex, string family, string style);
