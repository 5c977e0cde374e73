/*
 * Turns a vector of Euler angles into a quaternion and checks that the same angles come back, that
 * its rotated axes rebuild it, and that a positive turn about up is clockwise seen from above.
 */
namespace Quorvel.Engine.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(290, 45, 120)]
    [InlineData(90, 70, 0)]
    public void EulerAnglesAndLookingGiveTheSameRotationBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var looking = Quaternion.Looking(Vector3.Forward.Rotated(rotation), Vector3.Up.Rotated(rotation));

        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.EulerAngles) < 0.05f, $"{rotation.EulerAngles}");
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // what must be 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, looking)), 1e-4f);
    }

    [Fact]
    public void APositiveTurnAboutUpTakesForwardToTheRight() =>
        Assert.Equal(1, Vector3.Forward.Rotated(Quaternion.About(Vector3.Up, 90)).X, 1e-5f);
}
