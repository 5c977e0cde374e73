using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps rectangles of a depth map, to put them back later. Packed in rows, they take a fraction of a whole copy.
/// </summary>
sealed class DepthPatches(GL gl) : IDisposable
{
    const int HeightStep = 256;

    readonly List<(Viewport InMap, Viewport InStore)> patches = [];
    Surface? store;

    public int Count => patches.Count;

    public void Add(Viewport patch)
    {
        if (patch is { Width: > 0, Height: > 0 })
            patches.Add((patch, default));
    }

    /// <summary>Copies out all that have been added.</summary>
    public void Save(Surface map)
    {
        int height = Pack(map.Width);
        if (height > (store?.Height ?? 0))
        {
            store?.Dispose();
            store = new Surface(gl, map.Width, (height / HeightStep + 1) * HeightStep, GLEnum.DepthComponent16);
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

    /// <summary>Gives each patch its place in the store, and says how high they reach.</summary>
    int Pack(int width)
    {
        int x = 0, y = 0, top = 0;
        for (int index = 0; index < patches.Count; index++)
        {
            var patch = patches[index].InMap;
            if (x + patch.Width > width)
                (x, y) = (0, top);
            patches[index] = (patch, patch with { X = x, Y = y });
            x += patch.Width;
            top = Math.Max(top, y + patch.Height);
        }
        return top;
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
