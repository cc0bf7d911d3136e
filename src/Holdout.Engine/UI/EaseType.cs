/*
 * Names the curves Ease.Evaluate can apply, with Linear as the default value.
 */
namespace Holdout.Engine;

public enum EaseType
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutElastic, OutBounce,
}
