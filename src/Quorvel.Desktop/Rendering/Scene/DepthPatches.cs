using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps rectangles of a depth map, to put them back later. Packed in rows, tallest first, into a store about as wide
/// as it is high, they take little more than their own area.
/// </summary>
sealed class DepthPatches(GL gl) : IDisposable
{
    /// <summary>The store grows in steps, so that patches that change size as things move do not remake it.</summary>
    const int SizeStep = 128;

    /// <summary>Rows somewhat wider than a square's side leave room for the patches' uneven widths.</summary>
    const float RowSlack = 1.25f;

    readonly List<(Viewport InMap, Viewport InStore)> patches = [];
    Surface? store;

    public int Count => patches.Count;

    public void Add(Viewport patch)
    {
        if (patch is { Width: > 0, Height: > 0 })
            patches.Add((patch, default));
    }

    /// <summary>Copies out all that have been added.</summary>
    /// <param name="drawnWidth">How much of the map's width is drawn into.</param>
    public void Save(Surface map, int drawnWidth)
    {
        var (width, height) = Pack(drawnWidth);
        if (width > (store?.Width ?? 0) || height > (store?.Height ?? 0))
        {
            width = Math.Max(width, store?.Width ?? 0);
            height = Math.Max(height, store?.Height ?? 0);
            store?.Dispose();
            store = new Surface(gl, StepUp(width), StepUp(height), GLEnum.DepthComponent16);
        }
        foreach (var (inMap, inStore) in patches)
            Copy(map, inMap, store!, inStore);
    }

    /// <summary>Puts back all that were saved, and forgets them.</summary>
    public void Restore(Surface map)
    {
        foreach (var (inMap, inStore) in patches)
            Copy(store!, inStore, map, inMap);
        patches.Clear();
    }

    public void Dispose()
    {
        store?.Dispose();
        store = null;
        patches.Clear();
    }

    static int StepUp(int length) => (length + SizeStep - 1) / SizeStep * SizeStep;

    /// <summary>Gives each patch its place in the store, and says how far they reach.</summary>
    (int Width, int Height) Pack(int mapWidth)
    {
        patches.Sort((one, other) => other.InMap.Height.CompareTo(one.InMap.Height));
        long area = 0;
        int widest = 0;
        foreach (var (patch, _) in patches)
        {
            area += (long)patch.Width * patch.Height;
            widest = Math.Max(widest, patch.Width);
        }
        int rowWidth = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(area) * RowSlack), widest, mapWidth);

        int x = 0, y = 0, top = 0, right = 0;
        for (int index = 0; index < patches.Count; index++)
        {
            var patch = patches[index].InMap;
            if (x + patch.Width > rowWidth)
                (x, y) = (0, top);
            patches[index] = (patch, patch with { X = x, Y = y });
            x += patch.Width;
            right = Math.Max(right, x);
            top = Math.Max(top, y + patch.Height);
        }
        return (right, top);
    }

    void Copy(Surface source, Viewport from, Surface target, Viewport to)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            (uint)GLEnum.DepthBufferBit, GLEnum.Nearest);
    }
}
