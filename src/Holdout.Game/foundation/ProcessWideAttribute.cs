namespace Holdout.Game.Foundation;

/// <summary>
/// Marks a static that is meant to live for the whole process: a cache built once from code
/// or content (the same for every run), or start-up settings of the process. Every other
/// mutable static is cleared by <see cref="Holdout.Game.Services.GameStatics.ResetAll"/>, and a
/// test holds each one to that.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Event, AllowMultiple = false)]
public sealed class ProcessWideAttribute : Attribute
{
}
