using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Four-cornered patches in world space, made anew for each picture.</summary>
public sealed class QuadList
{
    readonly List<QuadCorner> corners = [];

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public int Count => corners.Count / 4;

    public void Clear() => corners.Clear();

    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) => corners.AddRange(a, b, c, d);

    /// <summary>
    /// The whole texture, reaching <paramref name="right"/> and <paramref name="up"/> from its middle.
    /// </summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) => Add(
        new QuadCorner(centre - right - up, new Vector2(0, 0), color),
        new QuadCorner(centre - right + up, new Vector2(0, 1), color),
        new QuadCorner(centre + right + up, new Vector2(1, 1), color),
        new QuadCorner(centre + right - up, new Vector2(1, 0), color));
}

/// <summary>Something unlit and see-through whose shape depends on the frame and the view.</summary>
public abstract class QuadRenderer : Component
{
    const float TopSpeed = 70;

    public Texture Texture { get; init; } = Texture.Blob;

    /// <summary>0 covers what is behind it, like paint; 1 only adds to it, like light.</summary>
    public float Additive { get; init; }

    /// <summary>After whatever moves its node late in the frame.</summary>
    public override int Order => 2000;

    public abstract void Write(QuadList quads, in Viewpoint view);

    protected override void OnEnable() => Stage.Current.Effects.Add(this);

    protected override void OnDisable() => Stage.Current.Effects.Remove(this);

    /// <summary>Faster than anything travels, so it was put there, and the way between leaves no mark.</summary>
    private protected static bool IsJump(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > 0.2f + TopSpeed * Time.Delta;
}
