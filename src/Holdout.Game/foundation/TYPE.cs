namespace Holdout.Game.Foundation;

/// <summary>What a life-time component does when the time runs out.</summary>
public enum TYPE
{
    /// <summary>The object is destroyed.</summary>
    Destroy,
    /// <summary>The object is deactivated and its timer restarts.</summary>
    Active,
}
