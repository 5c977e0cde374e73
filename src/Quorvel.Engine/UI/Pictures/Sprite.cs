using System.Xml;

namespace Quorvel.Engine;

/// <summary>A handle to a picture: an SVG file under Assets/Art, or whatever a subclass has rendered.</summary>
public class Sprite
{
    public static readonly string ArtFolder = Path.Combine(AppContext.BaseDirectory, "Assets", "Art");

    readonly Lazy<Vector2> size;

    /// <param name="name">The file's path under Assets/Art without its extension, such as "icons/coin".</param>
    /// <param name="borders">The parts that keep their size when the picture is stretched.</param>
    public Sprite(string name, Edges borders = default)
    {
        Name = name;
        Borders = borders;
        FilePath = Path.Combine(ArtFolder, name + ".svg");
        size = new(() => ReadViewBox(FilePath));
    }

    protected Sprite(string name, Vector2 size)
    {
        Name = name;
        this.size = new(size);
    }

    public string Name { get; }

    /// <summary>The SVG file; null for a rendered picture.</summary>
    public string? FilePath { get; }

    public Edges Borders { get; }

    public bool IsSliced => Borders != default;

    /// <summary>The size at which the picture was drawn, in canvas units.</summary>
    public Vector2 Size => size.Value;

    public override string ToString() => Name;

    static Vector2 ReadViewBox(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width), float.Parse(height))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }
}
