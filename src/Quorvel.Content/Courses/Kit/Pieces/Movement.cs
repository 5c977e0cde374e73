namespace Quorvel.Content;

/// <summary>A motion that repeats: where a thing is, and how it is turned, at each phase from 0 to 1.</summary>
public sealed record Movement(float Seconds, Func<float, (Vector3 Offset, Quaternion Turn)> At)
{
    /// <summary>A full turn in so many seconds; negative seconds turn the other way.</summary>
    public static Movement Spin(Vector3 axis, float seconds) =>
        new(MathF.Abs(seconds), phase => (default, Quaternion.About(axis, MathF.CopySign(360, seconds) * phase)));

    /// <summary>Like a pendulum, to so many degrees on either side.</summary>
    public static Movement Swing(Vector3 axis, float degrees, float seconds) =>
        new(seconds, phase => (default, Quaternion.About(axis, degrees * float.SinPi(2 * phase))));

    /// <summary>To an offset and back. The rests are the shares of the time that it spends at each end.</summary>
    public static Movement Shuttle(Vector3 offset, float seconds, float restHome = 0.1f, float restAway = 0.1f) =>
        new(seconds, phase => (offset * ThereAndBack(phase, restHome, restAway), Quaternion.Identity));

    /// <summary>Opens by so many degrees, and shuts again.</summary>
    public static Movement Hinge(Vector3 axis, float degrees, float seconds, float restHome = 0.4f,
        float restAway = 0.1f) =>
        new(seconds, phase => (default, Quaternion.About(axis, degrees * ThereAndBack(phase, restHome, restAway))));

    /// <summary>Rolls like a ball or a barrel of that radius, to an offset on either side.</summary>
    public static Movement Roll(Vector3 reach, float radius, float seconds) => new(seconds, phase =>
    {
        float share = float.SinPi(2 * phase);
        float degrees = float.RadiansToDegrees(reach.Length() * share / radius);
        return (reach * share, Quaternion.About(Vector3.Cross(Vector3.Up, reach), degrees));
    });

    /// <summary>The same, but so far through its cycle when the round begins.</summary>
    public Movement Ahead(float phase) => this with { At = own => At((own + phase) % 1) };

    /// <summary>An animator's clip that moves a node so.</summary>
    public Clip ClipFor(Node node) => new Clip(Seconds, loop: true).Pose(time => Pose(node, time / Seconds));

    public void Pose(Node node, float phase) => (node.LocalPosition, node.LocalRotation) = At(phase);

    static float ThereAndBack(float phase, float restHome, float restAway)
    {
        float leg = (1 - restHome - restAway) / 2;
        return Noise.Eased(MathF.Min(phase - restHome, 1 - phase) / leg);
    }
}
