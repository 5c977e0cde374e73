/*
 * Turns the live particles into quads, working out place, size, axes and colour from each one's
 * age and birth values without changing them. PlaceOf settles the centre and AxesOf the two
 * half-edges, while Write itself handles size and fading and skips what is too near the camera or
 * behind it.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Nearer to the camera than this they fade away, before one of them fills the picture.</summary>
    const float NearestClear = 1.6f;

    const float FlutterRate = 3;
    const float SmallHalf = 0.2f;

    public override void Write(QuadList quads, in Viewpoint view)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var centre = PlaceOf(particle, view);
            // Runs from 0 at half of NearestClear to 1 at the full distance: a depth of 1.2 gives
            // 0.5. Behind the camera it is negative, so the particle is skipped.
            float nearness = Math.Min(1, 2 * Vector3.Dot(centre - view.Position, view.Forward) / NearestClear - 1);
            if (nearness <= 0)
                continue;
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size / 2 * float.Lerp(1, Growth, Swell(life)) * Swell(Ramp(life, PopIn));
            if (!LiesFlat && half > SmallHalf)
                (centre, half) = BroughtForward(centre, half, view.Position);
            var (right, up) = AxesOf(particle, view, half);
            var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            float alpha = color.A * Ramp(life, Fade.In) * Ramp(1 - life, Fade.Out) * nearness;
            quads.Add(centre, right, up, color.WithAlpha(alpha));
        }
    }

    /// <summary>A big one is drawn nearer and smaller, which looks alike but is not sliced by the floor.</summary>
    static (Vector3 Centre, float Half) BroughtForward(Vector3 centre, float half, Vector3 eye)
    {
        // Scaling distance and size by the same share keeps the apparent size. A half of 1.2 at
        // distance 10 gives 0.9: it is drawn at 9 with a half of 1.08. It never comes nearer than
        // halfway.
        float share = Math.Max(0.5f, 1 - (half - SmallHalf) / Vector3.Distance(centre, eye));
        return (Vector3.Lerp(eye, centre, share), half * share);
    }

    /// <summary>
    /// A length of 0 gives 1 before the division is reached, so an unset fade or pop-in has no
    /// effect.
    /// </summary>
    static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    static float Swell(float share) => share * (2 - share);

    Vector3 PlaceOf(in Particle particle, in Viewpoint view)
    {
        var offset =
            Swirl == 0 ? particle.Offset : particle.Offset.Rotated(Quaternion.Euler(0, Swirl * particle.Age, 0));
        var place = particle.Origin + offset;
        if (Flutter > 0)
        {
            float swing = particle.Phase + particle.Age * FlutterRate;
            place += new Vector3(MathF.Sin(swing), 0, MathF.Cos(swing * 0.7f)) * Flutter;
        }
        if (!FollowsCamera)
            return place;
        var middle = view.Position + view.Forward * (Area.Z / 2);
        // Moves the place by whole Areas into the box round the middle: with an Area of 10, a
        // particle 7 to the right lands 3 to the left. An axis of size 0 stays unmoved, and Max
        // keeps it from dividing by zero.
        return place - Area * Vector3.Round((place - middle) / Vector3.Max(Area, Vector3.One));
    }

    (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, in Viewpoint view, float half)
    {
        if (Stretch > 0)
        {
            var velocity = particle.Velocity + Wind;
            var side = Vector3.Cross(velocity, view.Forward).Normalized;
            // Velocity is stored without Wind, so it is added above to match the real path. Half
            // the stretch goes to each side of the centre.
            return (side * half, Vector3.Cross(view.Forward, side) * half + velocity * (Stretch / 2));
        }
        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var (sin, cos) = float.SinCosPi((particle.Tilt + particle.Spin * particle.Age) / 180);
        float width = Tumble > 0 ? MathF.Cos(particle.Phase + particle.Age * Tumble * MathF.Tau) : 1;
        return ((right * cos + up * sin) * (half * width), (up * cos - right * sin) * half);
    }
}
