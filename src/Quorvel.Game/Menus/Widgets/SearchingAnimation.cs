namespace Quorvel.Game;

/// <summary>Writes "Searching", followed by a growing row of dots.</summary>
public sealed class SearchingAnimation(Label text) : Component
{
    const float StepSeconds = 0.3f;
    const int MostDots = 3;

    protected override void Start() => Run(Loop());

    async Routine Loop()
    {
        for (int dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            text.Text = LString.SEARCHING.Translated() + new string('.', dots);
            await Wait.Seconds(StepSeconds);
        }
    }
}
