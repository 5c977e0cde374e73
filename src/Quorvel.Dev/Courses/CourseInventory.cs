/*
 * Describes the current level in two ways: a sorted list of the kinds of objects in it, and a
 * short hash that changes when its collision shapes move or change form. The hash follows the
 * order of the placements.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Dev;

/// <summary>What the current level is made of.</summary>
static class CourseInventory
{
    const int ProbesPerSide = 4;

    public static List<string> Objects() =>
        [.. Scenes.Root.FindAll<Component>().Select(KindOf).OfType<string>().Distinct().Order()];

    /// <summary>A hash of where each collision shape is, and of its form as felt from a grid of points.</summary>
    public static string Layout()
    {
        var text = new StringBuilder();
        foreach (var placement in Physics.Space.Placements)
        {
            var bounds = placement.Shape.Bounds;
            // A mover's centre depends on when this runs, so only its form is hashed.
            if (placement.Collider.FirstMovedInStep == null)
                text.Append(Places.Text(placement.Bounds.Center));
            for (var probe = 0; probe < ProbesPerSide * ProbesPerSide; probe++)
            {
                // Sixteen points over the top of the bounds, at the middle of each cell: probe 5
                // lies at 0.375 of the width and depth.
                var share = new Vector3(probe % ProbesPerSide + 0.5f, ProbesPerSide, probe / ProbesPerSide + 0.5f);
                var point = bounds.Min + bounds.Size * share / ProbesPerSide;
                text.Append($"{placement.Shape.Distance(point, 1000, out _):0.00} ");
            }
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>
    /// The first match wins, so the specific cases must stay above the general type names. Null
    /// leaves a component out of the list.
    /// </summary>
    static string? KindOf(Component component) => component switch
    {
        BallPull { isHole: true } => null,
        BallPullInDirection { isWater: true } => "Water",
        MaterialTrigger surface => surface.levelMaterial.ToString(),
        Collider { Node.Tag: Tags.Lift or Tags.Gem } => component.Node.Tag,
        BallZone or MovingPlatform or PlatformTrigger or Move or MoveMaterial or ObsticleSync or PipeManager =>
            component.GetType().Name,
        _ => null,
    };
}
