namespace Quorvel.Dev;

/// <summary>How well the bot plays. The errors are standard deviations.</summary>
/// <param name="AimError">In degrees.</param>
/// <param name="ForceError">As a share of the force.</param>
/// <param name="TimingError">In seconds.</param>
/// <param name="Thought">The least and the most seconds before a stroke.</param>
/// <param name="Effort">How many strokes it tries before it picks one, as a share of its best.</param>
/// <param name="Foresight">The longest roll, in units, that it plans while a shorter one gets anywhere.</param>
/// <param name="Patience">The longest it waits for a mover after it has thought, in seconds.</param>
public sealed record Skill(
    float AimError, float ForceError, float TimingError, (float Least, float Most) Thought,
    float Effort, float Foresight, float Patience)
{
    /// <summary>Errs only by the club's own spread, and hardly stops to think.</summary>
    public static readonly Skill Perfect = new(0, 0, 0, (0.6f, 0.6f), 1, 100, 9);

    public static readonly Skill Beginner = Human(0.25f);

    /// <summary>
    /// A person, from 0 for one who has never played to 1 for one who knows the hole. Newcomers shoot soon and often;
    /// who knows the hole takes a moment longer to line a stroke up, and waits for a gate to open where a newcomer
    /// tries to slip through.
    /// </summary>
    public static Skill Human(float level) => new(
        AimError: float.Lerp(9, 1.2f, MathF.Sqrt(level)),
        ForceError: float.Lerp(0.3f, 0.05f, MathF.Sqrt(level)),
        TimingError: float.Lerp(0.3f, 0.06f, level),
        Thought: (float.Lerp(0.6f, 2, level), float.Lerp(1.4f, 3.2f, level)),
        Effort: float.Lerp(0.15f, 0.5f, level),
        Foresight: float.Lerp(9, 42, MathF.Pow(level, 1.25f)),
        Patience: float.Lerp(2.5f, 9, level));
}
