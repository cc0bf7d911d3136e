namespace Holdout.Engine;

/// <summary>Children one below the other, from the top.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override bool vertical => true;
}
