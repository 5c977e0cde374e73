namespace Quorvel.Backend;

/// <summary>Counts logins and guesses by the minute. Each server counts for itself.</summary>
sealed class RateLimits(BackendSettings settings)
{
    /// <summary>A household or a school shares one address.</summary>
    const int PlayersPerAddress = 6;

    readonly Dictionary<(string What, string Who), int> counts = [];
    long minute;

    public void CountLogin(Call call) => Count(call, "logins", call.Address, settings.LoginsPerMinute);

    public void CountPasswordGuess(Call call, string account) => CountGuess(call, "passwords", account);

    public void CountCouponGuess(Call call) => CountGuess(call, "coupons", call.PlayerId);

    void CountGuess(Call call, string what, string who)
    {
        Count(call, what + " by address", call.Address, settings.GuessesPerMinute * PlayersPerAddress);
        Count(call, what, who, settings.GuessesPerMinute);
    }

    void Count(Call call, string what, string who, int limit)
    {
        lock (counts)
        {
            var thisMinute = call.Now.Ticks / TimeSpan.TicksPerMinute;
            if (thisMinute != minute)
                counts.Clear();
            minute = thisMinute;

            var count = counts.GetValueOrDefault((what, who));
            if (count >= limit)
                throw new BackendException(ErrorCode.TooManyRequests, "Too many attempts. Please wait a minute.");
            counts[(what, who)] = count + 1;
        }
    }
}
