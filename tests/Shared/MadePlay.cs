namespace Quorvel.Tests;

/// <summary>Plays as a real round records them, made up to order.</summary>
static class MadePlay
{
    /// <summary>Each stroke follows a rest of a second, and the ball rolls in a straight line.</summary>
    public static AllData Of(int strokes, float seconds = 20)
    {
        var play = new AllData { moves = strokes, playTime = seconds };
        var motion = (seconds - strokes) / strokes;
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            play.waitedTimes.Add(1);
            play.ballTransforms.Add(Sample(play));
            var last = stroke == strokes - 1;
            play.movedTimes.Add(motion + (last ? PlayRules.FinalRollSeconds : 0));
            for (var step = 0; step < (int)(motion / PlayRules.StepSeconds); step++)
                play.ballTransforms.Add(Sample(play));
        }
        return play;
    }

    public static byte[] File(int strokes, float seconds = 20) => PlayFile.Encode(Of(strokes, seconds));

    static BallTransform Sample(AllData play) =>
        new(new Vector3(play.ballTransforms.Count * 0.01f, 0, 0), Vector3.Zero);
}
