/*
 * Tells a Paint's flat colour apart from its two gradient shapes.
 */
namespace Holdout.Procedural;

public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
