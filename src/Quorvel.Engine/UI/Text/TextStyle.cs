namespace Quorvel.Engine;

/// <summary>How a label looks. A label copies these values, and each can be changed on it afterwards.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The smallest text that is still easy to read.</summary>
    public const float SmallestSize = 28;

    /// <summary>A clear colour gives no outline.</summary>
    public Color Outline { get; init; } = Color.Clear;

    public Gradient Gradient { get; init; } = Color.White;

    /// <summary>The pictures that "&lt;sprite=N&gt;" stands for.</summary>
    public IReadOnlyList<Sprite> Icons { get; init; } = [];
}
