/*
 * Keeps the particles and the clock that decides when they are born. Play arms the burst and the
 * delay; from then on LateUpdate calls Advance, which ages the living through Move before Emit
 * adds new ones, so a newborn is drawn first at age 0. Once emission ends, Advance goes on until
 * the longest lifetime has passed.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Emits small pictures that fly through the world. Sizes and speeds follow the node's scale.</summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    const int MostParticles = 600;
    const float PrewarmStep = 0.1f;

    readonly List<Particle> particles = [];
    Random random = null!;
    Vector3 lastPosition;
    float clock;
    /// <summary>
    /// The fraction of a particle earned but not yet born, carried over so that low rates still add
    /// up across frames.
    /// </summary>
    float owed;
    /// <summary>
    /// Seconds since emission ended. Infinity makes IsPlaying false until the first Play.
    /// </summary>
    float quietFor = float.PositiveInfinity;
    bool burstIsDue;
    bool isUnseen;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles may still live.</summary>
    public bool IsPlaying => IsEmitting || quietFor < Lifetime.Max;

    public void Play()
    {
        IsEmitting = true;
        burstIsDue = true;
        // Starting below zero makes the delay: Advance emits nothing until the clock reaches 0,
        // and Duration counts from there.
        clock = -Delay;
    }

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void Awake()
    {
        random = Stage.Current.NewRandom();
        isUnseen = App.Current.Settings.Headless;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without this, the way travelled while disabled could count towards PerUnit.
        lastPosition = Node.DrawnPosition;
        if (!PlaysOnStart)
            return;
        Play();
        for (float time = 0; Prewarm && time < Lifetime.Max; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    protected override void LateUpdate()
    {
        if (IsPlaying && Time.Delta > 0)
            Advance(Time.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void Advance(float seconds)
    {
        Move(seconds);
        quietFor = IsEmitting ? 0 : quietFor + seconds;
        clock += seconds;
        var position = Node.DrawnPosition;
        // After a jump both ends are the same point, so PerUnit earns nothing and no particles are
        // strewn along the gap.
        var from = IsJump(lastPosition, position) ? position : lastPosition;
        lastPosition = position;
        if (!IsEmitting || clock < 0)
            return;

        for (int index = 0; burstIsDue && index < Burst; index++)
            Emit(position, Even ? (float)index / Burst : random.NextSingle());
        burstIsDue = false;
        float earned = PerSecond * seconds + PerUnit * Vector3.Distance(from, position);
        // Spreads births along the way travelled. With 0.5 left over and 2 earned, owed is 2.5:
        // one is born 0.75 of the way back, one at 0.25, and 0.5 remains. If nothing is earned,
        // owed stays below 1 and the division is never reached.
        for (owed += earned; owed >= 1; owed--)
            Emit(Vector3.Lerp(position, from, (owed - 1) / earned), random.NextSingle());
        // With no steady rate this ends emission right after the burst, whatever the Duration.
        IsEmitting = clock < Duration && PerSecond + PerUnit > 0;
    }

    void Emit(Vector3 origin, float shareOfTurn)
    {
        // Births beyond the limit are dropped, not postponed, as the caller has already counted
        // them off. When headless, the timing still runs and IsPlaying still ends.
        if (isUnseen || particles.Count == MostParticles)
            return;
        // Drawing the cosine, not the angle, spreads them evenly over the sphere.
        float height = new Interval(float.CosPi(Cone.Min / 180), float.CosPi(Cone.Max / 180)).Draw(random);
        // Completes a unit vector: a Cone of 90 gives height 0 and level 1. Max guards the root
        // against rounding below zero.
        float level = MathF.Sqrt(Math.Max(0, 1 - height * height));
        var (sin, cos) = float.SinCosPi(2 * shareOfTurn);
        float scale = Node.WorldScale.X;
        var direction = new Vector3(sin * level, height, cos * level).Rotated(Node.Rotation) * scale;
        var inArea = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        particles.Add(new Particle
        {
            Origin = origin + (inArea * Area).Rotated(Node.Rotation) * scale,
            Offset = direction * Radius.Draw(random),
            Velocity = direction * Speed.Draw(random),
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random) * scale,
            Tilt = Tilt.Draw(random),
            Spin = Spin.Draw(random),
            Phase = random.NextSingle() * MathF.Tau,
            Color = Colors[random.Next(Colors.Length)] * StartColor,
        });
    }

    void Move(float seconds)
    {
        // Exponential decay gives the same drag however time is cut into frames: a Drag of 1 keeps
        // about 37% of the velocity after one second.
        float kept = MathF.Exp(-Drag * seconds);
        var fall = Vector3.Down * (Gravity * Node.WorldScale.X * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Offset += (particle.Velocity + Wind) * seconds;
        }
        // Removal waits until the loop is over, because the span looks straight into the list's
        // storage.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>
    /// Origin stays where the particle was born and only Offset grows, which lets drawing swirl the
    /// path round the birthplace.
    /// </summary>
    struct Particle
    {
        public Vector3 Origin, Offset, Velocity;
        public float Age, Lifetime, Size, Tilt, Spin, Phase;
        public Color Color;
    }
}
