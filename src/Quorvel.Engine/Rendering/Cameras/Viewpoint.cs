namespace Quorvel.Engine;

/// <summary>What a camera sees from one pose: left-handed, looking along its z.</summary>
public readonly struct Viewpoint
{
    public const float Near = 0.25f;
    public const float Far = 900;

    /// <param name="fieldOfView">From the bottom of the picture to its top, in degrees.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Right = Vector3.Right.Rotated(rotation);
        Up = Vector3.Up.Rotated(rotation);
        Forward = Vector3.Forward.Rotated(rotation);
        float radians = float.DegreesToRadians(fieldOfView);
        Reach = new Vector2(aspect, 1) * MathF.Tan(radians / 2);
        Matrix = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, Near, Far);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one unit in front of the camera.</summary>
    public Vector2 Reach { get; }

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    /// <summary>
    /// Canvas units in x and y. In z, the distance in front of the camera: where that is negative, the point is behind
    /// it and x and y are mirrored.
    /// </summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var offset = point - Position;
        float depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        float divisor = MathF.Abs(depth) < 1e-4f ? 1e-4f : depth;
        return new Vector3(Screen.Centre + Screen.Centre * across / (Reach * divisor), depth);
    }

    /// <summary>The direction of the ray through a point of the canvas.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var across = (screenPoint / Screen.Centre - Vector2.One) * Reach;
        return Vector3.Normalize(Forward + Right * across.X + Up * across.Y);
    }

    /// <summary>False only if no part of the box can be in the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var centre = box.Center - Position;
        var half = box.Size / 2;
        return Reaches(Forward)
            && Reaches(Forward * Reach.X + Right) && Reaches(Forward * Reach.X - Right)
            && Reaches(Forward * Reach.Y + Up) && Reaches(Forward * Reach.Y - Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(centre, inward) + Vector3.Dot(half, Vector3.Abs(inward)) >= 0;
    }
}
