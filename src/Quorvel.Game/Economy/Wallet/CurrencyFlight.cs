/*
 * Animates pictures of a currency along a route. Launch staggers several calls of Fly in a
 * sequence, and each Fly poses its own picture from the elapsed seconds and destroys it at the
 * end. The wallet is not touched here.
 */
namespace Quorvel.Game;

/// <summary>Coins or gems that tumble along a route to their counter. They are only for show.</summary>
public sealed class CurrencyFlight(Route route, Sprite sprite, string sound) : Component
{
    const float FlightSeconds = 0.8f;
    const float PopSeconds = 0.1f;
    const float Turns = 2;
    const float Size = 104;

    /// <summary>How narrow one looks edge on.</summary>
    const float Thickness = 0.16f;

    public Route Route => route;

    /// <summary>Sends several, one after another. The tween ends when the last has arrived.</summary>
    public Tween Launch(int count, float interval, bool withSound = true)
    {
        var launches = Sequence();
        for (var index = 0; index < count; index++)
            launches.At(index * interval, Fly(withSound));
        return launches;
    }

    /// <summary>Sends one.</summary>
    public Tween Fly(bool withSound = true)
    {
        const float Seconds = FlightSeconds + PopSeconds;
        Picture? flier = null;
        Vector3[] path = [];
        return Tween(0, Seconds, Seconds, Pose).Linear().OnComplete(() => flier?.Destroy());

        void Pose(float time)
        {
            // Made on the first pose, so a delayed flier stays unseen and silent until its turn,
            // and takes the route's curve as it is then.
            if (flier == null)
            {
                path = route.curve;
                Node.Add(flier = new Picture(sprite).Sized(Size));
                if (withSound)
                    AudioManager.Sfx(sound);
            }

            var share = Math.Min(time / FlightSeconds, 1);
            // Grows over the first 0.1 seconds and shrinks over the last: at 0.05 and at 0.85
            // seconds the scale is 0.5.
            var scale = Math.Clamp(Math.Min(time, Seconds - time) / PopSeconds, 0, 1);
            var turned = Math.Max(MathF.Abs(MathF.Cos(share * Turns * MathF.PI)), Thickness);
            flier.LocalPosition = Along(path, share);
            flier.LocalScale = new Vector3(turned, 1, 1) * scale;
            flier.LocalRotation = Quaternion.About(Vector3.Forward, share * Turns * 360);
        }
    }

    static Vector3 Along(Vector3[] path, float share)
    {
        var place = share * (path.Length - 1);
        // With 5 points, share 0.6 gives place 2.4, between points 2 and 3. At share 1 the cap
        // keeps index + 1 inside the path, which needs two points or more.
        var index = Math.Min((int)place, path.Length - 2);
        return Vector3.Lerp(path[index], path[index + 1], place - index);
    }
}
