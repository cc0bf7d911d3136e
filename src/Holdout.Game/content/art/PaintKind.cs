/*
 * Selects how a Paint colours its fill: flat, linear or radial gradient.
 */
namespace Holdout.Game.Content;

public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
