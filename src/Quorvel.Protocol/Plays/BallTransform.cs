namespace Quorvel.Protocol;

/// <summary>One sample of a play: the ball's world position, and its Euler angles in degrees.</summary>
public readonly record struct BallTransform(float posX, float posY, float posZ, float rotX, float rotY, float rotZ)
{
    public BallTransform(Vector3 position, Vector3 rotation)
        : this(position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z)
    {
    }

    public Vector3 position => new(posX, posY, posZ);

    public Vector3 rotation => new(rotX, rotY, rotZ);
}
