using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// One stage's depths as the sun sees them. Still things are drawn once. Moving things are drawn over them in each
/// frame in which one of them has moved, after the patches that they covered have been put back.
/// </summary>
sealed class ShadowMap(GL gl, GpuAssets assets, int mostTexels) : IDisposable
{
    const int LongestSide = 4096;
    const float MostTexelsPerUnit = 200;
    const float FarthestMovingShadow = 35;

    /// <summary>The map is turned about the sun's rays to where it wastes the fewest texels.</summary>
    const int RollsTried = 18;

    const string Vertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;
        void main() { gl_Position = toClip * vec4(position, 1.0); }
        """;

    List<PlacedMesh> moving = [];
    List<PlacedMesh> drawnMoving = [];
    readonly DepthPatches covered = new(gl);
    ShaderProgram? program;
    Surface? map;
    Matrix4x4 toClip;
    int? version;

    public uint Texture => map!.Texture;

    public Vector2 Texel => Vector2.One / new Vector2(map!.Width, map.Height);

    /// <summary>From the world to the map's u, v and depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>How far a surface is lifted before it is looked up, so that it does not shade itself.</summary>
    public float NormalOffset { get; private set; }

    public void Update(Stage stage, List<PlacedMesh> meshes, in Viewpoint view)
    {
        if (version != stage.StillShadowsVersion)
            DrawStill(stage.Atmosphere, meshes);
        version = stage.StillShadowsVersion;

        (drawnMoving, moving) = (moving, drawnMoving);
        moving.Clear();
        foreach (var placed in meshes)
        {
            if (placed.Renderer.Shadow == ShadowCasting.Moving
                && placed.Bounds.DistanceTo(view.Position) < FarthestMovingShadow
                && view.Sees(placed.Bounds.Expanded(placed.Bounds.Size.Y + 2)))
            {
                moving.Add(placed);
            }
        }
        // While nothing that casts moves, as a player aims, the map already holds what this frame would draw.
        if (moving.Count + covered.Count > 0 && !IsAsDrawn())
            DrawMoving();
    }

    public void Dispose()
    {
        FreeSurfaces();
        program?.Dispose();
    }

    bool IsAsDrawn()
    {
        if (moving.Count != drawnMoving.Count)
            return false;
        for (int index = 0; index < moving.Count; index++)
        {
            var (now, then) = (moving[index], drawnMoving[index]);
            if (now.Renderer != then.Renderer || now.Renderer.Mesh != then.Renderer.Mesh || now.Matrix != then.Matrix)
                return false;
        }
        return true;
    }

    void DrawStill(Atmosphere air, List<PlacedMesh> meshes)
    {
        var casters = meshes.Where(placed => placed.Renderer.Shadow != ShadowCasting.None).ToList();
        FreeSurfaces();
        Fit(air, casters);
        gl.DepthMask(true);
        gl.Clear((uint)GLEnum.DepthBufferBit);
        Draw(casters.FindAll(placed => placed.Renderer.Shadow == ShadowCasting.Still));
    }

    void Fit(Atmosphere air, List<PlacedMesh> casters)
    {
        var area = casters.Count == 0
            ? new Bounds(default, Vector3.One)
            : air.ShadowArea ?? casters.Aggregate(Bounds.Empty, (all, placed) => all.Including(placed.Bounds));
        area = area.Expanded(area.Size.Length() * 0.01f + 0.01f);
        var (toSunSpace, box) = Enumerable.Range(0, RollsTried)
            .Select(step => Quaternion.Looking(air.SunDirection) * Quaternion.Euler(0, 0, step * 90f / RollsTried))
            .Select(sun => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun)))
            .Select(matrix => (matrix, box: area.Transformed(matrix)))
            .MinBy(fit => fit.box.Size.X * fit.box.Size.Y);
        var size = box.Size;
        float density = Math.Min(MathF.Sqrt(mostTexels / (size.X * size.Y)), LongestSide / Math.Max(size.X, size.Y));
        density = Math.Min(density, MostTexelsPerUnit);

        toClip = toSunSpace * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        FromWorld = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        NormalOffset = 1.7f / density;
        int width = Math.Max(4, (int)(size.X * density));
        int height = Math.Max(4, (int)(size.Y * density));
        map = new Surface(gl, width, height, GLEnum.DepthComponent16);
    }

    void DrawMoving()
    {
        covered.Restore(map!);
        var size = new Vector2(map!.Width, map.Height);
        foreach (var placed in moving)
        {
            var box = placed.Renderer.Mesh.Bounds.Transformed(placed.Matrix * FromWorld);
            var low = Vector2.Clamp(box.Min.AsVector2() * size - Vector2.One, Vector2.Zero, size);
            var high = Vector2.Clamp(box.Max.AsVector2() * size + new Vector2(2), Vector2.Zero, size);
            covered.Add(new Viewport((int)low.X, (int)low.Y, (int)high.X - (int)low.X, (int)high.Y - (int)low.Y));
        }
        covered.Save(map);
        Draw(moving);
    }

    void Draw(List<PlacedMesh> casters)
    {
        if (casters.Count == 0)
            return;
        program ??= new ShaderProgram(gl, Vertex, "void main() {}");
        program.Use();
        gl.BindFramebuffer(GLEnum.Framebuffer, map!.Framebuffer);
        gl.Viewport(0, 0, (uint)map.Width, (uint)map.Height);
        // The rim stays empty, and everything outside the map reads the rim: sunlit.
        gl.Scissor(1, 1, (uint)map.Width - 2, (uint)map.Height - 2);
        SwitchCastingState(true);
        gl.Disable(GLEnum.CullFace);
        gl.PolygonOffset(1.8f, 4);
        gl.DepthMask(true);
        foreach (var placed in casters)
        {
            program.Set("toClip", placed.Matrix * toClip);
            assets.Meshes[placed.Renderer.Mesh].Draw();
        }
        SwitchCastingState(false);
    }

    void SwitchCastingState(bool on)
    {
        gl.Switch(GLEnum.ScissorTest, on);
        gl.Switch(GLEnum.PolygonOffsetFill, on);
        // What stands between the area and the sun still casts into it.
        gl.Switch(GLEnum.DepthClamp, on);
    }

    void FreeSurfaces()
    {
        moving.Clear();
        map?.Dispose();
        map = null;
        covered.Dispose();
    }
}
