namespace Holdout.Engine.Raylib;

/// <summary>The window could not be run; the message is one plain line for the user.</summary>
public sealed class HostException : Exception
{
    public HostException(string message) : base(message) { }
}
