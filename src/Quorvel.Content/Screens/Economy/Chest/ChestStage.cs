/*
 * Builds the chest, its green, lights and camera, and the clips that move them. Build creates the
 * nodes, hands the chest and lid animators to the ChestRewardManager, and gives the lid's animator
 * to a ChestOpenEvent too. The chest clip for moving down calls that object's ChestOpen, and the
 * lid clips call back into it and into Erupt. Camera, effects, mouth and shaft are fields because
 * clips and Celebrate use them after Build has returned. They are single nodes, so a stage serves
 * one Build.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The solid part of the chest scene: the chest on a floating green.</summary>
sealed class ChestStage
{
    // The camera looks straight along z from far off, and the green is tipped towards it. So the chest keeps its
    // shape wherever it moves on the screen.
    const float CameraDistance = 16;
    const float FieldOfView = 28;
    /// <summary>
    /// Tips the green, shadow and chest towards the camera; the rays, mouth and twinkle stay
    /// upright outside that node.
    /// </summary>
    const float Tip = -14;
    const float Turn = 18;

    const float LidOpenDegrees = 112;
    /// <summary>
    /// Converts canvas heights to world units at z = 0, as in 444 / 240 = 1.85 for a shown card. It
    /// is a fixed number, so a change to the camera's distance or field of view calls for a new
    /// one.
    /// </summary>
    const float CanvasPerUnit = 240;

    /// <summary>
    /// Poses of the stand. Each clip begins at the pose where the one before it ends: Waiting holds
    /// Middle, down goes from Middle to Low, and up from Low to High.
    /// </summary>
    static readonly (float Y, float Scale) Middle = (-0.75f, 1.12f);
    static readonly (float Y, float Scale) Low = (-2.3f, 0.88f);
    static readonly (float Y, float Scale) High = (1.6f, 0.66f);

    readonly Node camera = new Node("Camera") { new Camera { FieldOfView = FieldOfView } }.At(0, 0, -CameraDistance);
    readonly Node effects = new("Effects");
    readonly Node mouth = new Node("Mouth").At(0, 1.3f, -0.6f);
    /// <summary>
    /// Scaled to nothing until the lid's opening clip stretches it out.
    /// </summary>
    readonly Node shaft = ChestBackdrop.Beam(Color.Hex(0xFFC23A, 0.42f), foot: 1.9f, head: 5.4f, length: 6.5f)
        .At(0, -0.25f, 0.35f).Scaled(0);

    /// <summary>
    /// Repeating is off, so opposite edges of a single picture do not bleed into each other. The
    /// wallpaper, which tiles, is loaded without this.
    /// </summary>
    public static Texture TextureOf(Sprite sprite) => Texture.FromArt(sprite.Name, 256, 256, repeats: false);

    /// <summary>
    /// The height seen at depth z, twice the distance times the tangent of half the field of view:
    /// 2 × 16 × tan 14° is about 7.98 at z = 0, and about 10.47 at z = 5.
    /// </summary>
    public static float ViewHeightAt(float z) =>
        2 * (CameraDistance + z) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>Greets a card that has turned over.</summary>
    public void Celebrate(DealtCard card)
    {
        effects.Add(ChestEffects.Fanfare(card).At(0, ChestCard.ShownY / CanvasPerUnit, 0));
        // Currency is ruled out first, so coins or gems never shake the camera, whatever their
        // rarity.
        if (card is { IsCurrency: false, Rarity: >= Rarity.Epic })
            Shake(0.06f);
    }

    public Node Build(ChestRewardManager manager, ChestType type)
    {
        var look = ChestLooks.Of(type);
        var tone = ChestBackdrop.Tone(type);
        // Made before the animators, because their clips take its methods as events.
        var events = new ChestOpenEvent { psCore = Sparks(), psLight = Light() };
        var lid = Solid("Lid", look.Lid()).At(ChestModel.Hinge);
        // The lid sits at the hinge, so turning it swings it open. It shares a parent with the
        // bottom, so hops, rocks and squashes move both, while the shadow stays on the green.
        var chest = new Node("Chest") { Solid("Bottom", look.Bottom()), lid };
        var stand = new Node("Stand")
        {
            ChestBackdrop.Rays(tone).At(0, 0.9f, 2.5f),
            new Node("Tipped")
            {
                Solid("Green", Green()),
                new Node("Shadow") { new MeshRenderer(Mesh.FloorQuad, Material.BlobShadow(0.5f)) }
                    .At(0, 0.02f, 0).Turned(0, Turn, 0).Scaled(new Vector3(3.4f, 1, 2.6f) * look.Scale),
                new Node("Turned") { chest }.Turned(0, Turn, 0).Scaled(look.Scale),
            }.Turned(Tip, 0, 0),
            mouth.With(events.psCore).With(events.psLight).With(shaft),
            new Node("Twinkle") { (manager.tapParticles = Twinkle()) }.At(0, 1, -1.2f),
        };

        // The manager and the events object share one lid animator, so either can play the lid's
        // states.
        lid.Add(manager.lidAnimator = events.anim = LidClips(lid, events));
        stand.Add(manager.chestAnimator = ChestClips(stand, chest, events));
        return new Node("Stage")
        {
            camera,
            new Atmosphere
            {
                HasSky = false,
                SunDirection = new(0.45f, -0.6f, 0.66f),
                SunColor = new(0.46f, 0.4f, 0.3f),
                SkyLight = new(0.64f, 0.66f, 0.76f),
            },
            ChestBackdrop.Build(tone),
            stand,
            effects,
            events,
        };
    }

    void Shake(float reach)
    {
        const float Seconds = 0.4f;
        // A shake still running would go on setting the camera's place, so it is stopped before a
        // new one starts.
        camera.KillTweens();
        // The tween runs from 1 to 0 and scales the swing, so it dies away: a reach of 0.12 is at
        // most 0.06 halfway. At 0 both offsets vanish and the camera is back in its exact place.
        camera.Tween(1, 0, Seconds, left =>
            camera.At(reach * left * MathF.Sin(left * 31), reach * left * MathF.Cos(left * 23), -CameraDistance))
            .Linear();
    }

    void Erupt()
    {
        // Added to effects, not to the mouth, so the burst does not follow the chest as the stand
        // moves on.
        effects.Add(ChestEffects.Eruption().At(mouth.Position));
        Shake(0.12f);
    }

    Animator ChestClips(Node stand, Node chest, ChestOpenEvent events)
    {
        // Blends height and scale together. Halfway from Middle to Low gives a height of -1.525
        // and a scale of 1.
        void Place((float Y, float Scale) from, (float Y, float Scale) to, float share) =>
            stand.At(0, float.Lerp(from.Y, to.Y, share), 0).Scaled(float.Lerp(from.Scale, to.Scale, share));
        // Widens as it flattens, to keep the bulk about the same: 0.1 gives 1.05, 0.9, 1.05. A
        // negative value stretches: -0.08 gives 0.96, 1.08, 0.96.
        void Squash(float by) => chest.LocalScale = new Vector3(1 + by / 2, 1 - by, 1 + by / 2);
        void Rock(float degrees) => chest.Turned(0, 0, degrees);
        void Hop(float height) => chest.At(0, height, 0);

        // Squash, hop and rock all begin and end at 0, so the loop has no seam. The chest rests
        // from 1.4 s to the end at 2.2 s.
        var waiting = new Clip(2.2f, loop: true)
            .Pose(_ => Place(Middle, Middle, 0))
            .Track(Squash, (0.5f, 0), (0.7f, 0.1f), (0.85f, -0.08f), (1.1f, 0), (1.2f, 0.07f), (1.4f, 0))
            .Track(Hop, (0.72f, 0), (0.95f, 0.25f), (1.15f, 0))
            .Track(Rock, (0.75f, 0), (0.87f, 4), (1, -4), (1.15f, 0));
        // The stand reaches Low at 0.4 s and the hop lands at 0.38 s, so ChestOpen at 0.42 s comes
        // once the chest is down, during the landing squash.
        var down = new Clip(0.8f)
            .Track(share => Place(Middle, Low, share), (0, 0), (0.4f, 1))
            .Track(Hop, (0, 0), (0.2f, 0.5f), (0.38f, 0))
            .Track(Rock, (0, 0), (0.1f, 6), (0.24f, -6), (0.38f, 0))
            .Track(Squash, (0, 0), (0.2f, -0.08f), (0.44f, 0.18f), (0.58f, -0.1f), (0.8f, 0))
            .Event(0.42f, events.ChestOpen);
        // The confetti starts at half the view's height, about 3.99 above the middle, which is the
        // upper edge.
        var up = new Clip(0.45f)
            .Track(share => Place(Low, High, share), (0, 0), (0.45f, 1))
            .Event(0.2f, () => effects.Add(ChestEffects.Shower().At(0, ViewHeightAt(0) / 2, 0)));
        return new Animator()
            .State("Waiting", waiting)
            .State(ChestRewardManager.ChestMoveDown, down)
            .State(ChestRewardManager.ChestMoveUp, up);
    }

    Animator LidClips(Node lid, ChestOpenEvent events)
    {
        void Lift(float degrees) => lid.Turned(degrees, 0, 0);
        // Width is capped at 1 while length is not, so the overshoot to 1.4 makes the shaft longer
        // but no wider.
        void Shine(float share) => shaft.LocalScale = new Vector3(Math.Min(share, 1), share, 1);

        // The lid swings past to 126 degrees, back to 104, and settles at 112. The eruption comes
        // at 0.06 s, when the lid has begun to move.
        var open = new Clip(0.75f)
            .Track(Lift, (0, 0), (0.2f, LidOpenDegrees + 14), (0.36f, LidOpenDegrees - 8), (0.5f, LidOpenDegrees))
            .Track(Shine, (0.04f, 0), (0.24f, 1.4f), (0.75f, 1))
            .Event(0, ChestOpenEvent.TopChestOpen)
            .Event(0.06f, Erupt);
        // Starts from the lid angle and shaft length at which the opening clip ends. The light is
        // gone at 0.2 s, before the lid meets the chest at 0.24 s and bounces by 8 degrees.
        var close = new Clip(0.4f)
            .Track(Lift, (0, LidOpenDegrees), (0.24f, 0), (0.32f, 8), (0.4f, 0))
            .Track(Shine, (0, 1), (0.2f, 0))
            .Event(0, events.FadeOutParticles);
        return new Animator().State("Closed").State(ChestOpenEvent.LidOpen, open).State(ChestOpenEvent.LidClose, close);
    }

    static Node Solid(string name, Model model) =>
        new(name) { new MeshRenderer(model.ToMesh(), Material.Glossy(gloss: 0.2f)) };

    /// <summary>A round putting green on a stone plinth.</summary>
    static Model Green() =>
    [
        Disc(1.2f, Color.Hex(0x7BDB4A), sides: 36),
        Disc(1.5f, Color.Hex(0x62C63A), sides: 36, hole: 1.2f),
        Disc(1.75f, Color.Hex(0x7BDB4A), sides: 36, hole: 1.5f),
        Torus(1.78f, 0.09f, Palette.Panel, sides: 36).Up(-0.02f),
        Lathe([(0, -0.5f), (1.5f, -0.5f), (1.72f, -0.36f), (1.78f, -0.05f)], Palette.Header, sides: 36),
        Sphere(0.08f, Palette.Coins, sides: 8).Glowing(0.6f).At(0, -0.23f, 1.74f).Around(14),
    ];

    /// <summary>
    /// The negative gravity makes the stars drift upwards.
    /// </summary>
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

    /// <summary>
    /// Does not play by itself; it is handed to the ChestOpenEvent as psCore, and the closing lid
    /// clip calls that object's FadeOutParticles.
    /// </summary>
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
