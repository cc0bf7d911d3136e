namespace Holdout.Game.Art.Cast.Motion;

/// <summary>The motions a doll can be asked for; each kind registers the ones it has.</summary>
public enum ClipKind
{
    Move,
    Attack,
    Hit,
    Die,
    Idle,
    Shake,
    Throw,
}
