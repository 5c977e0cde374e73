/*
 * Maps each hat name to a template, a delegate that builds a new node whenever it is called. Of
 * only looks a name up; Worn prepares the entries that have a model, and the default entry carries
 * just an offset. Meshes are made on first use and then shared by every copy of a hat.
 */
namespace Quorvel.Content;

public static class HatLooks
{
    public const string Default = "None";

    /// <summary>From the ball's centre to the origin of a hat.</summary>
    public static readonly Vector3 Seat = new(0, BallLooks.Radius * 0.6f, 0);

    static readonly Dictionary<string, Template> Looks = new()
    {
        [Default] = () => new Node("No hat") { new HatOffest() },
        ["Cap"] = Worn(HatModels.Cap),
        ["Party Hat"] = Worn(HatModels.PartyHat),
        ["Beanie"] = Worn(HatModels.Beanie),
        ["Top Hat"] = Worn(HatModels.TopHat),
        ["Cowboy Hat"] = Worn(HatModels.CowboyHat),
        ["Chef Hat"] = Worn(HatModels.ChefHat),
        ["Propeller"] = Worn(HatModels.PropellerCap, spinning: HatModels.PropellerBlades),
        ["Viking Helmet"] = Worn(HatModels.VikingHelmet),
        ["Pirate Hat"] = Worn(HatModels.PirateHat),
        ["Wizard Hat"] = Worn(HatModels.WizardHat),
        ["Halo"] = Worn(HatModels.Halo),
        ["Crown"] = Worn(HatModels.Crown),
        ["Unicorn Horn"] = Worn(HatModels.UnicornHorn),
    };

    /// <summary>
    /// A name that is not in the table throws KeyNotFoundException here, before any node is built.
    /// </summary>
    public static Template Of(string name) => Looks[name];

    static Template Worn(Func<Model> model, Func<Model>? spinning = null)
    {
        // Held outside the returned lambda, so copies share one mesh while each gets its own
        // material.
        var still = MeshOf(model);
        var turning = spinning == null ? null : MeshOf(spinning);
        return () => new Node("Hat model")
        {
            new HatOffest { offset = Seat },
            new MeshRenderer(still.Value, Cloth()),
            turning == null ? null : new Node("Spinner") { new MeshRenderer(turning.Value, Cloth()), new Spinner() },
        };
    }

    static Lazy<Mesh> MeshOf(Func<Model> model) => new(() => model().Scaled(BallLooks.Radius).ToMesh());

    static Material Cloth() => new() { Gloss = 0.35f, Glow = 0.2f };

    sealed class Spinner : Component
    {
        const float DegreesPerSecond = 540;

        /// <summary>
        /// The angle comes from the clock, not from the last frame, so no error builds up: at 1
        /// second 540 wraps to 180.
        /// </summary>
        protected override void Update() =>
            Node.LocalRotation = Quaternion.Euler(0, (float)(Time.Now * DegreesPerSecond % 360), 0);
    }
}
