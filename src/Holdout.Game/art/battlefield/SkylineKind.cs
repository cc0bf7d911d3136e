namespace Holdout.Game.Art.Battlefield;

/// <summary>What stands on the horizon of a battlefield theme.</summary>
public enum SkylineKind
{
    RuinedTown,
    Forest,
    Wasteland,
    Graveyard,
    Snowfield,
}
