using System.Globalization;
using Quorvel.Game;

namespace Vorteka;

/// <summary>Watches the link once a second, and keeps a clock that it sets from the backend's time every ten.</summary>
public sealed class NetworkTools : PersistentManager<NetworkTools>
{
    const float FetchIntervalSeconds = 10;

    static readonly long epochTimeTicks = DateTime.UnixEpoch.Ticks;

    /// <summary>The clock runs only once it shows a time after 2001, and so has surely been set.</summary>
    static readonly long MIN_TIME_TICKS = epochTimeTicks + 10_000_000_000_000_000;

    /// <summary>Whether there was a link when it last looked.</summary>
    public bool INTERNET = true;

    /// <summary>The last time received, in milliseconds since 1970.</summary>
    public long networkTime;

    public Action? onInternetEnabled;
    public Action? onInternetDisabled;

    /// <summary>Called once, after the next fetch.</summary>
    public Action? onTimeReceived;

    public bool PAUSE;
    public int failCount;

    /// <summary>The network clock, in the device's time zone; 0 until it has been set.</summary>
    public long nowTicks;

    public bool timeSet;

    /// <summary>Whole days added to every time received.</summary>
    public int daysShift;

    public bool timeServerAvailable;

    /// <summary>In seconds.</summary>
    public int timeServerMaxDelay = 20;

    /// <summary>Cleared for good when the server has once stayed silent for that long.</summary>
    public bool timeServerAvailableFlag = true;

    Routine? fetchLoop;
    Routine? availabilityCheck;

    bool ChecksAvailability => INTERNET && Device.HasLink && timeServerAvailableFlag;

    /// <summary>Counts from the year 1; 0 gives the current time.</summary>
    public static DateTime GetDateTimeFromMillis(long milliseconds) => milliseconds == 0
        ? Device.UtcNow
        : new DateTime(milliseconds * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);

    public static long GetMillisFromDateTime(DateTime date) => date.Ticks / TimeSpan.TicksPerMillisecond;

    public void StartNetworkAndTimeCheck()
    {
        RestartNetworkTimeCheck();
        Run(WatchLink());
    }

    public void RestartNetworkTimeCheck()
    {
        fetchLoop?.Stop();
        fetchLoop = Run(KeepFetching());
    }

    public void PauseNetworkTools() => PAUSE = true;

    public void ResumeNetworkTools() => PAUSE = false;

    public void SetTimeServerAvailable() => timeServerAvailable = true;

    protected override void Start() => StartNetworkAndTimeCheck();

    protected override void Update()
    {
        if (nowTicks > MIN_TIME_TICKS)
            nowTicks += (long)(Time.Delta * TimeSpan.TicksPerSecond);
    }

    async Routine WatchLink()
    {
        while (true)
        {
            while (PAUSE)
                await Wait.Frame;

            if (INTERNET != Device.HasLink)
            {
                INTERNET = !INTERNET;
                failCount = INTERNET ? 0 : failCount + 1;
                (INTERNET ? onInternetEnabled : onInternetDisabled)?.Invoke();
                await Wait.Frame;
            }
            await Wait.Seconds(1);
        }
    }

    async Routine KeepFetching()
    {
        while (true)
        {
            while (PAUSE)
                await Wait.Frame;

            await Fetch();
            await Wait.Seconds(FetchIntervalSeconds);
        }
    }

    async Routine Fetch()
    {
        if (ChecksAvailability)
        {
            availabilityCheck?.Stop();
            availabilityCheck = Run(CheckAvailability());
        }

        var connection = BackendLink.Client.Connection;
        var answer = await Outside.Call(() => Ask(connection));
        if (ChecksAvailability)
            SetTimeServerAvailable();
        if (long.TryParse(answer, CultureInfo.InvariantCulture, out var received))
            networkTime = received;
        SetClock();

        var listener = onTimeReceived;
        onTimeReceived = null;
        listener?.Invoke();
        timeSet |= nowTicks > 0;
    }

    /// <summary>A time that is none, or absurdly far off, leaves the clock as it is.</summary>
    void SetClock()
    {
        if (networkTime <= 0 || networkTime >= GetMillisFromDateTime(DateTime.UnixEpoch))
            return;

        var moment = GetDateTimeFromMillis(networkTime).AddTicks(epochTimeTicks);
        nowTicks = TimeZoneInfo.ConvertTimeFromUtc(moment, Device.TimeZone).AddDays(daysShift).Ticks;
    }

    async Routine CheckAvailability()
    {
        timeServerAvailable = false;
        await Wait.Seconds(timeServerMaxDelay);
        timeServerAvailableFlag &= timeServerAvailable;
    }

    static async Task<string?> Ask(IBackendConnection connection)
    {
        try
        {
            return await connection.GetCurrentTime();
        }
        catch (BackendException)
        {
            return null;
        }
    }
}
