namespace Holdout.Game.Art.Ui;

/// <summary>One part of an inked icon: a filled path, or a stroke when width is above zero.</summary>
public readonly struct Piece
{
    public readonly VectorPath path;
    public readonly float stroke;
    public readonly LineCap cap;
    public readonly FillRule rule;

    public Piece(VectorPath path, float stroke = 0f, LineCap cap = LineCap.Round, FillRule rule = FillRule.NonZero)
    {
        this.path = path;
        this.stroke = stroke;
        this.cap = cap;
        this.rule = rule;
    }

    public static Piece Fill(VectorPath p, FillRule rule = FillRule.NonZero) => new(p, 0f, LineCap.Round, rule);
    public static Piece Line(VectorPath p, float width, LineCap cap = LineCap.Round) => new(p, width, cap);
}
