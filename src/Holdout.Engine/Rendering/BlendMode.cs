/*
 * Blend choice handed to the device with a quad; Alpha is the default value.
 */
namespace Holdout.Engine;

public enum BlendMode { Alpha, Additive }
