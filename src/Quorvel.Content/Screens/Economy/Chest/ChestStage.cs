using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>
/// The solid part of the chest scene: the chest on a floating green, in front of a drifting wallpaper.
/// </summary>
static class ChestStage
{
    // The camera looks straight along z from far off, and the green is tipped towards it. So the chest keeps its
    // shape wherever it moves on the screen. A unit is 240 of the canvas's.
    const float CameraDistance = 16;
    const float FieldOfView = 28;
    const float Tip = -14;
    const float Turn = 18;

    const float LidOpenDegrees = 112;
    const float WallDistance = 5;
    const float WallDrift = 0.01f;

    static readonly (float Y, float Scale) Middle = (-0.75f, 1.12f);
    static readonly (float Y, float Scale) Low = (-2.3f, 0.88f);
    static readonly (float Y, float Scale) High = (1.6f, 0.66f);

    public static Node Build(ChestRewardManager manager, ChestType type)
    {
        var look = ChestLooks.Of(type);
        var tone = Tone(type);
        var events = new ChestOpenEvent { psCore = Sparks(), psLight = Light() };
        var lid = Solid("Lid", look.Lid()).At(ChestModel.Hinge);
        var chest = new Node("Chest") { Solid("Bottom", look.Bottom()), lid };
        var stand = new Node("Stand")
        {
            Glow(Icons.Rays, tone.Lighter(0.55f).WithAlpha(0.5f), side: 6.4f).At(0, 0.9f, 2.5f).With(Turning()),
            new Node("Tipped")
            {
                Solid("Green", Green()),
                new Node("Shadow") { new MeshRenderer(Mesh.FloorQuad, Material.BlobShadow(0.5f)) }
                    .Up(0.02f).Turned(0, Turn, 0).Scaled(new Vector3(3.4f, 1, 2.6f) * look.Scale),
                new Node("Turned") { chest }.Turned(0, Turn, 0).Scaled(look.Scale),
            }.Turned(Tip, 0, 0),
            new Node("Mouth") { events.psCore, events.psLight }.At(0, 1.3f, -0.6f),
            new Node("Twinkle") { (manager.tapParticles = Twinkle()) }.At(0, 1, -1.2f),
        };

        lid.Add(manager.lidAnimator = events.anim = LidClips(lid, events));
        stand.Add(manager.chestAnimator = ChestClips(stand, chest, events));
        return new Node("Stage")
        {
            new Node("Camera") { new Camera { FieldOfView = FieldOfView } }.At(0, 0, -CameraDistance),
            new Atmosphere
            {
                HasSky = false,
                SunDirection = new(0.45f, -0.6f, 0.66f),
                SunColor = new(0.46f, 0.4f, 0.3f),
                SkyLight = new(0.64f, 0.66f, 0.76f),
            },
            Wall(tone),
            stand,
            events,
        };
    }

    static Node Up(this Node node, float height) => node.At(0, height, 0);

    static Color Tone(ChestType type) => type switch
    {
        ChestType.Mythic or ChestType.Epic => Color.Hex(0x7A55E8),
        ChestType.Legendary => Color.Hex(0xE0489C),
        ChestType.Rare => Color.Hex(0x18B5C9),
        _ => Palette.BackdropTop,
    };

    static Animator ChestClips(Node stand, Node chest, ChestOpenEvent events)
    {
        void Place((float Y, float Scale) from, (float Y, float Scale) to, float share) =>
            stand.Up(float.Lerp(from.Y, to.Y, share)).Scaled(float.Lerp(from.Scale, to.Scale, share));
        void Squash(float by) => chest.LocalScale = new Vector3(1 + by / 2, 1 - by, 1 + by / 2);
        void Rock(float degrees) => chest.Turned(0, 0, degrees);
        void Hop(float height) => chest.Up(height);

        var waiting = new Clip(2.2f, loop: true)
            .Pose(_ => Place(Middle, Middle, 0))
            .Track(Squash, (0.5f, 0), (0.7f, 0.1f), (0.85f, -0.08f), (1.1f, 0), (1.2f, 0.07f), (1.4f, 0))
            .Track(Hop, (0.72f, 0), (0.95f, 0.25f), (1.15f, 0))
            .Track(Rock, (0.75f, 0), (0.87f, 4), (1, -4), (1.15f, 0));
        var down = new Clip(0.8f)
            .Track(share => Place(Middle, Low, share), (0, 0), (0.4f, 1))
            .Track(Hop, (0, 0), (0.2f, 0.5f), (0.38f, 0))
            .Track(Rock, (0, 0), (0.1f, 6), (0.24f, -6), (0.38f, 0))
            .Track(Squash, (0, 0), (0.2f, -0.08f), (0.44f, 0.18f), (0.58f, -0.1f), (0.8f, 0))
            .Event(0.42f, events.ChestOpen);
        var up = new Clip(0.45f).Track(share => Place(Low, High, share), (0, 0), (0.45f, 1));
        return new Animator()
            .State("Waiting", waiting)
            .State(ChestRewardManager.ChestMoveDown, down)
            .State(ChestRewardManager.ChestMoveUp, up);
    }

