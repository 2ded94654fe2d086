namespace Larkspur.Core;

/// <summary>The server clock. It starts from the device's, and then follows real time in whole seconds, through pauses too.</summary>
public sealed class GameInfo : Singleton<GameInfo>
{
    // Real time is a sum of sixtieths, so a whole second may come out a hair short.
    const double Slack = 1e-6;

    long startMilliseconds;
    double startedAt;

    /// <summary>Whether the server has set the clock in this run.</summary>
    public bool IsRealServerTime { get; set; }

    public long ServerMilliTimestamp => startMilliseconds + 1000 * (long)(Time.Real - startedAt + Slack);

    public long ServerSecondTimestamp => ServerMilliTimestamp / 1000;

    /// <summary>The server's time in the device's zone: a local time, despite the name.</summary>
    public DateTime ServerTimeUtc => TimeUtils.Parse(ServerMilliTimestamp);

    public void ResetServerSecondStamp() => CountFrom(new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());

    public void SetServerSecondStamp(long seconds)
    {
        IsRealServerTime = true;
        CountFrom(seconds * 1000);
    }

    /// <summary>Begins the current second anew.</summary>
    public void UpdateSecond() => CountFrom(ServerMilliTimestamp);

    protected override void Awake() => ResetServerSecondStamp();

    void CountFrom(long milliseconds) => (startMilliseconds, startedAt) = (milliseconds, Time.Real);
}
