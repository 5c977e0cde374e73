/*
 * Each press of the space key runs Add, which draws a number from 1 to 12, redraws while it is
 * still in the list, and appends it.
 */
namespace Quorvel.Game;

/// <summary>Tries out a draw of levels that avoids the recent ones. The space key draws the next.</summary>
public sealed class testScript : Component
{
    const int Highest = 12;
    const int Forgotten = 3;
    const int MostRedraws = 91;

    public List<int> sequence = [];

    public void Add()
    {
        // At 12 entries the oldest 3 go and 9 stay, so at least one number is free for the draw.
        if (sequence.Count >= Highest)
            sequence.RemoveRange(0, Forgotten);

        Log.Info(string.Concat(sequence.Select(number => $"{number} ")));
        var drawn = Rng.Range(1, Highest + 1);
        var redraws = 0;
        for (; sequence.Contains(drawn) && redraws < MostRedraws; redraws++)
            drawn = Rng.Range(1, Highest + 1);

        if (redraws >= MostRedraws - 1)
            Log.Info("failsafe");

        Log.Info($"generated number: {drawn}");
        sequence.Add(drawn);
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.Space))
            Add();
    }
}
