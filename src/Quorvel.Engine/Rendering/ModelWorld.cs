/*
 * Builds a separate App round a sprite's subject, adds a camera if there is none, and runs the
 * warm-up. The constructor does this inside Enter, since Stage.Current and Log resolve to the
 * entered app. The subject goes in before the camera, whose framing reads the stage's meshes.
 */
namespace Quorvel.Engine;

/// <summary>The little app in which a <see cref="ModelSprite"/>'s object runs.</summary>
public sealed class ModelWorld : IDisposable
{
    const float WarmUpStep = 1f / 60;

    /// <summary>Make it inside the game's app, to whose log it then writes.</summary>
    public ModelWorld(ModelSprite sprite)
    {
        // Taken before Enter, after which App.Current is the new app.
        var game = App.Current;
        App = new App(game.Settings with { Scenes = [], Headless = false });
        App.Log.Written += line => game.Log.Write(line.Level, line.Text);
        using var scope = App.Enter();
        Guard.Call(() => Scenes.Root.Add(sprite.Subject()));
        if (Camera.Main == null)
            Scenes.Root.Add(CameraFor(sprite));
        // A WarmUp of 0.04 runs three frames; 0 runs none.
        for (float time = 0; time < sprite.WarmUp; time += WarmUpStep)
            App.Frame(WarmUpStep);
    }

    public App App { get; }

    public void Dispose() => App.Dispose();

    /// <summary>Backs away until the four sides of the view hold every point.</summary>
    static Node CameraFor(ModelSprite sprite)
    {
        var rotation = Quaternion.Euler(sprite.Pitch, sprite.Yaw, 0);
        var toView = Quaternion.Inverse(rotation);
        float tangent = MathF.Tan(float.DegreesToRadians(sprite.FieldOfView / 2));
        var reach = new Vector2(sprite.Size.X / sprite.Size.Y, 1) * tangent * sprite.Fill;
        Vector2 high = new(float.MinValue), low = new(float.MaxValue);
        // With no points the origin stands in, or the extremes would stay at float's limits.
        foreach (var point in PointsToFrame(sprite).DefaultIfEmpty())
        {
            var seen = point.Rotated(toView);
            high = Vector2.Max(high, seen.AsVector2() - reach * seen.Z);
            low = Vector2.Min(low, seen.AsVector2() + reach * seen.Z);
        }
        // Each side slopes by reach, so points at x = -1 and 1, z = 0 with reach 0.5 need a
        // distance of 2. The axis needing more decides.
        var back = (high - low) / (2 * reach);
        var position = new Vector3((high + low) / 2, -Math.Max(back.X, back.Y)).Rotated(rotation);
        var camera = new Camera { FieldOfView = sprite.FieldOfView, Background = Color.Clear };
        return new Node("Camera") { camera }.At(position).Turned(rotation);
    }

    static IEnumerable<Vector3> PointsToFrame(ModelSprite sprite) => sprite.Framed is { } box
        ? Enumerable.Range(0, 8)
            .Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
        : Stage.Current.Meshes.SelectMany(drawn => drawn.Mesh.Positions.Select(drawn.Node.ToWorld));
}