    static Animator LidClips(Node lid, ChestOpenEvent events)
    {
        void Lift(float degrees) => lid.Turned(degrees, 0, 0);

        var open = new Clip(0.75f)
            .Track(Lift, (0, 0), (0.2f, LidOpenDegrees + 14), (0.36f, LidOpenDegrees - 8), (0.5f, LidOpenDegrees))
            .Event(0, ChestOpenEvent.TopChestOpen);
        var close = new Clip(0.4f)
            .Track(Lift, (0, LidOpenDegrees), (0.24f, 0), (0.32f, 8), (0.4f, 0))
            .Event(0, events.FadeOutParticles);
        return new Animator().State("Closed").State(ChestOpenEvent.LidOpen, open).State(ChestOpenEvent.LidClose, close);
    }

    static Node Solid(string name, Model model) =>
        new(name) { new MeshRenderer(model.ToMesh(), Material.Glossy(gloss: 0.2f)) };

    static Node Glow(Sprite sprite, Color color, float side) =>
        new Node(sprite.Name) { new MeshRenderer(Mesh.Quad, Material.Additive(color, TextureOf(sprite))) }.Scaled(side);

    static Texture TextureOf(Sprite sprite) => Texture.FromArt(sprite.Name, 256, 256, repeats: false);

    static Animator Turning()
    {
        const float Seconds = 30;
        var animator = new Animator();
        var turn = new Clip(Seconds, loop: true).Pose(time => animator.Node.Turned(0, 0, -360 * time / Seconds));
        return animator.State("Loop", turn);
    }

    /// <summary>A round putting green on a stone plinth.</summary>
    static Model Green() =>
    [
        Disc(1.2f, Color.Hex(0x7BDB4A), sides: 36),
        Disc(1.5f, Color.Hex(0x62C63A), sides: 36, hole: 1.2f),
        Disc(1.75f, Color.Hex(0x7BDB4A), sides: 36, hole: 1.5f),
        Torus(1.78f, 0.09f, Palette.Panel, sides: 36).Up(-0.02f),
        Lathe([(0, -0.5f), (1.5f, -0.5f), (1.72f, -0.36f), (1.78f, -0.05f)], Palette.Header, sides: 36),
        Sphere(0.07f, Palette.Coins, sides: 8).At(0, -0.23f, 1.74f).Around(14),
    ];

    /// <summary>A gradient, with the menus' faint pattern drifting over it.</summary>
    static Node Wall(Color tone)
    {
        var quad = Mesh.Quad;
        var foot = Color.Lerp(Palette.BackdropBottom, tone, 0.15f).Darker(0.2f);
        Color[] colors = [.. quad.Positions.Select(corner => corner.Y > 0 ? tone.Lighter(0.08f) : foot)];
        var paper = Material.Unlit();
        paper.MainTexture = Texture.FromArt("economy/wallpaper", 256, 256);
        paper.TextureScale = new Vector2(9, 16) / 3.4f;
        paper.Scroll = new Vector2(WallDrift);

        var height = 2.05f * (CameraDistance + WallDistance) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var mesh = new Mesh(quad.Positions, quad.Normals, colors, quad.Indices) { Uvs = quad.Uvs };
        return new Node("Wall") { new MeshRenderer(mesh, paper) }
            .At(0, 0, WallDistance).Scaled(new Vector3(height * 9 / 16, height, 1));
    }

    static ParticleSystem Twinkle() => new()
    {
        Texture = TextureOf(Icons.Sparkle),
        PerSecond = 7,
        Area = new(3.4f, 2.4f, 0),
        Size = (0.2f, 0.45f),
        PopIn = 0.4f,
        Growth = 0.2f,
        Gravity = -0.3f,
    };

    static ParticleSystem Sparks() => new()
    {
        PlaysOnStart = false,
        Texture = TextureOf(Icons.Sparkle),
        Colors = [Color.White, Palette.Coins.Lighter(0.4f)],
        Burst = 30,
        PerSecond = 12,
        Area = new(1.5f, 0, 0.4f),
        Cone = (0, 40),
        Speed = (1.5f, 5),
        Drag = 1.2f,
        Lifetime = (0.8f, 1.4f),
        Size = (0.18f, 0.45f),
        Growth = 0.3f,
    };

    static ParticleSystem Light() => new()
    {
        PlaysOnStart = false,
        Texture = Texture.Halo,
        Additive = 1,
        Colors = [Palette.Coins.Lighter(0.3f).WithAlpha(0.4f)],
        Burst = 4,
        PerSecond = 3,
        Area = new(1, 0, 0),
        Cone = (0, 10),
        Speed = 0.5f,
        Size = (2, 2.6f),
        Fade = (0.2f, 0.6f),
    };
}
