/*
 * Makes the scenery behind the chest from meshes and looping clips, and keeps no state of its own.
 * ChestStage picks a colour with Tone and passes it to Build and Rays, so that wall and rays
 * match. Build joins the wall to two mirrored searchlights, which are made with Beam, as is the
 * shaft of light in the chest.
 */
namespace Quorvel.Content;

/// <summary>What lies behind the chest: a drifting wallpaper in the chest's colour, rays and beams of light.</summary>
static class ChestBackdrop
{
    /// <summary>
    /// Sets both the wall's depth and the depth its size is worked out for, so the wall still
    /// covers the view if this changes.
    /// </summary>
    const float WallDistance = 5;
    const float WallDrift = 0.01f;
    const float SweepSeconds = 5;

    public static Color Tone(ChestType type) => type switch
    {
        ChestType.Mythic or ChestType.Epic => Color.Hex(0x7A55E8),
        ChestType.Legendary => Color.Hex(0xE0489C),
        ChestType.Rare => Color.Hex(0x18B5C9),
        _ => Palette.BackdropTop,
    };

    public static Node Build(Color tone) => new("Backdrop") { Wall(tone), Searchlight(side: -1), Searchlight(side: 1) };

    public static Node Rays(Color tone)
    {
        const float Seconds = 30;
        var light = Material.Additive(tone.Lighter(0.55f).WithAlpha(0.5f), ChestStage.TextureOf(Icons.Rays));
        var rays = new Node("Rays") { new MeshRenderer(Mesh.Quad, light) }.Scaled(6.4f);
        // One whole turn per clip, so the loop restarts without a jump: 15 of the 30 seconds give
        // -180 degrees.
        var turn = new Clip(Seconds, loop: true).Pose(time => rays.Turned(0, 0, -360 * time / Seconds));
        return rays.With(new Animator().State("Loop", turn));
    }

    /// <summary>A wedge of light that stands on the origin, and fades towards its sides and its far end.</summary>
    public static Node Beam(Color color, float foot, float head, float length)
    {
        // Foot from left to right, then head from left to right. The light values and the triangle
        // indices below rely on this order.
        Vector3[] corners =
        [
            new(-foot / 2, 0, 0), default, new(foot / 2, 0, 0),
            new(-head / 2, length, 0), new(0, length, 0), new(head / 2, length, 0),
        ];
        // One alpha per corner: full at the middle of the foot, faint at its sides, nothing at the
        // head.
        float[] light = [0.1f, 1, 0.1f, 0, 0, 0];
        var mesh = new Mesh(
            corners,
            [.. corners.Select(_ => -Vector3.Forward)],
            [.. light.Select(Color.White.WithAlpha)],
            [0, 3, 1, 1, 3, 4, 1, 4, 5, 1, 5, 2]);
        return new Node("Beam") { new MeshRenderer(mesh, Material.Additive(color)) };
    }

    /// <summary>
    /// The side, -1 or 1, mirrors both place and lean. The lean goes from 4 degrees to 24 and back
    /// to 4, so the loop closes smoothly.
    /// </summary>
    static Node Searchlight(int side)
    {
        var beam = Beam(Color.Hex(0xFFF2C8, 0.3f), foot: 0.3f, head: 3, length: 11).At(2.4f * side, -5.2f, 4);
        var sweep = new Clip(SweepSeconds, loop: true)
            .Track(lean => beam.Turned(0, 0, lean * side), (0, 4), (SweepSeconds / 2, 24), (SweepSeconds, 4));
        return beam.With(new Animator().State("Sweep", sweep));
    }

    /// <summary>A gradient, with the menus' faint pattern drifting over it.</summary>
    static Node Wall(Color tone)
    {
        var quad = Mesh.Quad;
        var foot = Color.Lerp(Palette.BackdropBottom, tone, 0.15f).Darker(0.2f);
        Color[] colors = [.. quad.Positions.Select(corner => corner.Y > 0 ? tone.Lighter(0.08f) : foot)];
        var paper = Material.Unlit();
        paper.MainTexture = Texture.FromArt("economy/wallpaper", 256, 256);
        // The same 9 to 16 ratio as the wall, so the square pattern is not stretched.
        paper.TextureScale = new Vector2(9, 16) / 3.4f;
        paper.Scroll = new Vector2(WallDrift);

        // Larger than the view, which shakes.
        var height = 1.08f * ChestStage.ViewHeightAt(WallDistance);
        var mesh = new Mesh(quad.Positions, quad.Normals, colors, quad.Indices) { Uvs = quad.Uvs };
        // At a depth of 5 the view is about 10.47 high, which makes the wall about 11.31 high and
        // 6.36 wide.
        return new Node("Wall") { new MeshRenderer(mesh, paper) }
            .At(0, 0, WallDistance).Scaled(new Vector3(height * 9 / 16, height, 1));
    }
}
