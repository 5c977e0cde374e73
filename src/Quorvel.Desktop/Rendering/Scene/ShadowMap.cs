using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// One stage's depths as the sun sees them. Still things are drawn once. Moving things are drawn over them in each
/// frame in which one of them has moved, after the patches that they covered have been put back.
/// </summary>
/// <remarks>
/// The texture is made once, at one size, and kept from stage to stage: the software driver frees a deleted texture
/// only some time later, so a map made for each stage was held beside the last one's at the stage's start, or for all
/// of it. Each stage draws into the corner that it needs, turned about the sun's rays to where it takes the most
/// texels, and the rest reads as sunlit.
/// </remarks>
sealed class ShadowMap(GL gl, GpuAssets assets, Lazy<ShaderProgram> caster, int mostTexels) : IDisposable
{
    const int LongestSide = 4096;
    const float MostTexelsPerUnit = 200;
    const float FarthestMovingShadow = 35;

    const int RollsTried = 18;

    /// <summary>How much wider than high the map is: about what the courses' areas are, turned to lie so.</summary>
    const float Aspect = 1.5f;

    /// <summary>Turns the sun's view a quarter about its rays, exactly: x becomes y.</summary>
    static readonly Matrix4x4 QuarterTurn = new(0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    const string Vertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;
        void main() { gl_Position = toClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// What every map draws its casters with. The driver compiles for each program anew, so with a program of each
    /// map's own, every level's first frame and every picture compiled one again.
    /// </summary>
    public static ShaderProgram CompileCaster(GL gl) => new(gl, Vertex, "void main() {}");

    List<PlacedMesh> moving = [];
    List<PlacedMesh> drawnMoving = [];
    readonly DepthPatches covered = new(gl);
    Surface? map;

    /// <summary>How much of the map this stage draws into, from its corner.</summary>
    int width, height;

    Matrix4x4 toClip;
    int? version;

    public uint Texture => map!.Texture;

    public Vector2 Texel => Vector2.One / new Vector2(map!.Width, map.Height);

    /// <summary>Lets go of what the stage has put on the map, but keeps the map for the next.</summary>
    public void Forget()
    {
        version = null;
        moving.Clear();
        covered.Dispose();
    }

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
        Forget();
        map?.Dispose();
        map = null;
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
        Forget();
        Fit(air, casters);
        gl.BindFramebuffer(GLEnum.Framebuffer, map!.Framebuffer);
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
        map ??= NewMap();
        var (toSunSpace, box) = Enumerable.Range(0, RollsTried)
            .Select(step => Quaternion.Looking(air.SunDirection) * Quaternion.Euler(0, 0, step * 90f / RollsTried))
            .Select(sun => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun)))
            .SelectMany(matrix => new[] { matrix, matrix * QuarterTurn })
            .Select(matrix => (matrix, box: area.Transformed(matrix)))
            .MaxBy(fit => DensityFor(fit.box.Size));
        var size = box.Size;
        float density = DensityFor(size);
        width = Math.Clamp((int)(size.X * density), 4, map.Width);
        height = Math.Clamp((int)(size.Y * density), 4, map.Height);

        toClip = toSunSpace * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        var corner = new Vector3((float)width / map.Width, (float)height / map.Height, 1);
        FromWorld = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f))
            * Matrix4x4.CreateScale(corner);
        NormalOffset = 1.7f / density;
    }

    /// <summary>Texels to a unit, for an area of this size in the sun's view.</summary>
    float DensityFor(Vector3 size) =>
        Math.Min(Math.Min(map!.Width / size.X, map.Height / size.Y), MostTexelsPerUnit);

    Surface NewMap()
    {
        int width = NotAPowerOfTwo(Math.Clamp((int)MathF.Sqrt(mostTexels * Aspect), 5, LongestSide));
        int height = NotAPowerOfTwo(Math.Max(5, mostTexels / width));
        return new Surface(gl, width, height, GLEnum.DepthComponent16);
    }

    /// <summary>
    /// The driver compiles its programs anew for textures with a side that is a power of two, and the maps that they
    /// are compiled for ahead have none.
    /// </summary>
    static int NotAPowerOfTwo(int length) => BitOperations.IsPow2(length) ? length - 1 : length;

    void DrawMoving()
    {
        var map = this.map!;
        covered.Restore(map);
        var texels = new Vector2(map.Width, map.Height);
        var drawn = new Vector2(width, height);
        foreach (var placed in moving)
        {
            var box = placed.Renderer.Mesh.Bounds.Transformed(placed.Matrix * FromWorld);
            var low = Vector2.Clamp(box.Min.AsVector2() * texels - Vector2.One, Vector2.Zero, drawn);
            var high = Vector2.Clamp(box.Max.AsVector2() * texels + new Vector2(2), Vector2.Zero, drawn);
            covered.Add(new Viewport((int)low.X, (int)low.Y, (int)high.X - (int)low.X, (int)high.Y - (int)low.Y));
        }
        covered.Save(map, width);
        Draw(moving);
    }

    void Draw(List<PlacedMesh> casters)
    {
        if (casters.Count == 0)
            return;
        var program = caster.Value;
        program.Use();
        gl.BindFramebuffer(GLEnum.Framebuffer, map!.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The rim stays empty, and everything outside the corner reads the rim or the cleared rest: sunlit.
        gl.Scissor(1, 1, (uint)width - 2, (uint)height - 2);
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
}
