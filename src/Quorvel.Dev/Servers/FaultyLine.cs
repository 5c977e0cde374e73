namespace Quorvel.Dev;

/// <summary>
/// A link to a backend that goes wrong at random: it refuses a request that the server never sees, loses the answer
/// to one that the server has carried out, or holds an answer back a moment.
/// </summary>
/// <param name="seed">The same seed, and the same requests, give the same faults.</param>
public sealed class FaultyLine(int seed)
{
    const double RefusedShare = 0.06;
    const double LostShare = 0.10;
    const double DelayedShare = 0.15;
    const int LongestDelayMilliseconds = 40;

    readonly Random chance = new(seed);
    int inFlight;

    /// <summary>While set, every request goes through untouched.</summary>
    public bool IsCalm { get; set; }

    /// <summary>Requests whose answers the game has not had yet.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    public int Refused { get; private set; }

    public int Lost { get; private set; }

    public int Delayed { get; private set; }

    /// <summary>For the game's host: each start of the game gets its connection through this line.</summary>
    public IBackendConnection Wrap(IBackendConnection backend) => new Connection(this, backend);

    Fault Draw()
    {
        if (IsCalm)
            return Fault.None;

        lock (chance)
        {
            var draw = chance.NextDouble();
            return draw < RefusedShare ? Fault.Refused
                : draw < RefusedShare + LostShare ? Fault.Lost
                : draw < RefusedShare + LostShare + DelayedShare ? Fault.Delayed
                : Fault.None;
        }
    }

    int DelayMilliseconds()
    {
        lock (chance)
            return chance.Next(LongestDelayMilliseconds);
    }

    enum Fault
    {
        None,
        Refused,
        Lost,
        Delayed,
    }

    sealed class Connection(FaultyLine line, IBackendConnection backend) : IBackendConnection
    {
        public async Task<WireResponse> Send(WireRequest request)
        {
            Interlocked.Increment(ref line.inFlight);
            try
            {
                return await Carry(request).ConfigureAwait(false);
            }
            finally
            {
                Interlocked.Decrement(ref line.inFlight);
            }
        }

        public Task<string> GetCurrentTime() => backend.GetCurrentTime();

        public void Dispose() => backend.Dispose();

        async Task<WireResponse> Carry(WireRequest request)
        {
            switch (line.Draw())
            {
                case Fault.Refused:
                    line.Refused++;
                    return new WireResponse(
                        503, WireJson.WriteBytes(new BackendError(ErrorCode.InternalServerError, "Refused on the way.")));
                case Fault.Lost:
                    await backend.Send(request).ConfigureAwait(false);
                    line.Lost++;
                    throw new BackendException(ErrorCode.ConnectionError, "The answer was lost on the way.");
                case Fault.Delayed:
                    line.Delayed++;
                    var answer = await backend.Send(request).ConfigureAwait(false);
                    await Task.Delay(line.DelayMilliseconds()).ConfigureAwait(false);
                    return answer;
                default:
                    return await backend.Send(request).ConfigureAwait(false);
            }
        }
    }
}
