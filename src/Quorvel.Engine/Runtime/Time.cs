namespace Quorvel.Engine;

/// <summary>The game's clocks. Game time runs at <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>Game seconds since the last frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => Clock.InStep ? Step : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the app started; inside a physics step, the time of that step.</summary>
    public static double Now => Clock.InStep ? Clock.StepTime : Clock.Now;

    public static double RealNow => Clock.RealNow;

    public static long FrameCount => Clock.FrameCount;

    /// <summary>How far this frame is from the last physics step to the next, from 0 to 1.</summary>
    public static float StepShare => (float)Math.Clamp((Clock.Now - Clock.StepTime) / Step, 0, 1);

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    static GameClock Clock => App.Current.Clock;
}

sealed class GameClock
{
    /// <summary>After a stall the game slows down for a moment instead of leaping ahead.</summary>
    const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InStep { get; private set; }

    public double StepTime => StepCount * (double)Time.Step;

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        RealNow += realSeconds;
        Delta = RealDelta * Scale;
        Now += Delta;
    }

    public bool BeginStep()
    {
        InStep = StepTime + Time.Step <= Now;
        if (InStep)
            StepCount++;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
