namespace Quorvel.Engine;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    /// <summary>Multiplies what this widget draws. Unlike <see cref="Widget.Alpha"/>, it spares the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, from the top down.</summary>
    public Gradient Gradient { get; set; } = Color.White;

    protected Gradient Paint => Gradient * Color;
}
